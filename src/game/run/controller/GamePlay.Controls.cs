namespace ParcelLane.Game;

// The finger: holding opens the throttle, dragging steers.
public sealed partial class GamePlay
{
    private const float ThrottleRate = 2f;
    private const float GlideRate = 10f;
    private const float LimitMargin = 0.05f;
    private const float WobbleDegrees = 12f;

    /// <summary>The speed with the throttle closed, in units a second.</summary>
    public float playerSpeed = 5f;

    /// <summary>Units sideways for each unit of the virtual screen.</summary>
    public float playerAgile = 0.005f;

    public float playerXMax = 1.75f;
    public float playerXMin = -1.75f;
    public bool leftAndRight = true;
    public Curve speedUpCurve = Curve.Of(Easing.OutSine);
    public Curve easeInCurveBreak = Curve.Of(Easing.InSine);
    public Curve stackWobbleStartCurve = Curve.Through((0f, 0f), (0.25f, 1f), (0.6f, -0.35f), (0.82f, 0.12f), (1f, 0f));
    public Curve stackWobbleStopCurve = Curve.Through((0f, 0f), (0.25f, 0.7f), (0.6f, -0.3f), (0.82f, 0.1f), (1f, 0f));

    /// <summary>The skid mark, drawn while braking.</summary>
    public Trail trail = null!;

    /// <summary>Steering is ignored; a touch still accelerates.</summary>
    public bool noInput;

    /// <summary>Which wobble of the stack was started last.</summary>
    public bool wobbleStart,
        wobbleStop;

    private bool _prevTouchDown;

    // Offsets of Player: where the finger wants it, what was left to glide at the release, how far it has moved since
    // the last anchor, where it was then, and what the finger's position is measured from.
    private float h,
        xMoveFinish,
        xMove,
        storeLastZero,
        storeFirstZero;

    public bool touchDown { get; set; }
    public float playerMaxSpeed { get; set; } = 15f;
    public float addedSpeed { get; set; }
    public float _addedSpeedTimer { get; set; }

    /// <summary>The offset that the vehicle is gliding to.</summary>
    public float SteeringTarget => h + xMoveFinish;

    private float Offset
    {
        get => Player.LocalPosition.X;
        set => Player.LocalPosition = Player.LocalPosition with { X = value };
    }

    private float FingerOffset => playerAgile * (Input.Pointer.X - Screen.Width / 2);

    /// <summary>Leaves the vehicle where it is and takes the finger's position as the new anchor.</summary>
    public void updateLastPosition() =>
        (h, xMoveFinish, xMove, storeLastZero, storeFirstZero) = (Offset, 0f, 0f, Offset, FingerOffset - Offset);

    private void Steer()
    {
        // While held, passing a limit is what moves the anchor; after a flick nothing would bring the vehicle back.
        var target = Input.Held ? SteeringTarget : Math.Clamp(SteeringTarget, playerXMin, playerXMax);
        xMove += Time.Delta * GlideRate * (target - Offset);
        Offset = storeLastZero + xMove;

        if (Input.Pressed)
            (xMoveFinish, storeFirstZero) = (0f, FingerOffset - Offset);
        if (Input.Held)
        {
            if (Offset > playerXMax || Offset < playerXMin)
            {
                Offset = Math.Clamp(Offset, playerXMin + LimitMargin, playerXMax - LimitMargin);
                updateLastPosition();
            }
            h = FingerOffset - storeFirstZero;
        }
        if (Input.Released)
            (xMoveFinish, h, xMove, storeLastZero) = (h - Offset, Offset, 0f, Offset);
    }

    private void OpenThrottle()
    {
        trail.Emitting = false;
        var rising = _addedSpeedTimer < 1f;
        _addedSpeedTimer = rising ? _addedSpeedTimer + ThrottleRate * Time.Delta : 1f;
        addedSpeed = speedUpCurve.Evaluate(_addedSpeedTimer) * playerMaxSpeed;
        if (!rising)
            Sound.playeEngineIdle();
        else if (!wobbleStart)
        {
            StartRoutine(stackWobble(stop: false));
            (wobbleStart, wobbleStop) = (true, false);
            Sound.playeEngineSpeedUp();
        }
    }

    private void CloseThrottle()
    {
        var braking = trail.Emitting = _addedSpeedTimer > 0f;
        _addedSpeedTimer = braking ? _addedSpeedTimer - BrakingRate * Time.Delta : 0f;
        addedSpeed = easeInCurveBreak.Evaluate(_addedSpeedTimer) * playerMaxSpeed;
        if (braking && !wobbleStop)
        {
            StartRoutine(stackWobble(stop: true));
            (wobbleStart, wobbleStop) = (false, true);
            Sound.playBrake();
        }
        feverMode = false;
    }

    // The vehicle levels the stack's pitch in every frame of the run, before routines resume.
    private IEnumerator<Wait> stackWobble(bool stop)
    {
        var (curve, rate, reach) = stop
            ? (stackWobbleStopCurve, 1.5f, -_addedSpeedTimer)
            : (stackWobbleStartCurve, 1.25f, 1f - _addedSpeedTimer);
        var anchor = vehicleCon.pizzaPlacement;
        for (var timer = 0f; timer < 1f && !boolPlayerFinish; )
        {
            timer += Time.Delta * rate;
            var pitch = boolLevelStart ? anchor.LocalEuler.X : 0f;
            anchor.LocalEuler = new Vector3(
                pitch + curve.Evaluate(timer) * reach * WobbleDegrees,
                0f,
                anchor.LocalEuler.Z
            );
            yield return Wait.Frame;
        }
        if (boolPlayerFinish)
            anchor.LocalEuler = anchor.LocalEuler with { X = 0f, Y = 0f };
    }
}
