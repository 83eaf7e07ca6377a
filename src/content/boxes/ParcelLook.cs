/*
 * Builds a body mesh and a trim mesh for each kind of parcel, as static values that are shared by
 * whoever shows one. Make boxes up the body and hands its size to one of the trim methods, which
 * draw with the helpers Band, Label, KeySign and OnSides. The body stands on y = 0 and ends one
 * Skin below size.Y, and bands reach size.Y exactly. Whatever lies on a band or a label goes a
 * further Skin up, since faces in the same plane would flicker.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The meshes of one kind of parcel. In a stack only the sides show, so the trim runs down them.</summary>
public sealed record ParcelLook(string Name, Vector3 Size, Mesh Body, Mesh Trim) : IAsset
{
    // How far the trim stands off the body.
    private const float Skin = 0.006f;

    /// <summary>
    /// Has to stay above Plain: static fields are set in the order of the text, and Plain passes
    /// this one on to Make.
    /// </summary>
    private static readonly Swatch Tintable = Swatch.Hex(0xFFFFFF, 0xF0E4E2);

    public static readonly IReadOnlyList<ParcelLook> Plain =
    [
        Make("Carton", new(0.68f, 0.18f, 0.62f), Tintable, Taped),
        Make("Gift", new(0.62f, 0.17f, 0.62f), Tintable, Ribboned),
        Make("Express", new(0.7f, 0.15f, 0.6f), Tintable, Express),
        Make("Packet", new(0.66f, 0.16f, 0.66f), Tintable, Tied),
        Make("Fragile", new(0.64f, 0.185f, 0.66f), Tintable, Fragile),
    ];

    /// <summary>
    /// Kept out of Plain, so that a choice from that list cannot turn it up, and in purple paper
    /// instead of the tintable one.
    /// </summary>
    public static readonly ParcelLook Key = Make("KeyBox", new(0.7f, 0.17f, 0.7f), Purple, Keyed);

    /// <summary>
    /// The body is a Skin lower than the size says: a carton of 0.18 ends at 0.174, which leaves
    /// room for its tape to end at 0.18.
    /// </summary>
    private static ParcelLook Make(string name, Vector3 size, Swatch paper, Action<MeshBuilder, Vector3> trim) =>
        new(
            name,
            size,
            MeshBuilder.Make(m => m.Box(size.X, size.Y - Skin, size.Z, paper, 0.02f).On(0f, 0f, 0f).Glowing(0.25f)),
            MeshBuilder.Make(m => trim(m, size))
        );

    private static void Taped(MeshBuilder m, Vector3 size)
    {
        Band(m, size, 0.13f, Wood);
        // It lies level with the tape's top, which works because they do not meet: the tape ends
        // at x = 0.065 and the label starts at 0.115.
        Label(m, 0.17f, 0.24f).At(0.2f, size.Y, 0.1f);
        OnSides(size, () => Label(m, 0.16f, 0.09f).At(0.19f, 0f, 0f));
    }

    private static void Ribboned(MeshBuilder m, Vector3 size)
    {
        // A turned band still measures size.Z in length, so it fits only a square footprint, here
        // 0.62 by 0.62.
        Band(m, size, 0.09f, Red).Turned(0f, 90f, 0f);
        Band(m, size, 0.09f, Red);
        m.Patch([(0f, 0f), (0.1f, 0.2f), (0.18f, 0.18f), (0.2f, 0.1f)], Red.Lighter(0.2f))
            .At(0f, size.Y + Skin, 0f)
            .InRing(4);
        // Three levels keep the knot on top: ribbon at 0.17, bow at 0.176, knot at 0.182.
        m.Patch(Outlines.Circle(0.05f, 6), Gold).At(0f, size.Y + 2f * Skin, 0f);
    }

    private static void Express(MeshBuilder m, Vector3 size)
    {
        Band(m, size, 0.1f, Blue).At(-0.2f, 0f, 0f);
        Band(m, size, 0.04f, White).At(-0.1f, 0f, 0f);
        Label(m, 0.26f, 0.32f).At(0.13f, size.Y, 0f);
        OnSides(size, () => m.Patch([(0f, -0.04f), (0.06f, 0f), (0f, 0.04f)], Navy).InRow(3, new(0.075f, 0f, 0f)));
    }

    private static void Tied(MeshBuilder m, Vector3 size)
    {
        // The mirrored cords at x = 0.17 and -0.17 leave the middle free for the tag, which
        // reaches only 0.075 to either side.
        Band(m, size, 0.035f, Cream).At(0.17f, 0f, 0f).Mirrored();
        Band(m, size, 0.035f, Cream).Turned(0f, 90f, 0f);
        m.Patch(0.15f, 0.17f, White).At(0f, size.Y, 0.17f);
        m.Patch(0.1f, 0.12f, Teal).At(0f, size.Y + Skin, 0.17f);
        m.Patch(Outlines.Circle(0.06f, 8), Red).At(0f, size.Y + Skin, 0f);
    }

    private static void Fragile(MeshBuilder m, Vector3 size)
    {
        Band(m, size, 0.17f, White);
        // The stripes are 0.16 wide on a band of 0.17, so they stay within it.
        m.Patch([(-0.08f, -0.06f), (0.08f, 0f), (0.08f, 0.06f), (-0.08f, 0f)], Red)
            .At(0f, size.Y + Skin, -0.23f)
            .InRow(4, new(0f, 0f, 0.153f));
        OnSides(
            size,
            () => m.Patch([(-0.045f, -0.04f), (0.045f, -0.04f), (0f, 0.05f)], Brown).At(0.2f, 0f, 0f).Mirrored()
        );
    }

    private static void Keyed(MeshBuilder m, Vector3 size)
    {
        // A corner post covers 0.22 to 0.36 and the body ends at 0.35, so the gold stands out by
        // 0.01 at the sides as well as at the top.
        m.Box(0.14f, size.Y + Skin, 0.14f, Gold, 0f).On(0.29f, 0f, 0.29f).InRing(4).Glowing(0.4f);
        KeySign(m).Turned(0f, 35f, 0f).At(0f, size.Y + Skin, 0f);
        OnSides(size, () => KeySign(m).Scaled(0.5f));
    }

    private static Shape KeySign(MeshBuilder m) =>
        m.Group(() =>
            {
                // Bow and shaft overlap in one plane between x = -0.05 and -0.02; being of one
                // colour, they show no seam.
                m.Patch(Outlines.Circle(0.13f, 10), Yellow.Top).At(-0.15f, 0f, 0f);
                m.Patch(
                    [
                        (-0.05f, 0.04f),
                        (0.28f, 0.04f),
                        (0.28f, -0.13f),
                        (0.21f, -0.13f),
                        (0.21f, -0.04f),
                        (0.16f, -0.04f),
                        (0.16f, -0.11f),
                        (0.09f, -0.11f),
                        (0.09f, -0.04f),
                        (-0.05f, -0.04f),
                    ],
                    Yellow.Top
                );
                // The hole is not cut out but painted on, in the purple of the key parcel's own
                // paper.
                m.Patch(Outlines.Circle(0.055f, 8), Purple.Bottom).At(-0.16f, Skin, 0f);
            })
            .Glowing(0.7f);

    /// <summary>Tape or ribbon over the top and down the front and the back.</summary>
    private static Shape Band(MeshBuilder m, Vector3 size, float width, Swatch swatch) =>
        m.Box(width, size.Y - Skin, size.Z + Skin, swatch, 0f).On(0f, Skin, 0f);

    private static Shape Label(MeshBuilder m, float width, float depth) =>
        m.Group(() =>
        {
            m.Patch(width, depth, White.Top);
            m.Patch(width * 0.7f, depth * 0.13f, Slate).At(0f, Skin, -depth * 0.2f).InRow(2, new(0f, 0f, depth * 0.3f));
        });

    /// <summary>Stands a flat drawing up on each of the four sides.</summary>
    private static void OnSides(Vector3 size, Func<Shape> drawing)
    {
        // Each pass draws one side and InRing(2) repeats it opposite, with size.Z as the depth for
        // front and back and size.X for the other two. The drawing is stood up and moved out
        // before the yaw swings it round the box. It ends up 0.002 off the body, below a band's
        // 0.003, so a band would cover it where they cross.
        foreach (var (yaw, depth) in new[] { (0f, size.Z), (90f, size.X) })
            drawing().Turned(-90f, 0f, 0f).At(0f, size.Y / 2f, -depth / 2f - Skin / 3f).Turned(0f, yaw, 0f).InRing(2);
    }
}
