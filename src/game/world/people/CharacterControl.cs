namespace ParcelLane.Game;

/// <summary>Every jointed person: owns the arm rig and the reaction to being run over.</summary>
public sealed partial class CharacterControl : Component
{
    /// <summary>The child that takes a fling, and that carries whatever the person holds.</summary>
    public const int HipsIndex = 1;

    public required Node rigControl;
    public required Node targetLeftArm;
    public required Node targetRightArm;
    public bool customer;
    public bool driver;
    public bool weightOverride;
    public bool hit;
    public Node? nearMiss;

    /// <summary>How firmly the hands are held to the arm targets, 0..1.</summary>
    public float RigWeight
    {
        get => Node.Get<ArmRig>().Weight;
        set => Node.Get<ArmRig>().Weight = value;
    }

    public Body Hips => Node[HipsIndex].Get<Body>();

    public void characterHit(Vector3 hitPos, float addedSpeed, float maxSpeed)
    {
        hit = true;
        GoLimp();
        Hips.Velocity = Fling.AwayFrom(hitPos, Node.Position, addedSpeed, maxSpeed);
    }

    /// <summary>Lets go of the arm targets and hands the figure over to physics.</summary>
    public void GoLimp()
    {
        RigWeight = 0f;
        Node.Get<RagDoll>().ragDoll();
    }

    public void turnOffRig()
    {
        Node.Get<ArmRig>().Enabled = false;
        RigWeight = 0f;
    }

    public void setWeightTarget(Node leftHand, Node rightHand)
    {
        RigWeight = 1f;
        (targetLeftArm.Position, targetLeftArm.LocalRotation) = (leftHand.Position, leftHand.LocalRotation);
        (targetRightArm.Position, targetRightArm.LocalRotation) = (rightHand.Position, rightHand.LocalRotation);
    }

    protected override void OnWake()
    {
        if (!customer || !RemoteConfigsLoader.ZoneDifficulty.DisableObject)
            return;
        Log.Error("Switching off");
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (customer && !weightOverride)
            RigWeight = 0f;
    }
}
