/*
 * Synthesises the train, bridge and pipe effects by layering struck, blown and noisy instruments
 * at fixed offsets. A layer's offset plus its length has to fit in the clip's seconds, so move
 * them together.
 */
using static ParcelLane.Content.Instruments;
using static ParcelLane.Content.Synth;
using static ParcelLane.Content.Wave;

namespace ParcelLane.Content;

// The machinery along the road.
public static partial class Sounds
{
    /// <summary>A short and a long blast, over the bell of the crossing.</summary>
    public static readonly AudioClip TrainHorn = Clip(
        "train-horn",
        1.7f,
        Soft,
        wave =>
            wave.Add(Brass(Note(3), 0.25f))
                .Add(Brass(Note(6), 0.25f))
                .Add(Brass(Note(3), 0.8f), at: 0.32f)
                .Add(Brass(Note(6), 0.8f), at: 0.32f)
                .Add(Bell(Note(26), 0.5f), 0.5f, at: 0.55f)
                .Add(Bell(Note(26), 0.5f), 0.5f, at: 1.05f)
                .Reverb(0.15f)
    );

    /// <summary>
    /// The bell starts at 0.1 s and rings for 0.5 s, which ends it 0.1 s before the clip does.
    /// </summary>
    public static readonly AudioClip BridgeLock = Clip(
        "bridge-lock",
        0.7f,
        Soft,
        wave => wave.Add(Thump(95f, 0.3f)).Add(Tap(700f, 0.06f), 2f).Add(Bell(Note(28), 0.5f), 0.4f, at: 0.1f)
    );

    /// <summary>
    /// The hiss follows the clink by 0.03 s, so the break is heard first.
    /// </summary>
    public static readonly AudioClip PipeBurst = Clip(
        "pipe-burst",
        0.7f,
        Soft,
        wave => wave.Add(Clink(900f, 0.2f)).Add(Thump(160f, 0.1f)).Add(Whoosh(3800f, 1400f, 0.6f), 1.5f, at: 0.03f)
    );
}
