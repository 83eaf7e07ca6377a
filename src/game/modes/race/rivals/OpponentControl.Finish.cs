/*
 * Once OnFrame finds the rival near the end of the lane, Finish settles who came first, retires it
 * from normal driving and hands over to PullUp. That routine rolls it on to its stopping point,
 * and Unload then lays its boxes on the steps one at a time.
 */
namespace ParcelLane.Game;

// The end of the lane, and the steps of a challenge.
public sealed partial class OpponentControl
{
    private const float StepSeconds = 1f / 6f;

    public void Retire()
    {
        // Makes OnFrame return early, so Finish isn't called again on the next frame, and makes
        // playerDied ignore further hits.
        raceHold = true;
        boolLevelStart = trail.Emitting = false;
    }

    private void Finish()
    {
        Game.opponentFinishedFirst = !Game.playerFinishedFirst;
        Game.opponentBoxScore = Game.opponentFinishedFirst ? GamePlay.RaceWinnerBoxes : vehicleCon.pizzaCount;
        Retire();
        StartRoutine(PullUp());
    }

    private IEnumerator<Wait> PullUp()
    {
        var (timer, startSpeed, baseSpeed) = (1f, addedSpeed, playerSpeed);
        while (currentWayPoint < Game.LaneData.Count - GamePlay.StopBeforeEnd)
        {
            timer = MathF.Max(0f, timer - 0.75f * Time.Delta);
            // The added speed fades for one second and then holds at the curve's value for 0.25,
            // while the base speed climbs by up to 4. After that second it stands at 5 + 0.75 * 4
            // = 8.
            addedSpeed = startSpeed * Game.easeInCurve.Evaluate(MathF.Max(timer, 0.25f));
            playerSpeed = baseSpeed + (1f - timer) * 4f;
            Move(stride: 1);
            yield return Wait.Frame;
        }
        addedSpeed = 0f;
        if (!Game.finishCon.IsReplaced)
            yield return Wait.For(Unload(Game.finishCon));
    }

    private IEnumerator<Wait> Unload(FinishControl finish)
    {
        var stack = finish.TakeStack(vehicleCon);
        // Ends when the boxes or the steps run out, whichever comes first. At six steps a second,
        // 12 boxes take 2 seconds.
        for (var step = 0; vehicleCon.pizzaCount > 0 && step < finish.allRaceSteps.Count; step++)
        {
            var box = vehicleCon.allPizzas[0];
            stack.TweenLocalZ(stack.LocalPosition.Z + (step == 0 ? 3f : FinishControl.StepDepth), StepSeconds);
            yield return Wait.Seconds(StepSeconds);
            finish.LightStep(step, race: true);
            vehicleCon.UnloadBottom(finish.Node);
            box.LocalPosition = box.LocalPosition with { Z = finish.MarkerOf(step).LocalPosition.Z };
            // The stack climbs one step but has lost its lowest box, so it rises by the difference
            // and the next box meets the next step.
            stack.LocalPosition += Vector3.Up * (FinishControl.StepRise - box.Get<BoxControl>().boxHeight);
        }
    }
}
