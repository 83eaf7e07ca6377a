/*
 * Holds the models that crossings share: the road paint, the warning signs, the balls and the mark
 * over a startled animal. Zebra and WarningSigns draw into a builder that the caller supplies,
 * while Balls and Fright are templates that make a new node for each use. Exclamation serves both
 * the signs and the fright mark.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

internal static class CrossingModels
{
    private const float BallRadius = 0.75f;

    // A ball lies in front of its owner, who stands at its origin.
    private const float BallAhead = 1.1f;

    public static readonly IReadOnlyList<Template> Balls = [Ball(Red, Yellow), Ball(Blue, Orange), Ball(Pink, Teal)];

    /// <summary>The mark over a startled animal.</summary>
    public static readonly Template Fright = new(() =>
    {
        var mark = new Node("Fright").At(0f, 2.3f, 0f);
        mark.Part("Mark", m => Exclamation(m, Red).Glowing(0.6f)).PoppingIn();
        return mark;
    });

    public static void Zebra(MeshBuilder m)
    {
        // Nine stripes, 1.2 apart from -4.8 to 4.8, are centred on the road. The paint is lifted
        // by 0.045 to lie clear of its surface.
        m.Patch(Outlines.RoundedRect(0.7f, 5f, 0.12f, 1), White.Top)
            .At(-4.8f, 0.045f, 0f)
            .InRow(9, Vector3.UnitX * 1.2f);
        m.Box(12f, 0.06f, 5.4f, Silver, 0f).On(12f, 0f, 0f).Mirrored();
        m.Box(0.8f, 0.09f, 5f, Yellow, 0f).On(6.5f, 0f, 0f).Mirrored();
    }

    public static void WarningSigns(MeshBuilder m, Swatch colour) =>
        m.Group(() =>
            {
                m.Cone(0.35f, 0.2f, 0.25f, Slate, 8).On(0f, 0f, 0.12f);
                m.Cylinder(0.08f, 2.6f, Silver, 6).On(0f, 0f, 0.12f);
                m.Box(1.3f, 1.3f, 0.1f, White).Turned(0f, 0f, 45f).At(0f, 2.7f, 0f);
                // Smaller than the white board but 0.04 thicker, so it stands out on both faces
                // and leaves a white rim.
                m.Box(1.1f, 1.1f, 0.14f, colour).Turned(0f, 0f, 45f).At(0f, 2.7f, 0f).Glowing(0.4f);
                Exclamation(m, Ink).Scaled(0.9f).At(0f, 2.35f, -0.06f);
            })
            .At(5f, 0f, 0f)
            .Mirrored();

    /// <summary>
    /// The origin is the middle of the dot, so callers place the mark by its lower end.
    /// </summary>
    private static Shape Exclamation(MeshBuilder m, Swatch colour) =>
        m.Group(() =>
        {
            m.Cone(0.08f, 0.16f, 0.6f, colour, 8).On(0f, 0.25f, 0f);
            m.Sphere(0.12f, colour, 6);
        });

    private static Template Ball(Swatch first, Swatch second) =>
        new(() =>
        {
            // The control is made inside the factory, so each ball has its own hit and its own
            // cue.
            var (ball, control) = (new Node("Ball"), new BallControl());
            // The collider and body sit on the skin, whose middle is one radius up so that it
            // rests on the ground. The trigger below belongs to the owner's node and is only
            // centred on the ball.
            ball.Part("Skin", m => Stripes(m, first, second), first)
                .At(0f, BallRadius, BallAhead)
                .With(Collider.Sphere(BallRadius), new Body { Kinematic = true, Bounciness = 0.7f });
            return ball.With(
                control,
                Collider.Box(new Vector3(1.3f, 2.2f, 1.3f), new Vector3(0f, 1.1f, BallAhead)).AsTrigger(),
                new SoundCue(Sounds.Boing, () => control.hit)
            );
        });

    private static void Stripes(MeshBuilder m, Swatch first, Swatch second)
    {
        Swatch[] bands = [first, White, second, White, first];
        foreach (var (i, band) in bands.Index())
        {
            // Five bands share 176 degrees, 35.2 each: the first runs through -88, -70.4 and
            // -52.8, and the second starts at -52.8, so no gap opens between them.
            var angles = Enumerable.Range(0, 3).Select(step => -88f + 176f * (i + step / 2f) / bands.Length);
            m.Lathe(
                    [.. angles.Select(angle => (BallRadius * Maths.Cos(angle), BallRadius * Maths.Sin(angle)))],
                    band,
                    14
                )
                .Glossy();
        }
    }
}
