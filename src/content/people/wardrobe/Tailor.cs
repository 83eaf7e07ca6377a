/*
 * Turns a look into meshes for the head, the torso and the parts of the limbs. Head and Torso pass
 * the look's lists of words to Dress, which finds each Piece in a rack by name and lets it draw
 * into the builder. Limbs are made from Segment instead, with cut and colours deciding their
 * shape. Each public method gives Models.Shared a builder and a key, and the key must hold
 * everything from the look that the builder uses.
 */
using static ParcelLane.Content.Skeleton;

namespace ParcelLane.Content;

/// <summary>Adds one piece of the wardrobe to a head or a trunk.</summary>
internal delegate void Piece(MeshBuilder m, Swatch color, Swatch trim);

/// <summary>Makes the meshes of a look. People who dress alike share their limbs.</summary>
internal static class Tailor
{
    private const int LimbSides = 7;

    // In degrees. The camera looks down, and a level face would seem to scowl at its feet.
    private const float ChinUp = 9f;

    /// <summary>
    /// The shelves share one set of names. A name that occurs twice, even in another case, makes
    /// ToDictionary throw while this class is being initialised.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Piece> ForHead = Rack(
        Faces.All,
        Creatures.All,
        Hair.All,
        Hats.All,
        Headdresses.All,
        Eyewear.All
    );
    /// <summary>
    /// A separate rack: a piece for the head listed under a look's Body is not found here, and
    /// Dress throws.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Piece> ForTrunk = Rack(Clothes.All, Gear.All);

    /// <summary>
    /// Pieces are drawn about the skull's centre; only then is the whole head scaled, tipped back
    /// and raised to its place.
    /// </summary>
    public static Mesh Head(Look look) =>
        Models.Shared(
            m =>
                m.Group(() => Dress(m, ForHead, look.Head, Dyes.Named(look.Skin)))
                    .Scaled(1.06f, 0.97f, 1f)
                    .Turned(-ChinUp, 0f, 0f)
                    .At(0f, 0.37f, 0.01f),
            look
        );

    public static Mesh Torso(Look look) =>
        Models.Shared(
            m =>
                m.Group(() =>
                    {
                        var shirt = Dyes.Pair(look.Top).First;
                        // Trousers reach up to 0.04 and the shirt down to 0.02, so they overlap
                        // and leave no gap at the waist. The widening comes after Dress, so
                        // clothes and gear swell with the body.
                        Trunk.Band(m, Trunk.Bottom, 0.04f, Dyes.Pair(look.Legs).First, 0f);
                        Trunk.Band(m, 0.02f, Trunk.Top, shirt, 0.006f);
                        Dress(m, ForTrunk, look.Body, shirt);
                    })
                    .Deformed(point => point * Widening(look.Girth, point.Y)),
            look
        );

    public static Mesh UpperArm(Look look)
    {
        var (skin, sleeve, cut) = (Dyes.Named(look.Skin), Dyes.Pair(look.Top).Second, look.Sleeves);
        // The key is just skin, sleeve and cut, so looks that differ elsewhere have equal keys.
        // Anything new the builder takes from the look must join it.
        return Models.Shared(m => UpperLimb(m, 0.1f, ArmBone, sleeve, skin, cut), (skin, sleeve, cut));
    }

    public static Mesh Thigh(Look look)
    {
        var (skin, cloth, cut) = (Dyes.Named(look.Skin), Dyes.Pair(look.Legs).First, look.Trousers);
        return Models.Shared(m => UpperLimb(m, 0.135f, LegBone, cloth, skin, cut), (skin, cloth, cut));
    }

    public static Mesh Forearm(Look look)
    {
        var sleeved = look.Sleeves == Cut.Long;
        // Without gloves the hand takes the skin's colour. Short sleeves leave the forearm bare,
        // as UpperLimb draws them.
        var (arm, hand) = (
            sleeved ? Dyes.Pair(look.Top).Second : Dyes.Named(look.Skin),
            Dyes.Named(look.Gloves ?? look.Skin)
        );
        return Models.Shared(
            m =>
            {
                // Stops 0.07 short of the wrist, where the hand's ball of 0.105 overlaps it.
                Segment(m, sleeved ? 0.09f : 0.076f, sleeved ? 0.088f : 0.068f, ArmBone - 0.07f, arm);
                m.Sphere(0.105f, hand, 7).At(0f, -ArmBone, 0f);
            },
            (sleeved, arm, hand)
        );
    }

    public static Mesh Shin(Look look)
    {
        var (cloth, shoe) = Dyes.Pair(look.Legs);
        var (covered, boots) = (look.Trousers == Cut.Long, look.Boots);
        var leg = covered ? cloth : Dyes.Named(look.Skin);
        return Models.Shared(
            m =>
            {
                // Ends 0.1 above the sole, inside the shoe, which is 0.16 high.
                Segment(m, covered ? 0.12f : 0.1f, covered ? 0.108f : 0.08f, LegBone - 0.1f, leg);
                if (boots)
                    m.Cone(0.115f, 0.14f, 0.2f, shoe, LimbSides).At(0f, 0.18f - LegBone, 0f);
                m.Lathe([(0.115f, 0f), (0.13f, 0.05f), (0.1f, 0.125f), (0f, 0.16f)], shoe, 8)
                    .Scaled(1f, 1f, 1.5f)
                    .At(0f, -LegBone, 0.05f);
            },
            (covered, boots, leg, shoe)
        );
    }

    /// <summary>Most at the belly and hardly at the shoulders, where the arms must stay clear.</summary>
    private static Vector3 Widening(float girth, float y)
    {
        // Full girth at y = 0.2, none at the top. The width takes 70 percent of the change: a
        // girth of 1.5 gives 1.5 in depth but 1.35 across.
        var scale = Maths.Lerp(girth, 1f, Maths.InverseLerp(0.2f, Trunk.Top, y));
        return new Vector3(Maths.Lerp(1f, scale, 0.7f), 1f, scale);
    }

    /// <summary>
    /// Long draws cloth alone, Short draws skin with a wider sleeve over the upper 68 percent, and
    /// any other cut skin alone. For an arm of 0.1 the skin is 0.082 and the short sleeve 0.105, so
    /// the skin stays inside.
    /// </summary>
    private static void UpperLimb(MeshBuilder m, float radius, float length, Swatch cloth, Swatch skin, Cut cut)
    {
        if (cut == Cut.Long)
            Segment(m, radius, radius * 0.9f, length, cloth);
        else
            Segment(m, radius * 0.82f, radius * 0.75f, length, skin);
        if (cut == Cut.Short)
            Segment(m, radius * 1.05f, radius * 1.05f, length * 0.68f, cloth);
    }

    /// <summary>Hangs from a ball at its joint, which hides the gap when the limb bends.</summary>
    private static void Segment(MeshBuilder m, float top, float bottom, float length, Swatch swatch) =>
        m.Lathe(
            [(bottom, -length), (top, 0f), (top * 0.7f, top * 0.7f), (0f, top)],
            swatch with
            {
                Bottom = swatch.Middle,
            },
            LimbSides
        );

    private static void Dress(
        MeshBuilder m,
        IReadOnlyDictionary<string, Piece> rack,
        IReadOnlyList<string> pieces,
        Swatch plain
    )
    {
        // Each entry reads name, colour, trim, parted by single spaces. A missing colour falls
        // back to plain, a missing trim to white, and words after the third are ignored.
        foreach (var words in pieces.Select(piece => piece.Split(' ')))
        {
            var piece =
                rack.GetValueOrDefault(words[0])
                ?? throw new InvalidDataException($"The wardrobe has no \"{words[0]}\".");
            piece(
                m,
                words.Length > 1 ? Dyes.Named(words[1]) : plain,
                words.Length > 2 ? Dyes.Named(words[2]) : Palette.White
            );
        }
    }

    /// <summary>A piece goes by the name of its method, in any case.</summary>
    private static Dictionary<string, Piece> Rack(params IReadOnlyList<Piece>[] shelves) =>
        shelves.SelectMany(shelf => shelf).ToDictionary(piece => piece.Method.Name, StringComparer.OrdinalIgnoreCase);
}
