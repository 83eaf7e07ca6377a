/*
 * Builds small flat meshes once, when the class is first used, and shares them among all their
 * copies. Roadway stamps several of them through a Patchwork, which turns, scales and tints each
 * copy. White shapes take the colour of the stamp, while the manhole and the drain bring their own
 * and are stamped with white.
 */
namespace ParcelLane.Content;

/// <summary>Flat shapes for road, ground and water. The white ones are tinted where they are used.</summary>
internal static class GroundMarks
{
    public static readonly Mesh Speck = MeshBuilder.Make(m =>
        m.Patch([(-.5f, -.3f), (-.2f, .45f), (.4f, .4f), (.55f, -.1f), (.1f, -.5f)], Color.White)
    );

    public static readonly Mesh Blotch = MeshBuilder.Make(m =>
        m.Patch(Outlines.Rounded([(-1.1f, -.4f), (-.7f, .8f), (.3f, 1f), (1.2f, .2f), (.5f, -.9f)]), Color.White)
    );

    public static readonly Mesh Ripple = MeshBuilder.Make(m =>
        m.Patch(Outlines.RoundedRect(1.6f, .2f, .09f, 1), Color.White)
    );

    public static readonly Mesh Repair = MeshBuilder.Make(m =>
    {
        m.Patch(Outlines.RoundedRect(1.3f, 2.2f, .25f, 1), Color.White);
        // Both patches share one colour and height, so their overlap does not show.
        m.Patch(Outlines.RoundedRect(1f, 1.1f, .2f, 1), Color.White).At(.5f, 0, 1.1f);
    });

    public static readonly Mesh Cobble = MeshBuilder.Make(m =>
        m.Patch(Outlines.RoundedRect(.78f, .84f, .16f, 1), Color.White)
    );

    public static readonly Mesh Crack = MeshBuilder.Make(m =>
        m.Patch(
            [(0, -1), (.22f, -.4f), (-.08f, .1f), (.2f, .55f), (.02f, 1.1f), (.07f, .58f), (-.24f, .1f), (.08f, -.42f)],
            Color.White
        )
    );

    public static readonly Mesh Manhole = MeshBuilder.Make(m =>
    {
        m.Patch(Outlines.Circle(.62f), Palette.Steel.Bottom);
        m.Patch(Outlines.Circle(.5f), Palette.Slate).At(0, .004f, 0);
        // Bars at -0.2, 0 and 0.2. Each layer lies 0.004 above the last, or they would flicker.
        m.Patch(.62f, .08f, Palette.Steel.Bottom).At(0, .008f, -.2f).InRow(3, new Vector3(0, 0, .2f));
    });

    /// <summary>
    /// The tip is at positive z, which the stamp's yaw turns along the lane.
    /// </summary>
    public static readonly Mesh Chevron = MeshBuilder.Make(m =>
        m.Patch([(-.5f, -.4f), (-.5f, -.05f), (0, .4f), (.5f, -.05f), (.5f, -.4f), (0, .05f)], Color.White)
    );

    public static readonly Mesh Drain = MeshBuilder.Make(m =>
    {
        m.Patch(.5f, 1f, Palette.Steel);
        m.Patch(.34f, .1f, Palette.Ink).At(0, .004f, -.33f).InRow(4, new Vector3(0, 0, .22f));
    });
}
