namespace ParcelLane.Playtest;

/// <summary>Answers the story's offers, and takes the left zone. One who watches videos takes the free offers too.</summary>
public sealed class StoryHabit : IHabit
{
    public bool Act(Player player) =>
        StoryModeControl.current is { waitForChoiche: true }
        && (player.Answer(SpeechBubble.YesName, SpeechBubble.NoName) || player.Game.TryTap(ZoneCards.LeftName));
}
