/*
 * Builds a raised bar on a pole with a trigger below it, and a row of cones beside it. The parts
 * are modelled for a worker on the right, and the whole sign is turned half round for the left.
 * The control gets two grips on the pole for the worker's hands, and its active flag sets off the
 * sound.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A worker's sign that reaches over all of the lane but the far edge.</summary>
[PlacementKind("lowSign")]
public sealed record LowSignPlacement : Placement
{
    private const float Length = 3f;
    private const float PoleX = 1.55f;
    /// <summary>
    /// The bar ends at the pole, so its middle is 1.55 - 1.5 = 0.05.
    /// </summary>
    private const float Middle = PoleX - Length / 2f;

    /// <summary>Where the worker stands: -1 for the left, 1 for the right.</summary>
    public int Side { get; init; } = -1;

    public override IEnumerable<GroundNeed> Needs => [new GroundNeed.Straight(At - 2, At + 2)];

    public override void Build(LevelSite site)
    {
        // With Side 1 the bar covers -0.45 to 2.55 across the lane, and with Side -1 the half turn
        // makes that -2.55 to 0.45. The rest of the far side stays open.
        var sign = site.Put(new Node("LowSign"), At, Side).Turned(0f, Side < 0 ? 180f : 0f, 0f);
        var bar = sign.Part("Bar", Bar);
        sign.Part("Cones", Cones);
        // The grips are children of the bar, so they keep their place on the pole when the bar
        // moves.
        var control = new ObstacleSignControl
        {
            wayPoint = At,
            upAndDown = new Vector2(2.5f, 3.2f),
            moveSpeed = 1.4f,
            armsSource = [bar.Child("Grip").At(PoleX, -1.45f, -0.08f), bar.Child("Grip").At(PoleX, -1.7f, -0.08f)],
        };
        // The trigger belongs to the sign and not to the bar, and fills the space from the ground
        // up to 3.
        sign.With(
            control,
            Collider.Box(new Vector3(Length, 3f, 0.3f), new Vector3(Middle, 1.5f, 0f)).AsTrigger(),
            new SoundCue(Sounds.Boing, () => control.active)
        );
    }

    public override IEnumerable<string> Check(LevelFile level)
    {
        if (Math.Abs(Side) != 1)
            yield return "side: must be -1 or 1";
        // The comparison is strict: a row of boxes that ends exactly at At does not count.
        if (!level.Boxes.Any(row => row.End < At))
            yield return "at: it crashes an empty stack, so boxes must come before it";
    }

    private static void Bar(MeshBuilder m)
    {
        m.Rod(new(PoleX, -2f, -0.08f), new(PoleX, 1f, -0.08f), 0.07f, Silver);
        m.Sphere(0.2f, Orange, 8).At(PoleX, 1.1f, -0.08f).Glowing();
        m.Box(Length, 0.7f, 0.14f, Yellow).On(Middle, 0.25f, -0.08f).Glowing(0.3f);
        m.StripedBar(Length, 0.28f, 0.24f, 7, Red, White).On(Middle, 0f, -0.08f);
        m.Extrusion([(-0.28f, 0.2f), (0f, -0.2f), (0.28f, 0.2f)], 0.2f, Ink, 0f)
            .At(Middle - 0.9f, 0.6f, -0.08f)
            .InRow(3, Vector3.UnitX * 0.9f);
    }

    private static void Cones(MeshBuilder m) =>
        m.Group(() =>
            {
                m.Box(0.62f, 0.08f, 0.62f, Charcoal).On(0f, 0f, 0f);
                m.Cone(0.26f, 0.06f, 0.8f, Orange, 10).On(0f, 0.05f, 0f);
                // The white band is about 0.01 wider than the orange cone at the same height, or
                // it would be hidden inside it.
                m.Cone(0.19f, 0.145f, 0.18f, White, 10).On(0f, 0.38f, 0f);
            })
            .At(2.6f, 0f, -3f)
            .InRow(4, Vector3.Forward * 2f);
}
