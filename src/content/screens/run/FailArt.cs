/*
 * Holds one sticker, a cardboard box with crossed eyes and a frown, made once when the class is
 * first used; its layers paint in order, so the face must come last.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class FailArt
{
    public static readonly Sprite DroppedParcel = Sticker(
        "DroppedParcel",
        Fill("M20 36L8 22L40 18L50 34z", Cardboard.Darker(0.15f)),
        Fill("M80 36L93 26L66 16L50 34z", Cardboard.Lighter(0.3f)),
        Fill("M19 35L81 35L78 58L84 86H17L22 62z", Cardboard),
        Fill("M44 35H56V47L52 44L49 48L44 45z", Cream),
        Stroke("M32 54L41 63M41 54L32 63M59 54L68 63M68 54L59 63M40 77Q50 68 60 77", Brown.Bottom, 3.5f)
    );
}
