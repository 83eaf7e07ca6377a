using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The horn: its zone at a crossing, its button, and the badge that shows a honk.</summary>
public static class HornOffer
{
    public const string HonkName = "Honk";

    // Room to let go and then to honk, before the crowd is reached.
    private const float Approach = 18f;

    private static readonly Sprite Icon = Sticker(
        "Horn",
        Fill("M30 44H44Q58 42 68 24V76Q58 58 44 56H30z", Gold, 3),
        Fill(Paths.Circle(23, 50, 14), Red),
        Stroke("M79 36L87 30M81 50H90M79 64L87 70", White, 5)
    );

    private static readonly Template Badge = new(() =>
    {
        var badge = new Node("HornBadge");
        var face = badge
            .Child("Face")
            .At(2f, 3.4f, 0f)
            .Turned(33f, 180f, 0f)
            .Scaled(0.012f)
            .With(new Canvas { Space = CanvasSpace.WorldOnTop });
        face.Sunburst(330f);
        face.Picture(Icon, 220f).Node.Swaying(new Vector3(8f, 0f, 0f), 0.12f);
        return badge;
    });

    public static void AddZone(Node crossing, float halfLength)
    {
        var size = halfLength + Approach;
        crossing
            .Child("HornZone")
            .With(
                Collider.Box(new Vector3(12f, 3f, 2f * size), Vector3.Up).AsTrigger(),
                new HornRVCollider
                {
                    HornPrefab = Badge,
                    HornSound = Sounds.Horn,
                    Size = size,
                }
            );
    }

    public static Node Build()
    {
        var canvas = Canvas.OnScreen("HornOffer", SortOrders.Hud + 1);
        var view = canvas.Add(new HornRVView { Root = canvas.Child("Offer").Placed(0f, -560f).PoppingIn() });
        var button = view.Root.Button(
            HonkName,
            Localization.GetTranslation("Horn.Honk"),
            Icon,
            Orange,
            view.OnButtonClicked,
            560f,
            180f
        );
        button.Node.Pulsing().Picture(Icons.Video, 96f).Placed(-20f, -6f, Anchor.TopRight);
        return canvas;
    }
}
