using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The signs that lie over the rooms of the warehouse page, to be read from above.</summary>
public static class RoomSigns
{
    private const float Size = 190f;
    private const float NameWidth = 240f;

    private static readonly Sprite Magnifier = Sticker(
        "Magnifier",
        Stroke("M60 60L82 82", Palette.Wood, 13),
        Fill(Circle(42, 41, 30), Palette.White),
        Fill(Circle(42, 41, 21), Palette.Sky),
        Stroke("M30 40Q30 30 40 28", Palette.White, 4)
    );

    public static readonly Template Collect = Sign(
        "Collect",
        sign =>
        {
            sign.Sunburst(Size * 2f);
            Plate(sign, Palette.Yellow, Icons.Bills).Pulsing().Picture(Icons.Coin, 96f).Placed(44f, -30f);
        }
    );

    public static readonly Template Look = Sign("Look", sign => Plate(sign, Palette.Blue, Magnifier).Scaled(0.75f));

    public static readonly Template Upgrade = Sign(
        "Upgrade",
        sign =>
        {
            Bobbing(Plate(sign, Palette.Green, Icons.Upgrade));
            sign.Add(new UIWarehouseUpgradeV2());
        }
    );

    /// <summary>Turns grey while the player cannot pay.</summary>
    public static readonly Template IncomeUpgrade = Sign(
        "IncomeUpgrade",
        sign =>
        {
            var available = Bobbing(Plate(sign, Palette.Green, Icons.Upgrade));
            var unavailable = Plate(sign, Palette.Silver, Icons.Upgrade)
                .Scaled(0.75f)
                .With(new UiGroup { Greyed = true });
            sign.Add(
                new UIWarehouseUpgradeV2
                {
                    AvailableDock = available,
                    UnAvailableDock = unavailable,
                    Anim = available.Get<Animator>(),
                }
            );
        }
    );

    public static readonly Template WatchAd = Sign("WatchAd", sign => Plate(sign, Palette.Orange, Icons.Video));

    public static readonly Template Buy = Sign(
        "Buy",
        sign =>
            sign.Picture(Frames.Raised(Palette.Green), 260f, 130f)
                .Node.Placed(50f, 0f)
                .Heading("", 72f, 230f)
                .Placed(0f, 8f)
    );

    /// <summary>
    /// A room's name, lying just in front of the top of the room's own sign, which shows only its edge from over the
    /// building. It stands beside the room's badges on the outer side, as far from their middle as the two plates need,
    /// since both grow alike with the camera's distance. While it shows, the sign's own writing is hidden: from above,
    /// the ends of it would peek out beside the plate as stray characters.
    /// </summary>
    /// <param name="badges">Where the room's badges stand, across the room.</param>
    /// <param name="lettering">The writing on the room's sign.</param>
    public static Node Name(Node room, float side, float badges, RoomPlan plan, Node lettering)
    {
        var plate = room.Child("NamePlate")
            .At(badges, 7.6f, 7.3f)
            .Turned(90f, 0f, 0f)
            .With(
                new Canvas { Space = CanvasSpace.World, SortOrder = -1 },
                new ReadableFromAfar(),
                new StandsInFor(lettering)
            )
            .Hidden();
        plate
            .Picture(Frames.Raised(plan.AccentSwatch, 34f), NameWidth, 90f)
            .Placed(side * (Size + NameWidth) / 2f, 0f)
            .Node.Heading(plan.Name, 52f, NameWidth - 24f)
            .Placed(0f, 5f);
        return plate;
    }

    private static Template Sign(string name, Action<Node> draw) =>
        new(() =>
        {
            var sign = new Node(name).With(new ReadableFromAfar());
            draw(sign);
            return sign;
        });

    private static Node Plate(Node sign, Swatch swatch, Sprite icon)
    {
        var plate = sign.Picture(Frames.Raised(swatch, 60f), Size).Node;
        plate.Picture(icon, Size * 0.74f).Placed(0f, 8f);
        return plate;
    }

    private static Node Bobbing(Node plate) => plate.Swaying(new Vector3(0f, 12f, 0f), 0.9f);

    private sealed class StandsInFor(Node lettering) : Component
    {
        protected override void OnEnable() => lettering.Active = false;

        protected override void OnDisable() => lettering.Active = true;
    }

    /// <summary>Grows with the camera's distance, though less than it: the rooms must still show around the signs.</summary>
    private sealed class ReadableFromAfar : Component
    {
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame() =>
            Node.Scaled(
                0.022f + 0.00015f * Vector3.Distance(Node.Position, CameraManager.Instance.Camera.Node.Position)
            );
    }
}
