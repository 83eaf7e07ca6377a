namespace ParcelLane.Content;

/// <summary>What a delivered parcel turns into: wads of notes, bottom first, which are shown and paid one by one.</summary>
public static class CashBundle
{
    public const int Bills = 5;

    private const float Width = 0.68f;
    private const float Depth = 0.44f;

    private static readonly IReadOnlyList<float> Yaws = [-5f, 4f, -2f, 6f, 0f];

    /// <summary>One wad, a unit high, standing on y = 0.</summary>
    private static readonly Mesh Wad = MeshBuilder.Make(m =>
    {
        m.Box(Width, 0.94f, Depth, new Swatch(Palette.Cash.Top, Palette.Green.Bottom), 0f)
            .On(0f, 0f, 0f)
            .Glowing(0.15f);
        m.Patch(Width - 0.08f, Depth - 0.08f, Palette.Cash.Middle).At(0f, 0.97f, 0f);
        m.Patch(Outlines.Circle(0.06f, 6), Palette.Cash.Lighter(0.6f)).At(0.21f, 1f, 0f).Mirrored();
        m.Box(0.16f, 1f, Depth + 0.012f, Palette.Cream, 0f).On(0f, 0.02f, 0f);
    });

    public static Node Build(float height)
    {
        var (bundle, thickness) = (new Node("Cash"), height / Bills);
        for (var i = 0; i < Bills; i++)
            bundle.Part("Bill", Wad).At(0f, thickness * i, 0f).Turned(0f, Yaws[i], 0f).Scaled(1f, thickness, 1f);
        return bundle;
    }
}
