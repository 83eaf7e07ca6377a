namespace ParcelLane.Content;

/// <summary>
/// How one person looks. Colours are named as in <see cref="Dyes"/>. A piece of the wardrobe is written as its name,
/// its colour and, if it has one, the colour of its trim: "cap red white".
/// </summary>
/// <param name="Head">The face, and whatever grows or is worn on the head.</param>
/// <param name="Top">The colour of the shirt, then that of the sleeves if it differs.</param>
/// <param name="Legs">The colour of the trousers, then that of the shoes.</param>
/// <param name="Body">What is worn over the shirt.</param>
/// <param name="Girth">Widens or narrows the trunk.</param>
/// <param name="Zone">Where a townsperson lives.</param>
internal sealed record Look(
    int Id,
    string Name,
    string Skin,
    IReadOnlyList<string> Head,
    string Top,
    string Legs,
    IReadOnlyList<string> Body,
    Cut Sleeves = Cut.Long,
    Cut Trousers = Cut.Long,
    string? Gloves = null,
    bool Boots = false,
    float Girth = 1f,
    string? Zone = null
);

/// <summary>How much of a limb is covered.</summary>
internal enum Cut
{
    Long,
    Short,
    None,
}
