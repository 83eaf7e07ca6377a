namespace ParcelLane.Game;

// Fever: faster time and a wheelie, during which nothing hurts.
public sealed partial class GamePlay
{
    private const float FeverTimeScale = 1.35f;
    private const float WheeliePitch = -40f;

    public Node feverFX = null!;
    public Node specialFeverFX = null!;
    public Node nearMissAnimation = null!;

    /// <summary>Set this to start fever; <see cref="feverOn"/> follows once its effects are applied.</summary>
    public bool feverMode;

    public bool feverOn;

    /// <summary>The throttle stays open without a touch.</summary>
    public bool feverEnforced;

    /// <summary>The next fever shows no near-miss banner.</summary>
    public bool tempDisableNearMiss;

    public int nearMissCounter;

    /// <summary>The start bonus: every press starts a fever that lasts.</summary>
    public bool fullLevelFever { get; set; }

    private static bool FeverIsSold => Flags.Now.RandomBonusRouletteRV || Flags.Now.FeverAtStart;

    /// <summary>Ends fever and its effects at once.</summary>
    public void StopFever()
    {
        feverMode = feverFX.Active = false;
        ShowFever(false);
    }

    private void WatchPressEdge()
    {
        if (touchDown && !_prevTouchDown && fullLevelFever && FeverIsSold)
            (feverMode, feverOn) = (true, false);
        _prevTouchDown = touchDown;
    }

    private void ApplyFever()
    {
        feverMode &= !playerDeath;
        if (feverMode == feverOn)
            return;
        ShowFever(feverOn = feverMode);
        if (!feverOn)
            return;
        VibrateSuccess();
        StartRoutine(feverWheely());
    }

    private void ShowFever(bool on)
    {
        vehicleCon.OrNull()?.ShowFever(on);
        Time.Scale = on ? FeverTimeScale : 1f;
    }

    private IEnumerator<Wait> feverWheely()
    {
        if (!Flags.Now.AlternateFever && !FeverIsSold && !BonusIsGranted && !tempDisableNearMiss)
        {
            nearMissCounter++;
            nearMissAnimation.Active = true;
        }
        tempDisableNearMiss = false;
        feverFX.Active = feverEnforced = touchDown = true;
        Sound.playBoost();

        yield return Wait.For(Pitch(0f, WheeliePitch, rate: 2f, onlyInFever: true));

        // A finish that has ended this fever meanwhile must not get it back.
        feverMode = !boolPlayerFinish;
        yield return Wait.Seconds(0.5f);
        while (BonusIsGranted)
            yield return Wait.Frame;

        feverEnforced = false;
        var seconds = fullLevelFever && FeverIsSold ? 100f : 2.5f;
        for (var timer = 0f; feverMode && timer < seconds; timer += Time.Delta)
            yield return Wait.Frame;

        feverFX.Active = false;
        yield return Wait.For(Pitch(Player.LocalEuler.X, 0f, rate: 4f));
        Sound.boost.Stop();
        feverMode = nearMissAnimation.Active = false;
    }

    private IEnumerator<Wait> Pitch(float from, float to, float rate, bool onlyInFever = false)
    {
        for (var timer = 0f; timer < 1f && (feverMode || !onlyInFever); )
        {
            timer += Time.Delta * rate;
            Player.LocalEuler = new Vector3(Maths.LerpAngle(from, to, easeInEaseOutCurve.Evaluate(timer)), 0f, 0f);
            yield return Wait.Frame;
        }
    }

    // After the frame's pitch has been set, by a wheelie or by the throw's ramp, the vehicle turns about its rear wheel
    // on the road; so the steered node's height and depth, which are 0 while it is level, are this method's alone. A
    // wreck is left where it flies.
    private void StandOnTheLowWheel()
    {
        if (playerDeath || vehicleCon.OrNull() is not { } vehicle || vehicle.Node.Parent != Player)
            return;
        var shift = vehicle.PivotShift(Player.LocalRotation);
        var place = Player.LocalPosition with { Y = shift.Y, Z = shift.Z };
        if (place != Player.LocalPosition)
            Player.LocalPosition = place;
        vehicle.KeepColliderStill(shift);
    }
}
