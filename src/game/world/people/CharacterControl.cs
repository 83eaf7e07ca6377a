namespace ParcelLane.Game;

/// <summary>Every jointed person: owns the arm rig and the reaction to being run over.</summary>
public sealed class CharacterControl() : RoadUser(flingShare: 1f)
{
    /// <summary>The child that takes a fling, and that carries whatever the person holds.</summary>
    public const int HipsIndex = 1;

    /// <summary>The value of the animator's "Idle" for someone who just stands.</summary>
    public const float CalmIdle = 2f;

    public required Node rigControl;
    public required Node targetLeftArm;
    public required Node targetRightArm;
    public bool customer;
    public bool driver;
    public bool weightOverride;
    public Node? nearMiss;

    /// <summary>How firmly the hands are held to the arm targets, 0..1.</summary>
    public float RigWeight
    {
        get => Node.Get<ArmRig>().Weight;
        set => Node.Get<ArmRig>().Weight = value;
    }

    public Body Hips => Node[HipsIndex].Get<Body>();

    protected override bool CanBeRunOver => !driver;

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

    protected override void CountHit() => AnalyticsHelper.CrashData.Person++;

    protected override Body LetLoose()
    {
        nearMiss?.Active = false;
        GoLimp();
        return Hips;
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
