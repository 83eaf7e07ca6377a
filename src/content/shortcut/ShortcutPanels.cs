using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A shortcut's countdown and its offer to reopen, which keep abreast of the player so that they can be read.</summary>
public sealed class ShortcutPanels : Component
{
    public const string ReopenName = "ReopenShortcut";

    private const float Ahead = 5f,
        Aside = 3.2f,
        Height = 2.5f;
    private const float Scale = 0.013f,
        CameraPitch = 33f;

    private readonly Node escort,
        clock;
    private readonly float side;

    /// <param name="side">Of the side road: -1 or 1.</param>
    public ShortcutPanels(Node shortcut, float side)
    {
        this.side = side;
        escort = shortcut.Child("Panels").With(new Canvas { Space = CanvasSpace.WorldOnTop });

        clock = escort.Child("Countdown").Turned(CameraPitch, 0f, 0f).Scaled(Scale).Hidden();
        var face = clock.Child("Face").PoppingIn();
        face.Picture(Frames.Disc, 250f, color: Ink.Top);
        Ring = face.Child("Ring")
            .Sized(226f, 226f)
            .Add(new Image(Frames.Ring) { Color = Lime.Top, FillMode = FillMode.ClockwiseFromTop });
        Seconds = face.Heading("", 130f, 160f).Placed(0f, 6f);
        face.Heading(Localization.GetTranslation("Shortcut.Name"), 84f, 300f, Yellow.Top).Placed(0f, 180f);

        // The offer slides 1.5 to the left as it appears.
        OfferPlace = escort.Child("OfferPlace").At(side * Aside + 1.5f, Height, 0f);
        Offer = escort.Child("Offer").Turned(CameraPitch, 0f, 0f).Scaled(Scale).With(new UiGroup());
        var pop = Offer.Child("Pop").PoppingIn();
        Button = pop.VideoButton(ReopenName, Localization.GetTranslation("Shortcut.Reopen"), width: 440f);
        Arrow = pop.Picture(side > 0f ? Icons.Next : Icons.Back, 160f, color: Yellow.Top).Placed(0f, 150f);
    }

    public Image Ring { get; }
    public Label Seconds { get; }
    public Node Offer { get; }
    public Node OfferPlace { get; }
    public Button Button { get; }
    public Image Arrow { get; }

    protected override void OnLateFrame()
    {
        var player = GamePlay.current.AllPlayer.Position;
        escort.Position = escort.Position with { Z = player.Z + Ahead };
        clock.Position = player + new Vector3(side * (Aside + 0.6f), Height, Ahead);
        clock.Active = Node.Get<TimingObstacle>().IsCounting;
    }
}
