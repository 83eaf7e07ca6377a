/*
 * Carries the ending from the ramp to the lit tile. The ramp's trigger calls ThrowMoney, which
 * ends the run, collects the stacked items and starts ThrowRoutine. That drives on in slow motion,
 * lands the vehicle, launches the items and waits while FollowFarthest moves CamPoint after the
 * leader. CamPoint's final position then chooses the tile, and the game is told that the ending is
 * done.
 */
namespace ParcelLane.Game;

// From the ramp to the lit tile.
public sealed partial class StackFinishControl
{
    /// <summary>An item that has fallen off the world, or is wedged and trembling, never comes to rest.</summary>
    public const float LongestFlight = 8f;

    private const float SlowMotion = 0.15f,
        SlowMotionSeconds = 0.18f,
        SlowMotionSpeed = 10f;
    private const float WeakestThrow = 30f,
        StrongestThrow = 125f;
    private const float RestingSpeedSquared = 0.1f;
    private const float CameraCatchUp = 5f;

    public void ThrowMoney()
    {
        // Setting _isThrowing also ends the loop in MovePlayer, which would otherwise go on
        // driving the vehicle alongside ThrowRoutine.
        var vehicle = Game.vehicleCon;
        (_isThrowing, vehicle.Enabled) = (true, false);
        EndRun();
        Game.playerBoxScore = vehicle.pizzaCount;
        if (!_isTaptap)
            DisableInput();
        movingMoney.AddRange(vehicle.allPizzas.Where(slot => slot.Active).Select(slot => slot.Get<Body>()));
        StartRoutine(ThrowRoutine());
    }

    public IEnumerator<Wait> ThrowRoutine()
    {
        var destination = CamPoint.Position;
        Time.Scale = SlowMotion;
        for (var elapsed = 0f; elapsed < SlowMotionSeconds; elapsed += Time.Delta)
        {
            // The loop and the movement count the same Time.Delta, so this covers about 10 * 0.18
            // = 1.8 units whatever the time scale, or less if the destination is nearer.
            DriveTowards(destination, SlowMotionSpeed);
            yield return Wait.Frame;
        }
        Time.Scale = 1f;
        LandVehicle(destination);

        // With nothing on the stack there is no flight, no lit tile and no win; the ending just
        // finishes.
        if (movingMoney.Count > 0)
        {
            Launch();
            // FollowFarthest stops as soon as its item is nearly still, so the throw gets a frame
            // to show in the velocities.
            yield return Wait.Frame;
            yield return Wait.For(FollowFarthest());
            Sound.playPoof();
            Game.VibrateMedium();
            InfiniteFinish.LightCurrentOne(CamPoint.LocalPosition.Z);
            yield return Wait.Seconds(0.5f);
            Game.playerWinRace = true;
        }
        Game.OnEndingDone();
    }

    /// <summary>
    /// Called by the present's trigger; boxReached also ends the loop in FollowFarthest.
    /// </summary>
    public void OnBoxReached()
    {
        (boxReached, EndingThrowVirtualCam.Node.Active) = (true, false);
        CutTo(FinalBoxVirtualCam, blendSeconds: 1f);
    }

    private void LandVehicle(Vector3 destination)
    {
        // Stops OnLateFrame from tying the run-up camera to the player.
        cameraFollows = SpeedFX.Active = false;
        Sound.playStacking();
        Game.VibrateMedium();
        Game.Vehicle.TweenLocalY(0f, 0.1f);
        Game.AllPlayer.TweenPosition(Game.AllPlayer.Position.MoveTowards(destination, 1f) with { Y = 0.5f }, 0.1f);
    }

    private void Launch()
    {
        (BoomFX.Position, BoomFX.Active) = (movingMoney[0].Node.Position, true);
        var drive = _isTaptap
            ? TapTimingManager.Instance.Value() * 0.3f
            : (Game.playerSpeed + Game.addedSpeed) / Game.playerMaxSpeed;
        // Luck adds up to 0.2, the upgrade up to 0.5 at its top level, and full taps 0.3 * 0.3 =
        // 0.09. Half the levels with full taps and no luck give 0.34, a push factor of 30 + 95 *
        // 0.34 = 62.3.
        var strength = Chance.Range(0f, 0.2f) + 0.5f * ThrowConfig.CurrentLevel / ThrowConfig.MaxLevel + drive * 0.3f;
        var push = (Game.AllPlayer.Forward + Vector3.Up * 0.1f) * Maths.Lerp(WeakestThrow, StrongestThrow, strength);
        EndingRaceVirtualCam.Node.Active = false;
        CutTo(EndingThrowVirtualCam, blendSeconds: 0.5f);

        // The higher an item lay, the farther it flies.
        var share = 1f;
        foreach (var item in movingMoney)
        {
            // The share accumulates over the list: the first item gets 1.01 to 1.04 times the
            // push, the tenth 1.1 to 1.4.
            share += Chance.Range(0.01f, 0.04f);
            (item.Drag, item.AngularDrag) = (0.6f, 0.9f);
            item.Node.Get<BoxControl>().Throw(push * share);
        }
    }

    private IEnumerator<Wait> FollowFarthest()
    {
        // The last item had the strongest push, so it is watched until another proves farther. The
        // list must not be empty, which ThrowRoutine checks.
        var farthest = movingMoney[^1];
        for (
            var flight = 0f;
            flight < LongestFlight && !boxReached && farthest.Velocity.LengthSquared() > RestingSpeedSquared;
            flight += Time.Delta
        )
        {
            // Starting from CamPoint means that only items ahead of it count; if there are none,
            // CamPoint holds its distance along the strip.
            CamCopyCat.Position = CamPoint.Position;
            foreach (var item in movingMoney)
                if (Node.ToLocal(item.Node.Position).Z > CamCopyCat.LocalPosition.Z)
                    (farthest, CamCopyCat.Position) = (item, item.Node.Position);

            var ahead = CamCopyCat.LocalPosition;
            CamPoint.LocalPosition = CamPoint.LocalPosition.LerpTo(
                new Vector3(0f, MathF.Max(0f, ahead.Y), ahead.Z),
                CameraCatchUp * Time.Delta
            );
            yield return Wait.Frame;
        }
    }
}
