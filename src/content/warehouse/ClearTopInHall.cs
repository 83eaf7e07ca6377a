namespace ParcelLane.Content;

/// <summary>
/// Fades the run's level number, bonus title and customer bar once the vehicle is in the hall. The run is over, and the rooms'
/// signs, stars and cost bubbles stand in that part of the screen as the aisle comes into view.
/// </summary>
internal sealed class ClearTopInHall(Collider entry) : Component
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
