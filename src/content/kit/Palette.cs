/*
 * Holds the named colour pairs that models are painted with. An entry hands two hex numbers to
 * Swatch.Hex, the upper colour first and the lower one second, and Surface later blends between
 * them by the height of a point. The fields are filled in the order they are written, so Bright
 * has to stay below the swatches it lists. Swatch is a struct, and a Bright placed higher up would
 * copy default values instead of colours.
 */
namespace ParcelLane.Content;

/// <summary>The game's colours. Zones and models choose from these, or mix them.</summary>
public static class Palette
{
    /// <summary>
    /// On a piece that reaches from y = 0 to y = 2, a point at 1.5 is painted three quarters of the
    /// way from the second number to the first. A level piece has no height to blend over and takes
    /// 0.7 of that way.
    /// </summary>
    public static readonly Swatch White = Swatch.Hex(0xFFFFFF, 0xD5DAF0);
    public static readonly Swatch Cream = Swatch.Hex(0xFFF6DE, 0xF5D9AE);
    public static readonly Swatch Silver = Swatch.Hex(0xD3D9F0, 0xA0A8CC);
    public static readonly Swatch Steel = Swatch.Hex(0x959DBF, 0x6B7196);
    public static readonly Swatch Slate = Swatch.Hex(0x62678A, 0x464A66);
    public static readonly Swatch Charcoal = Swatch.Hex(0x4A4C5C, 0x353644);
    public static readonly Swatch Ink = Swatch.Hex(0x2E2B4F, 0x1E1B38);

    public static readonly Swatch Red = Swatch.Hex(0xFF6650, 0xD6334B);
    public static readonly Swatch Orange = Swatch.Hex(0xFFA53E, 0xF2692E);
    public static readonly Swatch Yellow = Swatch.Hex(0xFFE05A, 0xFFAE34);
    public static readonly Swatch Lime = Swatch.Hex(0xB5E85A, 0x66C043);
    public static readonly Swatch Green = Swatch.Hex(0x62D878, 0x22A562);
    public static readonly Swatch Pine = Swatch.Hex(0x3FBF86, 0x1B7F68);
    public static readonly Swatch Teal = Swatch.Hex(0x4EE0D0, 0x1CA3B4);
    public static readonly Swatch Sky = Swatch.Hex(0x8FDBFF, 0x54A9F2);
    public static readonly Swatch Blue = Swatch.Hex(0x57A6FF, 0x3B66DC);
    public static readonly Swatch Navy = Swatch.Hex(0x4459A8, 0x2C3374);
    public static readonly Swatch Purple = Swatch.Hex(0xAE7DF7, 0x7249D6);
    public static readonly Swatch Pink = Swatch.Hex(0xFF9FC9, 0xEE5DA0);

    public static readonly Swatch Sand = Swatch.Hex(0xFBE0A2, 0xEDBB7A);
    public static readonly Swatch Cardboard = Swatch.Hex(0xF0B872, 0xCF8A4E);
    public static readonly Swatch Wood = Swatch.Hex(0xD48C56, 0xA35B3D);
    public static readonly Swatch Brown = Swatch.Hex(0x96593E, 0x653834);
    public static readonly Swatch Brick = Swatch.Hex(0xEC8A62, 0xC25548);
    public static readonly Swatch Grass = Swatch.Hex(0x7ADB7C, 0x4FBD6E);
    public static readonly Swatch Water = Swatch.Hex(0x5CCDF2, 0x3596E0);
    public static readonly Swatch Ice = Swatch.Hex(0xE6F8FF, 0xA5D6F7);
    public static readonly Swatch Glass = Swatch.Hex(0xC4ECFF, 0x6FA7E6);
    public static readonly Swatch Gold = Swatch.Hex(0xFFDC52, 0xF0922A);
    public static readonly Swatch Cash = Swatch.Hex(0x8BE67A, 0x3DB35C);

    /// <summary>
    /// These entries have no names and are told apart only by their place, so a new order changes
    /// what a fixed index gives.
    /// </summary>
    public static readonly IReadOnlyList<Swatch> Skins =
    [
        Swatch.Hex(0xFFDDBC, 0xF5B896),
        Swatch.Hex(0xF9C79C, 0xE5A078),
        Swatch.Hex(0xDDA070, 0xBD7A54),
        Swatch.Hex(0xA86E4A, 0x824D38),
    ];

    /// <summary>The saturated ones, for clothes, cars and confetti.</summary>
    public static readonly IReadOnlyList<Swatch> Bright = [Red, Orange, Yellow, Green, Teal, Blue, Purple, Pink];
}
