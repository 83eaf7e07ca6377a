/*
 * Turns a near miss with a hazard into fever, a mission report and a visible effect. NearMissZone
 * calls OnPassed when the player leaves the box.
 */
namespace ParcelLane.Game;

/// <summary>Starts fever when the player has brushed past a car, a train or another hazard.</summary>
public sealed class NearHitControl : NearMissZone
{
    public IReadOnlyList<Node> activeEffects = [];

    public void PlayEffect() => ShowEffects(true);

    protected override void OnFirstFrame()
    {
        ShowEffects(false);
        // The base call widens the trigger box; without it AdaptableNearMiss would do nothing
        // here.
        base.OnFirstFrame();
    }

    protected override void OnPassed(GamePlay game)
    {
        // A mover counts at any speed as long as it was not hit; other hazards need the player to
        // be fast.
        var earned = Node.Parent?.TryGet<Enemy1Control>() is { } mover ? !mover.hit : IsFast(game);
        if (!earned || !MayStartFever(game))
            return;
        game.feverMode = true;
        MissionReport.Level(LevelTag.NearMiss);
        PlayEffect();
    }

    private void ShowEffects(bool shown)
    {
        foreach (var effect in activeEffects)
            effect.OrNull()?.Active = shown;
    }
}
