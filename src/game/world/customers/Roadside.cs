namespace ParcelLane.Game;

/// <summary>What the people who wait for boxes have in common.</summary>
public static class Roadside
{
    /// <summary>From the middle of the lane.</summary>
    public const float Offset = 2.5f;

    /// <summary>Makes a person who stands beside the lane and faces it.</summary>
    public static Node Stand(Template person, Node parent, bool left) =>
        person.Spawn(parent).At(left ? -Offset : Offset, 0f, 0f).Turned(0f, left ? 90f : -90f, 0f);

    /// <summary>Moves an emoji bubble along with its person, unless its pool has since given it to someone else.</summary>
    public static void KeepOver(Node? bubble, Node person)
    {
        if (bubble is { Active: true } && bubble.Get<UI_Emoji_Control>().characterPos == person)
            bubble.Position = person.Position + Bubble.Lift;
    }
}
