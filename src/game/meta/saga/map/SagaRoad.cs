/*
 * Plays the drive that follows a won level. SagaMap reaches this road through its island, on which
 * the road registers itself when it wakes, and calls Animate with two callbacks. The routine shows
 * the stars one after another, reports that, plays the island's finish, then moves a display copy
 * of the saved vehicle along Path and reports the arrival. Stop cuts this short at any point and
 * leaves it to the caller to settle the map.
 */
namespace ParcelLane.Game;

/// <summary>The way from an island to the next, which the player's vehicle drives after a won level.</summary>
public sealed class SagaRoad : Component
{
    private const float Beat = 0.25f;
    private const float DriveSeconds = 2f;
    private const float GrowSeconds = 0.2f;
    private const float BikeScale = 10f;

    // At exactly zero the rider's arms could not be posed.
    private const float Vanished = 0.01f;

    /// <summary>In this node's own space.</summary>
    public required Spline Path;

    public required SagaIsland startIsland;

    /// <summary>Carries the vehicle.</summary>
    public required Node player;

    private Routine? drive;

    public Node? Bike { get; private set; }

    /// <param name="onAnimFinished">The stars have been shown.</param>
    /// <param name="onComplete">The vehicle has arrived.</param>
    public void Animate(Action onAnimFinished, Action onComplete, int stars)
    {
        // The bike is a child of this node, so it stays out of sight during the stars until the
        // routine activates the node.
        player.Active = false;
        Bike = player.Child(DisplayVehicle()).At(Vector3.Zero).Scaled(Vanished);
        drive = StartRoutine(AnimateVehicle(Bike, onAnimFinished, onComplete, stars));
    }

    public void Stop()
    {
        // Callbacks that are still to come do not run after this, so SagaMap.StopDrive settles the
        // map itself.
        drive?.Stop();
        RemoveBike();
    }

    protected override void OnWake() => startIsland.Road = this;

    private static Node DisplayVehicle()
    {
        var vehicle = GamePlay.current.TryToLoadVehicle(Saved.Main.Ride);
        var control = vehicle.Get<Vehicle1Control>();
        // The rider is put on while the control still exists; only then are the control and
        // collider switched off, so that the model is mere scenery.
        control.replaceCharacter(assignGameplay: false);
        control.DisableEffects();
        control.Enabled = vehicle.Get<Collider>().Enabled = false;
        control.DestroyComponent();
        return vehicle;
    }

    private IEnumerator<Wait> AnimateVehicle(Node bike, Action onAnimFinished, Action onComplete, int stars)
    {
        startIsland.SetStars(0);
        yield return Wait.Seconds(Beat);
        foreach (var star in startIsland.ActivatedStars.Take(stars))
        {
            star.Active = true;
            star.PunchScale(new Vector3(1.1f), 0.1f);
            yield return Wait.Seconds(Beat);
        }
        onAnimFinished();
        yield return Wait.Seconds(Beat);
        startIsland.Anim.Play(SagaIsland.Finished);
        yield return Wait.Seconds(Beat);

        player.Active = true;
        // Growing 0.2 s, waiting 1.6 s and shrinking 0.2 s add up to the 2 s of the loop below.
        // Change them together.
        new Sequence(bike)
            .Append(bike.TweenScale(BikeScale, GrowSeconds))
            .AppendInterval(DriveSeconds - 2f * GrowSeconds)
            .Append(bike.TweenScale(Vanished, GrowSeconds));
        for (var p = 0f; p < 1f; p += Time.Delta / DriveSeconds)
        {
            // Vehicle models face backwards.
            player.LocalPosition = Path.PointAt(p * Path.Length);
            bike.LocalEuler = new Vector3(0f, Path.DirectionAt(p * Path.Length).Yaw + 180f, 0f);
            yield return Wait.Frame;
        }
        // The bike is gone before the callback runs, and a later Stop finds null and does nothing.
        RemoveBike();
        onComplete();
    }

    private void RemoveBike()
    {
        Bike?.Destroy();
        Bike = null;
    }
}
