namespace ParcelLane.Game;

/// <summary>Marks a cross street as a place where a rival may hesitate or crash. It exists only in races.</summary>
public sealed class ObstacleJunction : Component
{
    protected override void OnFirstFrame()
    {
        if (!GamePlay.current.levelCon.race)
            Node.Active = false;
    }
}
