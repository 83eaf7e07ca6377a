/*
 * Compares the tag of a collider's node with fixed names, so that trigger handlers such as the
 * checkpoint's need not spell them.
 */
namespace ParcelLane.Game;

/// <summary>The roles that colliders play.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Opponent = "Opponent";
    public const string Obstacle = "Obstacle";
    public const string Car = "Car";

    extension(Collider collider)
    {
        public bool IsPlayer => collider.Node.Tag == Player;
        public bool IsOpponent => collider.Node.Tag == Opponent;
    }
}
