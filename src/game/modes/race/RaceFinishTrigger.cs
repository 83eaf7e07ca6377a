/*
 * Passes arrivals at the line on to RaceFinishControl. The player counts only while alive and also
 * sets off the effect; a rival is identified by the Opponent found among the collider's parents.
 */
namespace ParcelLane.Game;

/// <summary>The volume on a tournament's finish line.</summary>
public sealed class RaceFinishTrigger : Component
{
    public required Node FX;
    public required RaceFinishControl FinishControl;

    protected override void OnWake() => FX.Active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && !GamePlay.current.playerDeath)
        {
            FX.Active = true;
            FinishControl.OnPlayerArrived();
        }
        else if (other.IsOpponent && other.Node.InParents<Opponent>() is { } rival)
            FinishControl.OnOpponentArrived(rival);
    }
}
