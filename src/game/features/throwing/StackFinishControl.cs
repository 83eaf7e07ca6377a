namespace ParcelLane.Game;

/// <summary>The ending in which the player taps for speed and a ramp flings the stack down a strip of multipliers.</summary>
public sealed partial class StackFinishControl : Component
{
    private const float SlowestRunUp = 15f,
        FastestRunUp = 35f;

    public required VirtualCamera EndingRaceVirtualCam,
        EndingThrowVirtualCam,
        FinalBoxVirtualCam;

    /// <summary>The vehicle drives towards it, and then it goes with the farthest item.</summary>
    public required Node CamPoint;

    /// <summary>A sibling of <see cref="CamPoint"/>, which is put on the farthest item.</summary>
    public required Node CamCopyCat;

    /// <summary>The upgrade whose level adds to the throw.</summary>
    public required IncrementalConfig ThrowConfig;

    public required InfiniteFinishGenerator InfiniteFinish;
    public required Node SpeedFX,
        BoomFX;

    /// <summary>From the vehicle to the camera of the run-up.</summary>
    public Vector3 FollowOffset;

    public readonly List<Body> movingMoney = [];
    public bool boxReached;

    /// <summary>The power comes from taps. Otherwise the run drives on to the ramp, and it comes from the speed.</summary>
    public bool _isTaptap = true;

    public bool _isThrowing;

    private bool cameraFollows;

    private static GamePlay Game => GamePlay.current;
    private static SoundController Sound => SoundController.current;

    public void FollowPlayer()
    {
        Game.VibrateMedium();
        CameraManager.Instance.Brain.Enabled = cameraFollows = true;
        EndingRaceVirtualCam.LookAt = Game.Vehicle;
        CutTo(EndingRaceVirtualCam, blendSeconds: 1f);
        if (!_isTaptap)
            return;

        DisableInput();
        if (Game.vehicleCon.pizzaCount > 0)
        {
            Sound.playApplause();
            StartRoutine(MovePlayer());
            return;
        }
        EndRun();
        Game.OnEndingDone();
    }

    public static void DisableInput() => Game.disableInput = true;

    public IEnumerator<Wait> MovePlayer()
    {
        var destination = CamPoint.Position with { Y = Game.AllPlayer.Position.Y };
        var taps = TapTimingManager.Instance;
        SpeedFX.Active = true;
        taps.TapStart();
        while (!_isThrowing)
        {
            DriveTowards(destination, Maths.Lerp(SlowestRunUp, FastestRunUp, taps.Value()));
            yield return Wait.Frame;
        }
        Game.currentWayPoint = Game.LaneData.Count - 1;
        taps.TapStop();
    }

    protected override void OnLateFrame()
    {
        if (cameraFollows)
            EndingRaceVirtualCam.Node.Position = Game.AllPlayer.Position + FollowOffset;
    }

    private static void CutTo(VirtualCamera camera, float blendSeconds) =>
        (camera.BlendSeconds, camera.Node.Active) = (blendSeconds, true);

    // Fever would otherwise set the time scale in the middle of the slow motion.
    private static void EndRun()
    {
        Game.boolLevelStart = Game.feverOn = Game.trail.Emitting = Game.retryButton.Active = false;
        Game.boolLevelEnd = Game.finishSequence = Game.boolPlayerFinish = true;
        Game.StopFever();
    }

    private void DriveTowards(Vector3 destination, float speed) =>
        SpeedFX.Position = Game.AllPlayer.Position = Game.AllPlayer.Position.MoveTowards(
            destination,
            speed * Time.Delta
        );
}
