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

    /// <summary>How fast its bones spin at that moment, in radians a second.</summary>
    public float tumble;

    private (Vector3 Position, Quaternion Rotation)[] standing = [];
    private bool limp;

    public void ragDoll()
    {
        if (!limp)
            standing = [.. activeBones.Select(bone => (bone.Node.LocalPosition, bone.Node.LocalRotation))];
        SetLimp(true);

        // Through the last bone, because the caller is about to set the velocity of the first.
        activeBones.LastOrDefault()?.AddImpulse(Vector3.Up * (toss * activeBones.Sum(bone => bone.Mass)));
        Tumble();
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

    // With one velocity for all its bones it would fly bolt upright, so each gets a spin of its own.
    private void Tumble()
    {
        foreach (var (i, bone) in activeBones.Index())
            bone.AngularVelocity =
                new Vector3(MathF.Cos(2f * i), 0.3f, MathF.Sin(2f * i)).Rotated(Node.Rotation) * -tumble;
    }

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
