/*
 * Synthesises engine, brake, horn, impact, countdown and background sounds from motors, tones and
 * filtered noise. EngineSpeedUp and Brake are composed in heard time and hertz, then squeezed by
 * SpedUp so that playback at DrivingPitch restores them. Horn is built from Honk, and Ambience
 * from BirdCall. The order of a chain matters throughout: an effect such as Shaped or LowPass acts
 * on what has been added before it.
 */
using static ParcelLane.Content.Instruments;
using static ParcelLane.Content.Synth;
using static ParcelLane.Content.Wave;

namespace ParcelLane.Content;

// The vehicle and the road.
public static partial class Sounds
{
    // The engine and the brake are played at about this pitch; their recipes are written as they are heard.
    private const float DrivingPitch = 0.75f;

    /// <summary>Pulls away through three gears.</summary>
    public static readonly AudioClip EngineSpeedUp = Clip(
        "engine-speed-up",
        2.8f,
        Clear,
        wave =>
            wave.Add(
                Motor(
                        wave.Seconds / DrivingPitch,
                        Through((0f, 44f), (0.8f, 128f), (0.95f, 92f), (1.9f, 142f), (2.05f, 112f), (3.7f, 146f))
                    )
                    .Shaped(
                        Through(
                            (0f, 0f),
                            (0.05f, 0.7f),
                            (0.78f, 1f),
                            (0.87f, 0.55f),
                            (1f, 0.95f),
                            (1.88f, 1f),
                            (1.97f, 0.6f),
                            (2.1f, 1f)
                        )
                    )
                    .SpedUp(1f / DrivingPitch)
            )
    );

    /// <summary>
    /// The pitch falls for 1 s, while the 0.9 s fade already begins at 0.3 s, so the lowest revs
    /// are nearly silent.
    /// </summary>
    public static readonly AudioClip EngineSlowDown = Clip(
        "engine-slow-down",
        1.2f,
        Soft,
        wave => wave.Add(Motor(wave.Seconds, Glide(125f, 36f, 1f)).Faded(0.03f, 0.9f))
    );

    /// <summary>Rubber that sings a little over the hiss of the road.</summary>
    public static readonly AudioClip Brake = Loop(
        "brake",
        1.5f,
        Soft,
        wave =>
        {
            // 1.5 s of clip at pitch 0.75 is heard for 2 s. The layers are made 2 s long, and
            // SpedUp by 1 / 0.75 brings them back to 1.5 s to fill the loop.
            var heard = wave.Seconds / DrivingPitch;
            // Judder drives both the pitch of the upper tone and the loudness of the two tones, so
            // they jump together. Waver moves the lower tone on its own.
            var (waver, judder) = (Wander(38f, seed: 1), Wander(60f, seed: 2));
            // Shaped comes before the noise is added, so the tones pulse while the hiss stays
            // even. The 3500 Hz cut comes before SpedUp and is therefore in heard hertz; after it,
            // the same number would cut lower in what is heard.
            return wave.Add(
                Tone(heard, time => 880f + 38f * waver(time), 0.35f, 0.15f)
                    .Add(Tone(heard, time => 1130f + 55f * judder(time), 0.2f), 0.5f)
                    .Shaped(time => 0.16f + 0.07f * judder(time))
                    .Add(Noise(heard).BandPass(1000f, 3f), 1.4f)
                    .Add(Noise(heard, seed: 2).LowPass(420f), 0.9f)
                    .LowPass(3500f)
                    .SpedUp(1f / DrivingPitch)
            );
        }
    );

    /// <summary>
    /// The three long layers last the full 3 s but climb at different rates: wind for 0.9 s, motor
    /// for 1.3 s, whine for 1.6 s. The pitch therefore keeps rising after the first push.
    /// </summary>
    public static readonly AudioClip Boost = Clip(
        "boost",
        3f,
        Clear,
        wave =>
            wave.Add(Motor(3f, Glide(95f, 205f, 1.3f)).Faded(0.05f, 1.4f), 0.5f)
                .Add(Noise(3f).BandPass(Glide(350f, 2200f, 0.9f), 1.4f).LowPass(3500f).Faded(0.12f, 2.6f), 0.9f)
                .Add(Tone(3f, Glide(700f, 2400f, 1.6f)).Faded(0.3f, 2.4f), 0.04f)
                .Add(Thump(70f, 0.4f), 0.7f)
    );

    /// <summary>
    /// The second honk starts 0.07 s after the first ends and stops at 0.64 s, which leaves about
    /// 0.3 s for the reverb.
    /// </summary>
    public static readonly AudioClip Horn = Clip(
        "horn",
        0.95f,
        Loud,
        wave => wave.Add(Honk(0.15f)).Add(Honk(0.42f), at: 0.22f).Reverb(0.12f, 0.4f)
    );

    /// <summary>The blow, bending metal, and loose parts that skitter away.</summary>
    public static readonly AudioClip Crash = Clip(
        "crash",
        1.3f,
        Loud,
        wave =>
            wave.Add(Thump(62f, 0.5f), 1.2f)
                .Add(Noise(0.6f).LowPass(Glide(6000f, 500f, 0.35f)).Struck(), 1.8f)
                .Add(Clink(233f, 0.55f), 0.4f)
                .Add(Clink(367f, 0.45f), 0.35f, at: 0.02f)
                .Driven(1.3f)
                .Scatter(13, 0.1f, 0.95f, 0.35f, dice => Clink(dice.Range(520f, 1900f), dice.Range(0.07f, 0.2f)))
                .Reverb(0.15f)
    );

    // It comes with a crash or a hit, which it should not drown.
    public static readonly AudioClip BodyFall = Clip(
        "body-fall",
        0.5f,
        Soft,
        wave =>
            wave.Add(Thump(85f, 0.2f))
                .Add(Tap(480f, 0.13f), 4f)
                .Add(Thump(105f, 0.14f), 0.4f, at: 0.19f)
                .Add(Tap(700f, 0.1f), 1.4f, at: 0.19f)
                .LowPass(2400f)
    );

    /// <summary>
    /// A shard can start as late as 1.1 s and ring for 0.28 s, so it ends by 1.38 s, just inside
    /// the clip. Raise the clip's length along with either number.
    /// </summary>
    public static readonly AudioClip GlassBreak = Clip(
        "glass-break",
        1.4f,
        Clear,
        wave =>
            wave.Add(Noise(0.3f).HighPass(2200f).LowPass(10000f).Struck(0.0005f), 1.5f)
                .Add(Thump(170f, 0.09f), 0.7f)
                .Scatter(60, 0f, 1.1f, 0.3f, dice => Clink(dice.Range(1900f, 6200f), dice.Range(0.05f, 0.28f)))
                .Reverb(0.15f)
    );

    /// <summary>A beep at the start and the higher "go" at 4 s.</summary>
    public static readonly AudioClip Countdown = Clip(
        "countdown",
        5f,
        Clear,
        wave =>
            wave.Add(Tone(0.24f, Note(12), 0.2f, 0.25f).Faded(0.005f, 0.1f), 0.7f)
                .Add(Tone(0.75f, Note(24), 0.2f, 0.15f).Add(Tone(0.75f, Note(19)), 0.4f).Faded(0.005f, 0.55f), at: 4f)
                .Reverb(0.08f, 0.4f)
    );

    /// <summary>A breeze, far traffic and a few birds.</summary>
    public static readonly AudioClip Ambience = Loop(
        "ambience",
        16f,
        Faint,
        wave =>
        {
            // The gust moves both the colour and the loudness of the breeze, so a stronger gust is
            // also brighter.
            var (gust, dice) = (Wander(0.4f, seed: 3), new Dice(8));
            // The birds get a wave of their own so that their reverb does not touch the wind and
            // the traffic.
            var birds = new Wave(wave.Seconds);
            // BirdCall draws from the dice before the volume does. The last call starts at 13.3 s
            // in a wave of 1 s, well before the loop's seam at 16 s.
            foreach (var time in new[] { 0.9f, 3.6f, 4.7f, 8.2f, 11.4f, 13.3f })
                birds.Add(BirdCall(dice), dice.Range(0.4f, 1f), time);
            // Only the breeze is in the wave when Shaped runs, so the traffic and birds added
            // later do not swell with the gusts.
            return wave.Add(Noise(wave.Seconds).BandPass(time => 520f + 200f * gust(time), 0.8f).LowPass(1600f))
                .Shaped(time => 0.7f + 0.25f * gust(time))
                .Add(Noise(wave.Seconds, seed: 2).LowPass(170f), 1.1f)
                .Add(birds.Reverb(0.35f, 1.1f), 0.15f);
        }
    );

    /// <summary>
    /// The two reeds are a major third apart. They are summed before Driven so that they distort as
    /// one horn, and the short fades keep the edges from clicking.
    /// </summary>
    private static Wave Honk(float seconds) =>
        Reed(Note(8), seconds)
            .Add(Reed(Note(12), seconds))
            .Driven(1.2f)
            .Resonant(2100f, 2f, 1f)
            .LowPass(3800f)
            .Faded(0.012f, 0.04f);

    private static Wave BirdCall(Dice dice)
    {
        var call = new Wave(1f);
        // Drawn once per call, so its chirps share a base pitch and an even spacing.
        var (hz, bend, gap) = (dice.Range(2500f, 3600f), dice.Range(0.7f, 1.3f), dice.Range(0.11f, 0.17f));
        // The count is drawn once and runs down to 0 inclusive: a draw of 2 gives three chirps,
        // placed from last to first.
        for (var i = dice.Range(2, 6); i >= 0; i--)
        {
            // Each chirp jumps up and then settles at hz * bend. With hz 3000 and bend 0.8 it
            // peaks between 3450 and 3900 Hz and ends at 2400 Hz.
            var pitch = Through((0f, hz), (0.03f, hz * dice.Range(1.15f, 1.3f)), (0.09f, hz * bend));
            call.Add(Tone(0.09f, pitch, 0.08f).Faded(0.02f, 0.05f), dice.Range(0.6f, 1f), gap * i);
        }
        return call;
    }
}
