namespace ParcelLane.Game;

/// <summary>The parts of a speech bubble.</summary>
public sealed class SpeechBubbleControl : Component
{
    public required Label bubbleText;
    public required Label titleText;

    /// <summary>Holds the two buttons; hidden until there is an offer.</summary>
    public required Node bubbleChoiche;

    /// <summary>The mark on the yes button that says that it plays a video.</summary>
    public required Node rvYes;

    public required Button buttonYes;
    public required Button buttonNo;

    /// <summary>The time that is left to answer.</summary>
    public required Slider buttonYesSlider;
}
