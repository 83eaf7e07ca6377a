namespace ParcelLane.Game;

/// <summary>Marks a rival's root, for whatever its vehicle runs into.</summary>
public sealed class Opponent : Component
{
    public required OpponentControl OppControl;
    public int OpponentId;

    /// <summary>What the vehicle hangs under.</summary>
    public Node OpponentGo => OppControl.Player;

    public RaceModeManager.OpponentConfig Entry => RaceModeManager.Instance.GetOpponent(OpponentId);
}
