namespace ParcelLane.Game;

/// <summary>Where the bubbles keep their changing parts. Their templates are built to match.</summary>
public static class Bubble
{
    /// <summary>The animator trigger on which a count or timer bubble shrinks and hides itself.</summary>
    public const string End = "End";

    /// <summary>From a character's feet to its bubble.</summary>
    public static Vector3 Lift => new(0f, 3f, 0f);

    public static Image Emoji(Node bubble) => bubble[0][1].Get<Image>();

    public static Label Count(Node bubble) => bubble[0][0].Children[^1].Get<Label>();

    public static Image TimeLeft(Node bubble) => bubble[0][2].Get<Image>();
}
