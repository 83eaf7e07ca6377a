/*
 * Synthesises the applause and the musical rewards. Recipes mix layers into the given wave with
 * Add, which works in place, and end with effects over the whole mix. Run spaces notes by its
 * first number, so a gap of 0 makes a chord.
 */
using static ParcelLane.Content.Instruments;
using static ParcelLane.Content.Synth;
using static ParcelLane.Content.Wave;

namespace ParcelLane.Content;

// Praise. The jingles are all in C major, since they often overlap.
public static partial class Sounds
{
    /// <summary>Two dozen people, each with their own hands and pace, and one who whistles.</summary>
    public static readonly AudioClip Applause = Clip(
        "applause",
        3.2f,
        Soft,
        wave =>
        {
            // The whole crowd draws from this one dice in turn, so an added or moved draw changes
            // everyone after it.
            var dice = new Dice(5);
            for (var person = 0; person < 24; person++)
            {
                var (hz, gap, nearness) = (dice.Range(800f, 2400f), dice.Range(0.17f, 0.28f), dice.Range(0.3f, 1f));
                var stop = dice.Range(1.6f, 3f);
                // The gap is redrawn by up to 10% per clap, which keeps a person from sounding
                // like a metronome. Even the latest start and slowest pace give five claps before
                // the earliest stop: 0.35 + 4 * 0.308 = 1.58 s.
                for (var time = dice.Range(0f, 0.35f); time < stop; time += gap * dice.Range(0.9f, 1.1f))
                    wave.Add(Tap(hz * dice.Range(0.9f, 1.1f), 0.045f), nearness * dice.Range(0.7f, 1f), time);
            }
            var whistle = Tone(0.55f, Through((0f, 1500f), (0.12f, 2500f), (0.3f, 2400f), (0.55f, 1750f)));
            return wave.Add(whistle.Faded(0.08f, 0.25f), 0.05f, at: 0.45f)
                .LowPass(7000f)
                .Reverb(0.4f, 0.9f)
                .Faded(0.1f, 1.4f);
        }
    );

    /// <summary>
    /// Timed on steps of 0.11 s: four notes from 0 to 0.33 s, a rest, a pickup on step 5 (0.55 s)
    /// and the chord on step 6 (0.66 s).
    /// </summary>
    public static readonly AudioClip Success = Clip(
        "success",
        1.9f,
        Clear,
        wave =>
            wave.Add(Run(Brass, 0.11f, 0.15f, 7, 12, 16, 19))
                .Add(Brass(Note(16), 0.12f), at: 0.55f)
                .Add(Run(Brass, 0f, 0.85f, 0, 12, 16, 19, 24), 0.5f, at: 0.66f)
                .Add(Thump(Note(-24), 0.4f), 1.5f, at: 0.66f)
                .Add(Run(Bell, 0.06f, 0.8f, 24, 28, 31, 36), 0.5f, at: 0.66f)
                .Reverb(0.2f, 1f)
    );

    /// <summary>
    /// The bells enter at 0.32 s, which is the fifth step of the mallet run's 0.08 s gap.
    /// </summary>
    public static readonly AudioClip Achievement = Clip(
        "achievement",
        1.3f,
        Clear,
        wave =>
            wave.Add(Run(Mallet, 0.08f, 0.6f, 12, 19, 24, 28))
                .Add(Run(Bell, 0.02f, 0.9f, 24, 31), 0.4f, at: 0.32f)
                .Reverb(0.2f, 0.9f)
    );

    public static readonly AudioClip LeaderboardShow = Clip(
        "leaderboard-show",
        1.3f,
        Soft,
        wave =>
            wave.Add(Whoosh(400f, 2600f, 0.7f), 1.5f)
                .Add(Run(Mallet, 0.075f, 0.35f, 7, 9, 12, 14, 16, 19, 21, 24), 0.6f, at: 0.1f)
                .Reverb(0.2f)
    );

    /// <summary>
    /// A G major chord resolves to C major. The first lasts 0.11 s and the second starts at 0.14 s,
    /// so a short breath separates them.
    /// </summary>
    public static readonly AudioClip LeaderboardEnd = Clip(
        "leaderboard-end",
        1.2f,
        Clear,
        wave =>
            wave.Add(Run(Brass, 0f, 0.11f, 7, 11, 14))
                .Add(Run(Brass, 0f, 0.6f, 12, 16, 19), at: 0.14f)
                .Add(Bell(Note(31), 0.9f), 1.2f, at: 0.14f)
                .Reverb(0.2f)
    );
}
