namespace ParcelLane.Content;

/// <summary>Tells the animator how fast its person is being moved, so that the feet keep up at any speed, backwards too.</summary>
internal sealed class Stride : Component
{
    public const string GaitFloat = "Gait";

    /// <summary>In cycles a second.</summary>
    public const string PaceFloat = "Pace";

    private const float OnTheSpot = 1.5f;
    private const float FastestPace = 4.5f;
    private const float JumpDistance = 1f;

    private Animator animator = null!;
    private Vector3 last;

    protected override void OnWake()
    {
        animator = Node.Get<Animator>();
        animator.Phase = EffectChance.Range(0f, 0.99f);
    }

    protected override void OnLateFrame()
    {
        var moved = Node.Position - last;
        last = Node.Position;
        if (Time.Delta <= 0f || moved.Length() > JumpDistance)
            return;
        var speed = Vector3.Dot(moved, Node.Forward) / Time.Delta;
        var gait = Gait.IndexFor(speed);
        var pace = Math.Clamp(speed / Gait.All[gait].CycleLength, -FastestPace, FastestPace);
        animator.SetFloat(GaitFloat, gait);
        animator.SetFloat(PaceFloat, moved == Vector3.Zero ? OnTheSpot : pace);
    }
}
