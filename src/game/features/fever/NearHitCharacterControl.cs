/*
 * Handles near misses with people, using the entry and exit calls of NearMissZone.
 */
namespace ParcelLane.Game;

/// <summary>Starts fever when the player has brushed past a pedestrian.</summary>
public sealed class NearHitCharacterControl : NearMissZone
{
    protected override void OnFirstEntry() => MissionReport.Daily(DailyTag.NearMiss);

    protected override void OnPassed(GamePlay game)
    {
        if (Node.Parent?.TryGet<CharacterControl>() is not { } person)
            return;
        // A person who belongs to a crossing only adds to its count of close calls, at any speed,
        // and never starts fever here.
        if (person.crossWalkControl is { } crossing)
            crossing.closeCalls++;
        else if (MayStartFever(game) && IsFast(game))
            game.feverMode = true;
    }
}
