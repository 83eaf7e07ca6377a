namespace ParcelLane.Game;

/// <summary>Hands a figure over from its animator to physics, and back.</summary>
public sealed class RagDoll : Component
{
    public List<Body> activeBones = [];
    public List<Collider> activeCapsuleColl = [];
    public List<Collider> activeBoxColl = [];
    public List<Collider> activeSphereColl = [];

    /// <summary>The upward speed with which it is knocked off its feet.</summary>
    public float toss;

    private (Vector3 Position, Quaternion Rotation)[] standing = [];
    private bool limp;

    public void ragDoll()
    {
        if (!limp)
            standing = [.. activeBones.Select(bone => (bone.Node.LocalPosition, bone.Node.LocalRotation))];
        SetLimp(true);

        // Through the last bone, because the caller is about to set the velocity of the first.
        activeBones.LastOrDefault()?.AddImpulse(Vector3.Up * (toss * activeBones.Sum(bone => bone.Mass)));
        SoundController.current.OrNull()?.playBodyFall();
    }

    public void resetRagDoll()
    {
        SetLimp(false);
        foreach (var (bone, pose) in activeBones.Zip(standing))
            (bone.Node.LocalPosition, bone.Node.LocalRotation) = pose;
        standing = [];
    }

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
