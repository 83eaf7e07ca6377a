namespace ParcelLane.Game;

/// <summary>Gives a loading screen the story's picture.</summary>
public sealed class StoryLoadScreen : Component
{
    public required Sprite storyLoadSprite;
    public required Image bg;

    protected override void OnFirstFrame()
    {
        if (Flags.Now.StoryArc)
            bg.Sprite = storyLoadSprite;
    }
}
