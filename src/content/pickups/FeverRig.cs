/*
 * Builds the fever manager and, below it, a follower node that carries a gauge in the world and a
 * particle system of speed lines. The gauge is made first, because the views added after it take
 * references to it, to its bar and to the animators of the flame and the bar. The gauge starts
 * hidden and the speed lines start stopped, so both wait for the views to bring them on.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The game scene's fever manager, with the gauge and the speed lines that follow the player.</summary>
public static class FeverRig
{
    private static readonly Sprite Flame = Sticker(
        "Flame",
        Fill(
            "M52 10C56 30 80 38 80 61C80 78 66 88 50 88C33 88 20 77 20 60C20 48 27 42 30 32C35 37 37 41 38 46C46 36 44 22 52 10z",
            Red
        ),
        Fill("M52 46C55 57 66 60 66 70C66 79 58 84 50 84C41 84 34 79 34 70C34 61 47 58 52 46z", Yellow)
    );

    public static Node Build()
    {
        var rig = new Node("FeverManager").With(new FeverManager());
        var follower = rig.Child("Follower");
        // The canvas is laid out in large units and shrunk by 0.009, so the frame of 396 comes out
        // about 3.6 world units wide.
        var gauge = follower.Child("Gauge").At(0f, 0f, -1.9f).Turned(40f, 0f, 0f).Scaled(0.009f).Hidden();
        gauge.Add(new Canvas { Space = CanvasSpace.WorldOnTop });

        gauge.Picture(Frames.Rounded(37f), 396f, 78f, Cream.Top).Placed(24f, 0f);
        var bar = gauge.Bar("Bar", 380f, 62f, Orange).Placed(24f, 0f);
        // Pulsing comes before the views are added, since FeverView then fetches the animator from
        // this node.
        var fire = gauge.Picture(Flame, 130f).Node.Placed(-170f, 14f).Pulsing();
        fire.Add(new SpriteFeverView { FeverGaugeParent = gauge });
        gauge.Add(
            new FeverView
            {
                FeverGaugeParent = gauge,
                GaugeImageToFill = bar.Bar,
                FireAnimation = fire.Get<Animator>(),
                GaugeAnimation = bar.Node.PoppingIn().Get<Animator>(),
            }
        );
        follower.With(
            new WorldCanvasFeverView { FeverGaugeParent = gauge, GaugeImageToFill = bar.Bar },
            new SpeedView { SpeedParticleSystem = follower.Child("SpeedLines").At(0f, 6f, 10f).Add(SpeedLines()) }
        );
        return rig;
    }

    /// <summary>
    /// The streaks fly backwards past the player. At 45 to 60 units a second for 0.35 to 0.45
    /// seconds, one covers about 16 to 27 units.
    /// </summary>
    private static Particles SpeedLines() =>
        new(Bits.Streak)
        {
            PlayOnEnable = false,
            Attached = true,
            Material = Bits.Veil,
            RatePerSecond = 70f,
            Direction = -Vector3.Forward,
            Scatter = 0f,
            Speed = (45f, 60f),
            Area = new(7f, 5f, 4f),
            Size = (3f, 5f),
            Lifetime = (0.35f, 0.45f),
            Colors = [Color.White.WithAlpha(0.5f)],
        };
}
