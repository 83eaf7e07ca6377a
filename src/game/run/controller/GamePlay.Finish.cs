/*
 * Brings a run to its end and plays the step finish. finishLevel closes the run through EndRun,
 * which finishLevelCrash shares, and starts finishRoutine. That routine waits in turn for
 * SlowDown, one UnloadOnStep per box, the bonus and the celebration, then opens the race result or
 * calls OnEndingDone. finishCamera runs beside it. The number of steps reached decides both the
 * bonus and where the effects appear.
 */
namespace ParcelLane.Game;

// The step finish: slowing down, and leaving one box on each step.
public sealed partial class GamePlay
{
    /// <summary>
    /// Smaller than RunOut, and the difference is the stretch for slowing down: on a lane of 400
    /// points the run ends at 209 and the vehicle stops at 221.
    /// </summary>
    internal const int StopBeforeEnd = 179;
    internal const int RaceWinnerBoxes = 6;

    /// <summary>The sign that shows the bonus at the top of the steps.</summary>
    public Node uiFinishMultiplier = null!;

    /// <summary>The power meter of the throw ending.</summary>
    public TapTimingView tapTimingView = null!;

    /// <summary>The run has reached its end, won or lost.</summary>
    public bool boolPlayerFinish;

    /// <summary>
    /// While set, TakeNextWayPoint advances one lane point at a time instead of two.
    /// </summary>
    public bool finishStarted;

    /// <summary>The boxes are being unloaded, and the camera no longer follows.</summary>
    public bool finishSequence;

    public bool playerWinRace;

    /// <summary>The boxes that count for the payout.</summary>
    public float playerBoxScore;

    /// <summary>
    /// Reset by finishRoutine and set only when a level that is not a race has its steps all
    /// reached.
    /// </summary>
    public int winBonus;

    /// <summary>Kept for the record; the payout does not use it.</summary>
    public float moneyMultplier;

    private bool WonRace => levelCon.race && playerFinishedFirst;

    public void finishLevel()
    {
        vehicleCon.TurnPizzaLeft();
        ReportArrival();
        MissionReport.LevelMission?.FinishedLevel();
        Log.Error("Finish current level");
        retryButton.Active = false;
        if (!levelCon.race)
            Paint(nextLevelImage.Node, DotColor.Served);
        EndRun();
        StartRoutine(finishRoutine());
    }

    private void EndRun()
    {
        boolLevelStart = trail.Emitting = false;
        // The hold keeps Drive from moving the vehicle or finishing again, and boolPlayerFinish
        // keeps a wheelie still in progress from switching fever back on after StopFever.
        boolPlayerHold = boolPlayerFinish = finishStarted = true;
        StopFever();
    }

    private IEnumerator<Wait> finishRoutine()
    {
        StartRoutine(finishCamera());
        finishCon.ShowLabels();
        yield return Wait.For(SlowDown());

        finishSequence = true;
        var stack = finishCon.TakeStack(vehicleCon);
        // Read before unloading begins. A won race counts 6 boxes whatever the vehicle carries.
        playerBoxScore = WonRace ? RaceWinnerBoxes : vehicleCon.pizzaCount;

        var (steps, stepCount) = (0, levelCon.race ? finishCon.allRaceSteps.Count : finishCon.totalCustomers);
        // Ends when boxes or steps run out: 5 boxes on 8 steps give steps = 5, while 10 boxes give
        // 8 and leave 2 on the stack.
        for (var lastHeight = 0f; vehicleCon.pizzaCount > 0 && steps < stepCount; steps++)
        {
            // The box left behind was the bottom of the stack, so the rest already sits higher by
            // its height and is lifted only by the remainder: a rise of 1 after a box of 0.4 lifts
            // it 0.6.
            if (steps > 0)
                stack.LocalPosition += Vector3.Up * (FinishControl.StepRise - lastHeight);
            // Must be read before UnloadOnStep takes this box off the stack.
            lastHeight = vehicleCon.allPizzas[0].Get<BoxControl>().boxHeight;
            yield return Wait.For(UnloadOnStep(steps));
        }

        winBonus = 0;
        if (steps >= finishCon.totalCustomers && !levelCon.race)
            yield return Wait.For(PayAllSteps());
        CelebrateSteps(steps);
        if (WonRace)
            yield return Wait.For(ShowRacePrize());
        else
            playerWinRace = true;
        yield return Wait.Seconds(1.5f);
        if (WonRace)
            oppControl.openRaceWin();
        else if (levelCon.race)
            oppControl.openRaceLose();
        else
            OnEndingDone();
    }

    private IEnumerator<Wait> SlowDown()
    {
        var (timer, startSpeed) = (1f, addedSpeed);
        while (currentWayPoint < LaneData.Count - StopBeforeEnd)
        {
            // Falls from 1 to 0 in about 1.3 s. Meanwhile playerSpeed goes from 3 to 7 and
            // addedSpeed follows easeInCurve backwards from its starting value.
            timer = timer > 0f ? timer - 0.75f * Time.Delta : 0f;
            addedSpeed = startSpeed * easeInCurve.Evaluate(timer);
            playerSpeed = (1f - timer) * 4f + 3f;
            // Called here because Drive no longer moves a held vehicle; without it currentWayPoint
            // would stand still and the loop would not end.
            movePlayer();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> UnloadOnStep(int step)
    {
        // The box is kept from the start, since the front of allPizzas may be another one after
        // UnloadBottom.
        var (stack, box) = (vehicleCon.pizzaPlacement, vehicleCon.allPizzas[0]);
        var (depth, camera, distance) = (
            stack.LocalPosition.Z,
            mainCameraParent.Position,
            step == 0 ? 3f : FinishControl.StepDepth
        );
        MoneyFX_ObjectPool.current.ShowAt(box.Position + Vector3.Up);
        Sound.playStacking();
        finishCon.LightStep(step, levelCon.race);

        for (var timer = 0f; timer < 1f; )
        {
            // One step takes a sixth of a second. The cap at 1 makes stack and camera land exactly
            // on the full distance, measured from the positions saved above.
            timer = MathF.Min(timer + 6f * Time.Delta, 1f);
            stack.LocalPosition = stack.LocalPosition with { Z = depth + distance * timer };
            mainCameraParent.Position = camera + (finishCon.Facing * distance + Vector3.Up * 0.35f) * timer;
            yield return Wait.Frame;
        }

        vehicleCon.UnloadBottom(finishCon.Node);
        box.LocalPosition = box.LocalPosition with { Z = finishCon.MarkerOf(step).LocalPosition.Z };
        VibrateHeavy();
    }

    private IEnumerator<Wait> PayAllSteps()
    {
        finishCon.allBoxes.ForEach(box => box.Enabled = true);
        yield return Wait.Seconds(0.5f);
        Sound.playPoof();
        Sound.playFanfare();
        ShowFinishSign();
        winBonus = Payout.AllStepsBonus;
        AdaptiveControl.current.updateAdaptivity(0.75f);
        yield return Wait.Seconds(1f);
    }

    private void ShowFinishSign()
    {
        (uiFinishMultiplier.Position, uiFinishMultiplier.LocalRotation) = (
            finishCon.allBoxes[^1].Node.Position,
            finishCon.Node.LocalRotation
        );
        uiFinishMultiplier.Active = true;
    }

    private void CelebrateSteps(int steps)
    {
        moneyMultplier = 1f;
        if (steps == 0)
            return;
        Paint(nextLevelImage.Node, DotColor.Served);
        // Keeps the marker index within characterTransform, since there can be more steps than
        // markers.
        steps = Math.Min(steps, finishCon.characterTransform.Count - 1);
        // One step gives 2, and each further one adds 0.2, so 5 steps give 2.8.
        moneyMultplier = (steps - 1) * 0.2f + 2f;
        finishCon.FX.LocalPosition = finishCon.MarkerOf(steps - 1).LocalPosition with { X = 0f };
        finishCon.FX.Active = true;
        Sound.playFanfare();
        Sound.playApplause();
    }

    private IEnumerator<Wait> ShowRacePrize()
    {
        // The driver goes before the vehicle. With neither, the plain boxes and the cash sign are
        // shown instead.
        var prize = finishCon.myDriver ?? finishCon.myVehicle;
        (prize is null ? finishCon.allBoxes : finishCon.allRaceBoxes).ForEach(box => box.Enabled = true);
        yield return Wait.Seconds(0.5f);
        Sound.playPoof();
        Sound.playAchievement();

        if (prize is null)
        {
            uiFinishMultiplier.InChildren<Label>()!.Text = "+$3,500";
            ShowFinishSign();
        }
        else
        {
            prize.Active = true;
            finishCon.myDriver?.Get<Animator>().SetTrigger("Win");
            var (lift, seconds) = prize == finishCon.myDriver ? (1.5f, 0.25f) : (3f, 0.5f);
            // The tween is not waited for; the one-second wait below outlasts it in both cases.
            prize.TweenPosition(prize.Position + Vector3.Up * lift, seconds).Eased(easeOutCurve);
        }
        yield return Wait.Seconds(1f);
    }
}
