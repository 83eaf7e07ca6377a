namespace ParcelLane.Game;

/// <summary>Something that stands at a lane index and wakes when a vehicle comes near.</summary>
public abstract class Hazard(int lookAhead) : Component
{
    public int wayPoint;

    /// <summary>It wakes this many lane points before <see cref="wayPoint"/>.</summary>
    public int startWayPoint = lookAhead;

    /// <summary>It has woken, and stays awake.</summary>
    public bool startMove;

    protected static GamePlay Game => GamePlay.current;
    protected static bool IsBonusLevel => BonusLevelControl.current.bonusLevel;
    protected static bool IsBossLevel => BossLevelControl.current.bossLevel;

    protected bool PlayerIsNear => Game.currentWayPoint > wayPoint - startWayPoint;

    /// <summary>Holds the player at the base speed for two seconds.</summary>
    public static IEnumerator<Wait> slowDown()
    {
        for (var t = 0f; t < 2f; t += Time.Delta)
        {
            Game.addedSpeed = 0f;
            yield return Wait.Frame;
        }
        Game._addedSpeedTimer = 0f;
        Game.updateLastPosition();
    }

    protected bool RivalIsWithin(int points) => Game.RacingRival?.currentWayPoint > wayPoint - points;

    /// <summary>Wakes for the player or the racing rival, and answers whether it is awake.</summary>
    protected bool WakeWhenNear() => startMove = startMove || PlayerIsNear || RivalIsWithin(startWayPoint);
}
