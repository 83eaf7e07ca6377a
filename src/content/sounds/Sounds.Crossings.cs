/*
 * Defines three short effects as recipes that layer thumps and gliding tones on the wave they are
 * given.
 */
using static ParcelLane.Content.Instruments;
using static ParcelLane.Content.Synth;
using static ParcelLane.Content.Wave;

namespace ParcelLane.Content;

// What crosses the road, or flies over it.
public static partial class Sounds
{
    public static readonly AudioClip Boing = Clip(
        "boing",
        0.45f,
        Soft,
        wave => wave.Add(Thump(140f, 0.12f)).Add(Tone(0.4f, Glide(170f, 420f, 0.25f), 1f, 0.3f).Struck())
    );

    /// <summary>
    /// The pitch leaps from 620 to 980 Hz in 0.07 s, then drops to 480 Hz just as the 0.28 s tone
    /// ends.
    /// </summary>
    public static readonly AudioClip Yelp = Clip(
        "yelp",
        0.35f,
        Soft,
        wave =>
            wave.Add(Thump(120f, 0.12f))
                .Add(Tone(0.28f, Through((0f, 620f), (0.07f, 980f), (0.28f, 480f)), 1f, 0.5f, 0.2f).Faded(0.02f, 0.15f))
    );

    /// <summary>
    /// The two tones run slightly apart, so they beat against each other: 7 Hz at the start (150
    /// and 157), 12 Hz at the top (310 and 322).
    /// </summary>
    public static readonly AudioClip DroneWhirr = Clip(
        "drone-whirr",
        1.4f,
        Faint,
        wave =>
            wave.Add(Tone(1.4f, Glide(150f, 310f, 0.6f), 1f, 0.7f, 0.5f, 0.4f))
                .Add(Tone(1.4f, Glide(157f, 322f, 0.6f), 1f, 0.6f))
                .Faded(0.2f, 0.7f)
    );
}
