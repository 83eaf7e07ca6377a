namespace ParcelLane.Content;

/// <summary>
/// Fades the run's level number, bonus title and customer bar once the vehicle has passed a gate of the ending. The run is
/// over, and what the ending shows far ahead (the rooms' signs and cost bubbles, the last multiplier strips) stands in that
/// part of the screen.
/// </summary>
internal sealed class ClearRunTop(Collider entry) : Component
{
    private const float FadeSeconds = 0.4f;

    private UiGroup[]? fading;

    protected override void OnLateFrame()
    {
        if (entry.Enabled || GamePlay.current.OrNull() is not { } game)
            return;
        fading ??=
        [
            .. new[]
            {
                game.levelNumberBar,
                game.levelProgressBar,
                BonusLevelControl.current.bonusLevelTitleGame,
            }.Select(Group),
        ];
        foreach (var group in fading)
            group.Alpha = Maths.MoveTowards(group.Alpha, 0f, Time.Delta / FadeSeconds);
    }

    private static UiGroup Group(Node node) => node.TryGet<UiGroup>() ?? node.Add(new UiGroup());
}
