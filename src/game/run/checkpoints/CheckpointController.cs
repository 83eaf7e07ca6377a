namespace ParcelLane.Game;

/// <summary>A flag on the lane, to which the player returns after a crash once it has been passed.</summary>
public sealed class CheckpointController : Component
{
    public const string RaisedState = "FlagAnimator";

    public required Particles checkpointParticles;
    public required Animator checkpointAnimator;
    public int waypoint;

    private bool _used;

    public void ActivateCheckpoint()
    {
        checkpointParticles.Play();
        checkpointAnimator.Play(RaisedState);
        GamePlay.current.VibrateLight();
        CheckpointsManager.Instance!.CheckpointActivated(waypoint);
        Pellaxo.ShowInterstitial(null, false, "CheckpointFS", "inters_tag_old");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_used || !other.IsPlayer)
            return;
        ActivateCheckpoint();
        _used = true;
    }
}
