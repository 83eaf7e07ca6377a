namespace ParcelLane.Game;

/// <summary>A crane that swings its jib, hoists its container, or lets a wrecking ball swing over the road.</summary>
public sealed class ObstacleCraneControl() : Hazard(lookAhead: 40)
{
    public const float TopHeight = 12.5f;
    public const float ShortestRope = 0.15f;

    private const float PullUpRate = 0.15f;
    private const float BarMargin = 0.25f;

    public int reSpawnWayPoint = -1;

    /// <summary>The movements have been started.</summary>
    public bool active;

    public bool rotateFeature,
        upAndDownFeature,
        wreckingBallFeature;
    public required Node turnObject;
    public required Node ropeObject;
    public required Node containerObject;

    /// <summary>Its second child is the ball itself.</summary>
    public required Node wreckingBall;

    public float startRotation,
        finalRotation;

    /// <summary>The legs finished so far. Even ones lead from the start angle, or up; odd ones lead back.</summary>
    public int _direction;

    public bool oneWayRotation,
        oneWayUpAndDown;

    /// <summary>In legs a second.</summary>
    public float rotateSpeed = 1f,
        upAndDownSpeed;

    /// <summary>How far the container is through its leg. Its first value is the share of the height it starts at.</summary>
    public float upAndDownTimer;

    /// <summary>The crane's own trigger knocks off the boxes that reach up to the container.</summary>
    public bool bumpBoxes;

    public bool bumpedBoxes,
        bumpedBoxesOpponent;
    public float wreckingSpeed = 0.5f;
    public float rotateMax = 45f;
    public float timeOffset;
    public Vector3 rotateDirection;

    /// <summary>It has crashed someone, and starts no further leg.</summary>
    public bool hit;

    private bool IsOutward => _direction % 2 == 0;

    public float BallAngle(float time) => MathF.Sin((time + timeOffset) * wreckingSpeed) * rotateMax;

    public void rotateCrane()
    {
        if (!hit)
            StartRoutine(craneRotate());
    }

    public void upAndDown()
    {
        if (!hit)
            StartRoutine(upAndDownMove());
    }

    public void pullUp() => StartRoutine(pullUpContainer());

    public IEnumerator<Wait> craneRotate()
    {
        for (var t = 0f; t < 1f; t += Time.Delta * rotateSpeed)
        {
            var (from, to) = IsOutward ? (startRotation, finalRotation) : (finalRotation, startRotation);
            turnObject.LocalEuler = new Vector3(0f, Maths.LerpAngle(from, to, Eased(t)), 0f);
            yield return Wait.Frame;
        }
        _direction++;
        if (!oneWayRotation)
            rotateCrane();
    }

    public IEnumerator<Wait> upAndDownMove()
    {
        var from = containerObject.LocalPosition.Y / TopHeight;
        for (upAndDownTimer = 0f; upAndDownTimer < 1f && !hit; upAndDownTimer += Time.Delta * upAndDownSpeed)
        {
            Hoist(Maths.Lerp(from, IsOutward ? 1f : 0f, Eased(upAndDownTimer)));
            yield return Wait.Frame;
        }
        _direction++;
        if (!oneWayUpAndDown)
            upAndDown();
    }

    public IEnumerator<Wait> pullUpContainer()
    {
        var from = containerObject.LocalPosition.Y / TopHeight;
        yield return Wait.Seconds(0.5f);
        for (var t = 0f; t < 1f; t += Time.Delta * PullUpRate)
        {
            Hoist(Maths.Lerp(from, 1f, Eased(t)));
            yield return Wait.Frame;
        }
    }

    protected override void OnFirstFrame()
    {
        if (reSpawnWayPoint < 0)
            reSpawnWayPoint = wayPoint - Hits.RespawnDistance;
        containerObject.TryGet<ObstacleCraneControlContainer>()?.reSpawnWayPoint = reSpawnWayPoint;
        wreckingBall[1].TryGet<ObstacleCraneControlContainer>()?.reSpawnWayPoint = reSpawnWayPoint;
        if (upAndDownFeature)
            Hoist(Eased(upAndDownTimer));
        ropeObject.Active = containerObject.Active = !wreckingBallFeature;
        wreckingBall.Active = wreckingBallFeature;
        if (IsBonusLevel)
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (WakeWhenNear() && !active)
        {
            active = true;
            if (rotateFeature)
                rotateCrane();
            if (upAndDownFeature)
                upAndDown();
        }
        if (!wreckingBallFeature)
            return;
        var axes =
            rotateDirection.X == 1f ? Vector3.UnitX
            : rotateDirection.Z == 1f ? Vector3.UnitZ
            : Vector3.UnitX + Vector3.UnitZ;
        wreckingBall.LocalEuler = axes * BallAngle(Time.Elapsed);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!bumpBoxes || other.Driver is not { } driver)
            return;
        ref var bumped = ref other.IsPlayer ? ref bumpedBoxes : ref bumpedBoxesOpponent;
        if (bumped || (other.IsPlayer && driver.playerDeath))
            return;
        bumped = true;
        driver.LoseBoxesAbove(containerObject.LocalPosition.Y + BarMargin);
        if (wreckingBallFeature)
            AnalyticsHelper.CrashData.WreckingBall++;
        else
            AnalyticsHelper.CrashData.Container++;
    }

    private static float Eased(float t) => Game.easeInEaseOutCurve.Evaluate(t);

    /// <param name="share">0 on the ground, 1 at the top.</param>
    private void Hoist(float share)
    {
        containerObject.LocalPosition = Vector3.Up * (TopHeight * share);
        ropeObject.LocalScale = new Vector3(1f, Maths.Lerp(1f, ShortestRope, share), 1f);
    }
}
