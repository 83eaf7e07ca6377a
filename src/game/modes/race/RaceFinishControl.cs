/*
 * Handles arrivals at the finish line for the player and the rivals. One counter of arrivals
 * supplies each racer's rank and the length of its roll-out, and is raised only after both have
 * been used. The player's arrival also ends the level and switches the camera. When the player's
 * roll-out finishes, an interstitial is requested, with the manager's final ranking as its
 * callback.
 */
namespace ParcelLane.Game;

/// <summary>The finish line of a tournament round. It ranks the racers and lets them roll out, the first the furthest.</summary>
public sealed class RaceFinishControl : Component
{
    private const float RollOutSeconds = 3f;
    private const float RollOutPerPlace = 20f;
    private const int LastPlace = 3;

    public required VirtualCamera EndingRaceVirtualCam;

    /// <summary>Carries that camera along with the player, and turns round for a winner.</summary>
    public required Node CameraParent;

    /// <summary>
    /// Doubles as the rank, from 0, of whoever arrives next.
    /// </summary>
    private int _arrivedPlayers;
    private bool _playerArrived;

    private static GamePlay Game => GamePlay.current;

    public void OnPlayerArrived()
    {
        // Crossing again must not take a second place or end the round twice.
        if (_playerArrived)
            return;
        _playerArrived = true;
        SoundController.current.playApplause();
        Game.VibrateMedium();
        Game.finishSequence = Game.boolLevelEnd = Game.boolPlayerFinish = true;
        Game.boolLevelStart = Game.trail.Emitting = false;
        Game.StopFever();

        (EndingRaceVirtualCam.BlendSeconds, EndingRaceVirtualCam.LookAt) = (0.5f, Game.AllPlayer);
        EndingRaceVirtualCam.Node.Active = true;
        // Still 0 here only if nobody arrived before the player.
        if (_arrivedPlayers == 0)
            CameraParent.TweenLocalEuler(Vector3.Zero, 2f).Eased(Easing.OutQuad);
        // Must run before the counter rises on the next line, since RollOut reads it.
        RollOut(Game).OnComplete(EndRound);
        // The old count is passed as the rank, and then the counter goes up.
        RaceModeManager.Instance.OnPlayerReached(_arrivedPlayers++);
    }

    public void OnOpponentArrived(Opponent rival)
    {
        // A rival that is held or has crashed takes no place here.
        if (rival.OppControl.raceHold || rival.OppControl.playerDeath)
            return;
        rival.OppControl.Retire();
        rival.OppControl.vehicleCon.Enabled = false;
        RollOut(rival.OppControl);
        RaceModeManager.Instance.OnOpponentReached(rival.OpponentId, _arrivedPlayers++);
    }

    protected override void OnLateFrame()
    {
        // Done late in the frame, so the camera follows the position that the player has reached
        // by then.
        if (_playerArrived)
            CameraParent.Position = Game.AllPlayer.Position;
    }

    private static void EndRound()
    {
        Game.VibrateLight();
        Pellaxo.ShowInterstitial(
            RaceModeManager.Instance.ComputeRaceDone,
            ignoreConditions: false,
            EventString.scenario_inter_5,
            ConstString.inters_tag_old
        );
    }

    /// <summary>
    /// The first rolls 20 * (3 - 0) = 60 units, the second 40, the third 20 and the fourth none.
    /// </summary>
    private Tween RollOut(LaneDriver racer) =>
        racer
            .AllPlayer.TweenPosition(
                racer.AllPlayer.Position + Node.Forward * (RollOutPerPlace * (LastPlace - _arrivedPlayers)),
                RollOutSeconds
            )
            .Eased(Easing.OutQuad);
}
