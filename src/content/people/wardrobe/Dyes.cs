namespace ParcelLane.Content;

/// <summary>The colours that a look may name: the palette's, in lower case, and those of skin and hair.</summary>
internal static class Dyes
{
    private static readonly IReadOnlyDictionary<string, Swatch> ByName = new Dictionary<string, Swatch>(
        typeof(Palette)
            .GetFields()
            .Where(member => member.FieldType == typeof(Swatch))
            .ToDictionary(member => member.Name.ToLowerInvariant(), member => (Swatch)member.GetValue(null)!)
    )
    {
        ["fair"] = Palette.Skins[0],
        ["peach"] = Palette.Skins[1],
        ["tan"] = Palette.Skins[2],
        ["dark"] = Palette.Skins[3],
        ["blond"] = Swatch.Hex(0xFFE48A, 0xEDB04E),
        ["ginger"] = Swatch.Hex(0xF58A45, 0xC8502F),
        ["black"] = Swatch.Hex(0x4B4463, 0x28233F),
        ["olive"] = Swatch.Hex(0x9DB060, 0x62804A),
        ["wine"] = Swatch.Hex(0xC2405F, 0x82284F),
    };

    public static Swatch Named(string name) =>
        ByName.TryGetValue(name, out var swatch)
            ? swatch
            : throw new InvalidDataException($"There is no colour \"{name}\".");

    /// <summary>Two colours from one or two names; one name serves for both.</summary>
    public static (Swatch First, Swatch Second) Pair(string names)
    {
        var words = names.Split(' ');
        return (Named(words[0]), Named(words[^1]));
    }
}
