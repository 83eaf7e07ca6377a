namespace ParcelLane.Playtest;

public sealed partial class Session
{
    public StoryModeControl Story => StoryModeControl.current ?? throw Stuck("There is no story");

    /// <summary>A bubble has been typed to its end, and is still shown.</summary>
    public bool SpeechIsOver => Story is { waitForSpeech: false, speechBubble.Node.ActiveInScene: true };
}
