/*
 * Builds the story's speech bubble as a template, which StoryRig hands to StoryModeControl. Build
 * nests the plate, name tag and answers under one root and passes the parts that change to a
 * SpeechBubbleControl on that root. The tail alone looks after itself: its UnderSpeaker component
 * follows the current speaker frame by frame.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The story's bubble. It lies under the speaker, and the answers to an offer lie under it.</summary>
public static class SpeechBubble
{
    public const string YesName = "AcceptOffer";
    public const string NoName = "RefuseOffer";

    private const float Width = 940f;
    private const float Height = 270f;

    /// <summary>
    /// The white runs 8 units further down than the ink, so it covers the plate's outline where the
    /// two meet and the tail opens into the bubble.
    /// </summary>
    private static readonly Sprite Tail = new VectorSprite(
        "Tail",
        new Vector2(100f),
        Layers.Fill("M4 92L44 12Q50 2 56 12L96 92z", Ink.Top),
        Layers.Fill("M8 100L50 16L92 100z", White.Top)
    );

    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        var root = new Node("Speech").Placed(0f, -520f);
        var plate = root.Picture(Frames.Rounded(56f), Width, Height, Ink.Top).Node.PoppingIn();
        // Being 12 smaller each way, it leaves 6 of the ink plate showing as an outline.
        plate.Picture(Frames.Rounded(50f), Width - 12f, Height - 12f, White.Top);
        plate.Picture(Tail, 100f).Placed(0f, Height / 2f + 38f).Node.With(new UnderSpeaker());
        var tag = plate.Picture(Frames.Raised(Blue, 30f), 270f, 92f).Node.Placed(180f, 6f, Anchor.TopLeft);

        var choice = root.Child("Choice").Placed(0f, -250f).PoppingIn().Hidden();
        var yes = choice
            .Button(YesName, Localization.GetTranslation("Story.Yes"), Icons.Check, Green, width: 480f, height: 160f)
            .Placed(220f, 0f);
        var video = yes.Face.Picture(Frames.Raised(Orange, 26f), 112f, 104f).Node.Placed(-24f, -8f, Anchor.TopRight);
        video.Picture(Icons.Video, 78f).Placed(0f, 4f);
        return root.With(
            new SpeechBubbleControl
            {
                titleText = tag.Heading("", 50f, 240f).Placed(0f, 5f),
                bubbleText = plate.Caption("", 62f, 830f, 180f, TextAlign.TopLeft).Placed(0f, -14f),
                bubbleChoiche = choice,
                buttonYes = yes,
                buttonNo = choice.DeclineButton(NoName, Localization.GetTranslation("Story.No")).Placed(-270f, 0f),
                rvYes = video,
                buttonYesSlider = yes.Face.Bar("TimeLeft", 420f, 38f, Yellow).Placed(0f, -8f, Anchor.Bottom),
            }
        );
    }

    /// <summary>Slides the tail along the bubble's edge, as far as the name tag lets it.</summary>
    private sealed class UnderSpeaker : Component
    {
        protected override void OnLateFrame()
        {
            // With no speaker the tail stays where it last was.
            if (StoryModeControl.current?.Speaker is not { } speaker)
                return;
            var across = CameraManager.Instance.Camera.WorldToScreen(speaker.Position).X - Screen.Width / 2f;
            // A speaker 200 left of the middle gives -200, held at -90 to clear the name tag; 360
            // keeps the tail off the rounded right corner.
            Node.Ui.Position = Node.Ui.Position with { X = Math.Clamp(across, -90f, 360f) };
        }
    }
}
