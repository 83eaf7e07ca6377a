namespace ParcelLane.Game;

/// <summary>Hands a figure over from its animator to physics, and back.</summary>
public sealed class RagDoll : Component
{
    public List<Body> activeBones = [];
    public List<Collider> activeCapsuleColl = [];
    public List<Collider> activeBoxColl = [];
    public List<Collider> activeSphereColl = [];

    private bool limp;

    public void ragDoll()
    {
        SetLimp(true);
        SoundController.current.OrNull()?.playBodyFall();
    }

    public void resetRagDoll() => SetLimp(false);

    // A figure that is knocked over before its first frame must not freeze in the air.
    protected override void OnFirstFrame() => SetBones();

    private void SetLimp(bool value)
    {
        limp = value;
        Node.InChildren<Animator>()?.Enabled = !limp;
        foreach (var collider in activeCapsuleColl.Concat(activeBoxColl).Concat(activeSphereColl))
            collider.Enabled = limp;
        SetBones();
    }

    private void SetBones()
    {
        foreach (var bone in activeBones)
            bone.Kinematic = !limp;
    }
}
