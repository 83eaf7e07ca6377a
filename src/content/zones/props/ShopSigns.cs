namespace ParcelLane.Content;

/// <summary>
/// The names lit on the upright boards of the shops after dark, read from the top down, drawn by the chance that it is
/// given. A name comes back only after several others, so that neighbours differ.
/// </summary>
internal sealed class ShopSigns(Dice dice)
{
    private const float UnitsPerPixel = .01f;
    private const int NamesBeforeAgain = 5;

    /// <summary>The trades whose names the boards carry: the texts "Sign." and the trade.</summary>
    public static readonly IReadOnlyList<string> Trades =
    [
        "Noodles",
        "Restaurant",
        "Pharmacy",
        "Books",
        "Bar",
        "Supermarket",
        "Teahouse",
        "Inn",
        "InternetCafe",
        "Barbecue",
        "HotPot",
        "Arcade",
        "Convenience",
        "MilkTea",
        "Crayfish",
        "Desserts",
    ];

    private static readonly IReadOnlyList<Color> Neon = Masonry.Colors(
        0xFF4FA8,
        0x3FF2E6,
        0xFFD23A,
        0xB27CFF,
        0xFF5A4A,
        0x6CFF7A
    );

    private readonly Queue<string> recent = [];

    public static string Name(string trade) => Localization.GetTranslation("Sign." + trade);

    /// <summary>
    /// Letters each board of a prop placed by this transform with a name and a colour of its own, on the face that
    /// looks back down the road, which is the one the camera sees as it comes: <paramref name="backDownRoad"/> points
    /// that way where the prop stands. Along a sideways leg of the road that is no face that looks along -z.
    /// </summary>
    public void Letter(Node parent, Prop prop, in Matrix4x4 placement, Vector3 backDownRoad)
    {
        foreach (var board in prop.Signboards)
        {
            var trade = dice.Pick(Trades);
            while (recent.Contains(trade))
                trade = dice.Pick(Trades);
            recent.Enqueue(trade);
            if (recent.Count > NamesBeforeAgain)
                recent.Dequeue();
            Letter(parent, board, placement, backDownRoad, Name(trade), dice.Pick(Neon));
        }
    }

    private static void Letter(
        Node parent,
        Signboard board,
        in Matrix4x4 placement,
        Vector3 backDownRoad,
        string name,
        Color color
    )
    {
        var across = Vector3.TransformNormal(Vector3.Right, placement).Normalized;
        var facing = Vector3.Dot(across, backDownRoad) >= 0f ? across : -across;
        var middle = Vector3.Transform(board.Middle, placement);
        var scale = Vector3.TransformNormal(Vector3.Right, placement).Length();
        var canvas = parent
            .Child("ShopSign")
            .At(middle + facing * (board.Thickness / 2f * scale))
            .Turned(0f, (-facing).Yaw, 0f)
            .Scaled(UnitsPerPixel * scale)
            .With(new Canvas { Space = CanvasSpace.World, SortOrder = -1 });
        canvas
            .Child("Name")
            .Sized(board.Width / UnitsPerPixel, board.Height / UnitsPerPixel)
            .Add(
                new Label(string.Join('\n', name.EnumerateRunes()))
                {
                    FontSize = board.Width / UnitsPerPixel,
                    Color = color.LerpTo(Color.White, .3f),
                    Glow = .35f,
                    OutlineColor = color.WithAlpha(.9f),
                }
            );
    }
}
