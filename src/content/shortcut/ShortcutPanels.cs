using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>
/// A shortcut's countdown and its offer to reopen, placed where they hide neither the side road's mouth nor its cash:
/// the countdown beside the vehicle on the side road's side, the offer ahead on the far side of the road, pointing
/// across to the side road. Both face the camera as it turns; the offer keeps the place across the road that its rule
/// gives it.
/// </summary>
public sealed class ShortcutPanels : Component
{
    public const string ReopenName = "ReopenShortcut";

    // The offer rides ahead of the camera's look point, which is 3 ahead of the player; the countdown rides beside the
    // vehicle, steered as it may be. The camera sits right of the lane and looks a little left, so there is less room
    // on the left.
    private const float Ahead = 3f,
        Across = 3.3f,
        Height = 1f;
    private static readonly Vector3 ClockRight = new(2.6f, Height, -1.5f),
        ClockLeft = new(-2.2f, Height, -1.5f);
    private const float OfferScale = 0.011f,
        ClockScale = 0.0098f,
        CameraPitch = 33f;

    private readonly Node escort,
        clock;
    private readonly Vector3 clockPlace;

    /// <param name="side">Of the side road: -1 or 1.</param>
    public ShortcutPanels(Node shortcut, float side)
    {
        escort = shortcut.Child("Panels").With(new Canvas { Space = CanvasSpace.WorldOnTop });
        clockPlace = side > 0f ? ClockRight : ClockLeft;

        clock = escort.Child("Countdown").Scaled(ClockScale).Hidden();
        var face = clock.Child("Face").PoppingIn();
        face.Picture(Frames.Disc, 250f, color: Ink.Top);
        Ring = face.Child("Ring")
            .Sized(226f, 226f)
            .Add(new Image(Frames.Ring) { Color = Lime.Top, FillMode = FillMode.ClockwiseFromTop });
        Seconds = face.Heading("", 130f, 160f).Placed(0f, 6f);
        face.Heading(Localization.GetTranslation("Shortcut.Name"), 84f, 300f, Yellow.Top).Placed(0f, 180f);

        // The offer slides 1.5 to the left as it appears.
        OfferPlace = escort.Child("OfferPlace").At(-side * Across + 1.5f, Height, 0f);
        Offer = escort.Child("Offer").Scaled(OfferScale).With(new UiGroup());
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
        var play = GamePlay.current;
        var (look, facing) = (play.mainCameraLookAt.Position, play.mainCameraParent.Rotation);
        escort.Position = escort.Position with { Z = look.Z + Ahead };
        var faced = facing * Quaternion.FromEuler(CameraPitch, 0f, 0f);
        var beside = play.Player.Position + clockPlace.Rotated(facing);
        (clock.Position, clock.Rotation, Offer.Rotation) = (beside, faced, faced);
        clock.Active = Node.Get<TimingObstacle>().IsCounting;
    }
}
