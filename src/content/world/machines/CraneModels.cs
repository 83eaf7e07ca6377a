/*
 * Draws the pieces of a tower crane, which CranePlacement hangs under nodes that turn, lift and
 * swing. The heights form a chain: the rope's length sets the jib's height, and that sets the
 * chain's length, so a change to one moves the rest. Tower and Jib are both drawn from the foot of
 * the tower, Rope and Chain downwards from their own origin, and Container upwards from its
 * underside. CranePlacement also takes its distances and collider sizes from the constants here.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The parts of a tower crane. The jib points along +z.</summary>
internal static class CraneModels
{
    /// <summary>
    /// Distance from the tower's axis to the load. The tower stands this far to the side, so a jib
    /// turned over the road holds its load exactly above the crane's node.
    /// </summary>
    public const float Reach = 11f;

    /// <summary>The rope at its shortest just reaches a container at the top.</summary>
    public const float RopeLength = ObstacleCraneControl.TopHeight / (1f - ObstacleCraneControl.ShortestRope);

    /// <summary>
    /// Measured from the container's underside. A rope at full length ends at JibHeight -
    /// RopeLength = HookHeight, which is the hook of a container standing on the road.
    /// </summary>
    public const float HookHeight = 3.6f;
    public const float JibHeight = HookHeight + RopeLength;
    public const float BallRadius = 1.5f;
    public const float ChainLength = JibHeight - BallRadius - 0.1f;

    /// <summary>
    /// Length, height and width. The colliders are made from it too, so the model and the hit
    /// volume grow together.
    /// </summary>
    public static readonly Vector3 ContainerSize = new(5.6f, 2.3f, 2.4f);

    /// <summary>
    /// The lattice starts at height 1 and its nine storeys share the rest, so the top bar lands at
    /// 1 + 9 * storey = JibHeight, level with the ends of the legs.
    /// </summary>
    public static void Tower(MeshBuilder m)
    {
        const int storeys = 9;
        const float half = 0.75f,
            storey = (JibHeight - 1f) / storeys;
        m.Box(4.4f, 0.5f, 4.4f, Silver).On(0f, -0.1f, 0f);
        m.Box(1.1f, 0.8f, 1.1f, Steel).On(1.45f, 0.4f, 1.45f).InRing(4);
        m.StripedBar(1.9f, 0.9f, 0.1f, 5, Yellow, Ink).At(0f, 0.85f, 0.92f).InRing(4);
        m.Box(0.26f, JibHeight, 0.26f, Yellow).On(half, 0f, half).InRing(4);
        // One storey of one face, a diagonal and the bar above it, is first stacked nine times and
        // then repeated on the four faces.
        m.Group(() =>
            {
                m.Rod(new(-half, 1f, half), new(half, 1f + storey, half), 0.08f, Yellow, 4);
                m.Box(2f * half, 0.14f, 0.14f, Yellow, 0f).At(0f, 1f + storey, half);
            })
            .InRow(storeys, Vector3.Up * storey)
            .InRing(4);
    }

    /// <summary>
    /// The geometry sits at JibHeight while the origin stays on the ground, so turning the node
    /// about y swings the jib around the tower.
    /// </summary>
    public static void Jib(MeshBuilder m)
    {
        const float tip = Reach + 1.5f,
            tail = -4.5f;
        m.Cylinder(1.3f, 0.5f, Charcoal).At(0f, JibHeight - 0.2f, 0f);
        m.Box(1.1f, 0.3f, tip - tail, Yellow).At(0f, JibHeight + 0.2f, (tip + tail) / 2f);
        m.Rod(new(0f, JibHeight + 1.3f, 1f), new(0f, JibHeight + 1.3f, tip - 1f), 0.11f, Yellow);
        // One zigzag runs from z 0.3 to 1.8 and the step is 1.5, so neighbours join end to end.
        // Eight of them finish at 12.3, just inside the tip at 12.5.
        m.Tube(
                [
                    new(0.5f, JibHeight + 0.3f, 0.3f),
                    new(0f, JibHeight + 1.3f, 1.05f),
                    new(0.5f, JibHeight + 0.3f, 1.8f),
                ],
                0.07f,
                Yellow,
                4
            )
            .InRow(8, new(0f, 0f, 1.5f))
            .Mirrored();
        m.Box(1f, 3.4f, 1f, Orange).Tapered(0.25f, 0.25f).On(0f, JibHeight, 0f);
        m.Rod(new(0f, JibHeight + 3.3f, 0f), new(0f, JibHeight + 1.3f, 8f), 0.05f, Ink, 4);
        m.Rod(new(0f, JibHeight + 3.3f, 0f), new(0f, JibHeight + 0.3f, tail), 0.05f, Ink, 4);
        m.Box(1.6f, 1.7f, 1.8f, Steel).At(0f, JibHeight - 0.3f, tail + 1f);
        m.Box(1.3f, 1.5f, 1.7f, White).At(1.4f, JibHeight - 0.9f, 0.6f);
        m.Box(1.36f, 0.7f, 1.2f, Glass).At(1.4f, JibHeight - 0.7f, 0.9f).Glossy();
        // The trolley sits at Reach, where the hanger with the rope is attached.
        m.Box(1.3f, 0.4f, 1.2f, Red).At(0f, JibHeight - 0.1f, Reach);
    }

    /// <summary>Hangs from the origin.</summary>
    public static void Rope(MeshBuilder m) =>
        m.Rod(new(0.14f, 0f, 0f), new(0.14f, -RopeLength, 0f), 0.05f, Ink, 5).Mirrored();

    /// <summary>Its length lies along x, and its paint takes a tint.</summary>
    public static void Container(MeshBuilder m)
    {
        var (length, height, width) = (ContainerSize.X, ContainerSize.Y, ContainerSize.Z);
        m.Box(length - 0.1f, height - 0.15f, width - 0.16f, Prop.Blank).On(0f, 0.05f, 0f).Tintable();
        // Nine ribs from -2.2 in steps of 0.55 end at 2.2. They have the full width while the body
        // is 0.16 narrower, so they stand out, and they are tintable like the body to stay in its
        // colour.
        m.Box(0.26f, height - 0.3f, width, Prop.Blank, 0.06f)
            .On(-2.2f, 0.28f, 0f)
            .InRow(9, new(0.55f, 0f, 0f))
            .Tintable();
        m.Box(0.22f, height, 0.22f, White)
            .On(length / 2f - 0.08f, 0f, -width / 2f + 0.08f)
            .InRow(2, new(0f, 0f, width - 0.16f))
            .Mirrored();
        m.Box(0.08f, height - 0.4f, 0.08f, Silver, 0f)
            .On(length / 2f, 0.2f, -0.66f)
            .InRow(4, new(0f, 0f, 0.44f))
            .Mirrored();
        m.StripedBar(length - 0.3f, 0.3f, width + 0.04f, 11, Yellow, Ink).On(0f, 0f, 0f);
        // The four slings meet at 3.3, inside the hook block, which spans 3.2 to 3.8 and also
        // hides the rope's end at 3.6.
        foreach (var z in new[] { -1f, 1f })
            m.Rod(new(length / 2f - 0.2f, height, z), new(0f, HookHeight - 0.3f, 0f), 0.045f, Ink, 4).Mirrored();
        m.Box(0.55f, 0.6f, 0.4f, Yellow).At(0f, HookHeight - 0.1f, 0f);
    }

    /// <summary>
    /// The rod stops 5 above the ball's centre and seven links fill the heights from 5 down to 2.
    /// Each link is a quarter turn from the last, and the lowest dips into the ball's yellow cap.
    /// </summary>
    public static void Chain(MeshBuilder m)
    {
        m.Rod(Vector3.Zero, new(0f, -ChainLength + 5f, 0f), 0.09f, Charcoal);
        for (var i = 0; i < 7; i++)
            m.Torus(0.2f, 0.075f, Steel, 8, 4)
                .Scaled(1f, 1f, 1.6f)
                .Turned(90f, 90f * i, 0f)
                .At(0f, -ChainLength + 2f + 0.5f * i, 0f);
    }

    /// <summary>
    /// Centred on the origin. Hung at ChainLength below the jib, its centre is at 1.6 and its
    /// underside clears the road by 0.1.
    /// </summary>
    public static void Ball(MeshBuilder m)
    {
        m.Sphere(BallRadius, Slate, 20).Glossy();
        m.Cylinder(0.45f, 0.5f, Yellow).At(0f, BallRadius, 0f);
        m.Cylinder(BallRadius + 0.04f, 0.5f, Red, 20).Glossy();
    }

    /// <summary>Yellow corners on the road around the place where a load comes down.</summary>
    public static void Marking(MeshBuilder m, float width, float depth)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The two strips of a corner share their outer edge, 0.11 beyond width / 2. For a
            // width of 3 this one spans x 0.41 to 1.61, and the other 1.39 to 1.61.
            m.Patch(1.2f, 0.22f, Yellow).At(width / 2f - 0.49f, 0.02f, side * depth / 2f).Mirrored();
            m.Patch(0.22f, 1f, Yellow).At(width / 2f, 0.02f, side * (depth / 2f - 0.5f)).Mirrored();
        }
    }
}
