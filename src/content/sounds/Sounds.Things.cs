using static ParcelLane.Content.Instruments;
using static ParcelLane.Content.Synth;
using static ParcelLane.Content.Wave;

namespace ParcelLane.Content;

// Boxes, money and other things in the hand.
public static partial class Sounds
{
    /// <summary>The lever, the bell, the drawer running out, and the coins in it.</summary>
    public static readonly AudioClip CashRegister = Clip(
        "cash-register",
        1.2f,
        Clear,
        wave =>
            wave.Add(Tap(1500f, 0.04f), 3.5f)
                .Add(Thump(190f, 0.06f), 0.6f)
                .Add(Tap(2600f, 0.03f), 2.5f, at: 0.035f)
                .Add(Tap(3400f, 0.03f), 2f, at: 0.065f)
                .Add(Bell(Note(36), 1.05f), 0.5f, at: 0.1f)
                .Add(Bell(Note(40), 0.9f), 0.25f, at: 0.105f)
                .Add(Whoosh(700f, 1500f, 0.16f), 0.9f, at: 0.12f)
                .Add(Thump(130f, 0.1f), 0.55f, at: 0.28f)
                .Scatter(9, 0.28f, 0.6f, 0.22f, dice => Clink(dice.Range(3400f, 5600f), 0.13f))
                .Reverb(0.1f)
    );

    /// <summary>
    /// Cardboard on cardboard. The game skips the first 0.2 s, in which the box is still in the air. Each source of
    /// the stack has its own box, which lands a little later than the one before, so that boxes stacked together
    /// land one after another instead of as one loud blow.
    /// </summary>
    public static readonly AudioClip[] Stackings = [.. Enumerable.Range(0, 5).Select(Stacking)];

    public static AudioClip Stacking(int box)
    {
        var (landing, hz) = (0.205f + 0.014f * box, 1000f * MathF.Pow(1.09f, box));
        return Clip(
            box == 0 ? "stacking" : $"stacking-{box + 1}",
            landing + 0.215f,
            Soft,
            wave =>
                wave.Add(Whoosh(500f, 1100f, landing - 0.005f), 0.3f)
                    .Add(Thump(210f * MathF.Pow(0.96f, box), 0.13f), at: landing)
                    .Add(Mallet(Note(12 - box % 3), 0.16f), 0.5f, at: landing)
                    .Add(Tap(hz, 0.05f), 2.6f, at: landing)
        );
    }

    public static readonly AudioClip BoxCollect = Clip(
        "box-collect",
        0.35f,
        Soft,
        wave => wave.Add(Run(Mallet, 0.055f, 0.25f, 19, 24)).Add(Tap(900f, 0.04f), 2f)
    );

    public static readonly AudioClip Pop = Clip(
        "pop",
        0.16f,
        Soft,
        wave => wave.Add(Tone(0.13f, Glide(280f, 1050f, 0.08f), 0.12f).Struck()).Add(Tap(2000f, 0.01f), 0.8f)
    );

    public static readonly AudioClip Poof = Clip(
        "poof",
        0.55f,
        Soft,
        wave =>
            wave.Add(Noise(0.55f).LowPass(Glide(3200f, 350f, 0.35f)).Struck(0.015f), 2.5f).Add(Thump(95f, 0.16f), 0.4f)
    );

    public static readonly AudioClip Click = Clip(
        "click",
        0.1f,
        Faint,
        wave => wave.Add(Tone(0.06f, Glide(950f, 620f, 0.03f), 0.15f).Struck(0.001f)).Add(Tap(2800f, 0.008f), 0.7f)
    );

    /// <summary>A ratchet, then a rising chime.</summary>
    public static readonly AudioClip Upgrade = Clip(
        "upgrade",
        0.95f,
        Clear,
        wave =>
            wave.Add(Run((hz, ring) => Tap(hz * 6f, ring), 0.03f, 0.02f, 0, 2, 4, 6), 3.5f)
                .Add(Run(Mallet, 0.06f, 0.45f, 12, 16, 19, 24), at: 0.1f)
                .Add(Bell(Note(31), 0.6f), 0.3f, at: 0.28f)
                .Reverb(0.15f)
    );

    public static readonly AudioClip KeyCollect = Clip(
        "key-collect",
        0.95f,
        Clear,
        wave =>
            wave.Add(Run(Bell, 0.085f, 0.75f, 23, 28))
                .Scatter(5, 0f, 0.2f, 0.5f, dice => Clink(dice.Range(3000f, 4800f), 0.1f))
                .Reverb(0.18f)
    );

    /// <summary>The latch, a creaking hinge, and the glitter inside.</summary>
    public static readonly AudioClip ChestOpen = Clip(
        "chest-open",
        1.1f,
        Clear,
        wave =>
            wave.Add(Clink(950f, 0.08f), 0.7f)
                .Add(Thump(120f, 0.14f))
                .Add(
                    Cycles(0.26f, Glide(55f, 150f, 0.4f), (_, phase) => MathF.Exp(-30f * phase))
                        .BandPass(820f, 6f)
                        .Faded(0.05f, 0.08f),
                    4.5f,
                    at: 0.04f
                )
                .Add(Run(Bell, 0.04f, 0.55f, 19, 21, 24, 28, 31, 33), 0.3f, at: 0.2f)
                .Reverb(0.2f)
    );

    public static readonly AudioClip BigGem = Clip(
        "big-gem",
        1.1f,
        Clear,
        wave =>
            wave.Add(Run(Bell, 0.07f, 0.8f, 24, 31, 36), 0.6f)
                .Scatter(16, 0.05f, 0.7f, 0.35f, dice => Clink(dice.Range(3200f, 5800f), 0.14f))
                .Reverb(0.2f)
    );
}
