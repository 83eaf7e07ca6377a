/*
 * Plays the scene in which a warehouse office opens while the player watches. raceManager and
 * FirstZoneChoice both run VisitOffice, which stages the alert, the camera, the opening and the
 * last stretch of driving, and leaves the speech to its caller. VisitOffice returns with
 * waitForStory still set, so the caller has to finish with EndScene.
 */
namespace ParcelLane.Game;

// The visit to an office that opens before the player's eyes.
public sealed partial class StoryModeControl
{
    /// <summary>The last points of an office's lane are only looked at, not driven.</summary>
    private const int LookAhead = 5;

    public void raceManager() => StartRoutine(InviteToRaces(storyWarhouseControl!));

    private IEnumerator<Wait> InviteToRaces(StoryWarehouseControl offices)
    {
        yield return Wait.For(
            VisitOffice(
                offices.LaneDataRaceManager,
                offices.raceView,
                offices.raceManager.Node,
                offices.enableRaceOffice
            )
        );
        yield return Say(StoryText.RaceManager, StoryText.Races);
        yield return Wait.Seconds(1f);
        EndScene();
    }

    private IEnumerator<Wait> VisitOffice(IReadOnlyList<Node> lane, Node view, Node manager, Action open)
    {
        waitForStory = true;
        yield return Wait.Seconds(0.5f);
        ShowAlert(Game.Player.Position + Vector3.Up * 4f, scale: 0.035f);
        yield return Wait.Seconds(0.75f);

        // The run's bar would lie across the office's sign.
        CameraFollows = Game.canvasGame.Active = false;
        yield return Wait.For(CameraMove.OfficeView(view, manager).Run());
        yield return Wait.Seconds(0.25f);

        // The finished office replaces the building site before the drive, so that the player
        // rolls up to an open office.
        open();
        Poof(manager, 3f);
        yield return Wait.For(DriveAlong(lane));
        yield return Wait.Seconds(0.1f);
        Announce(manager);
        yield return Wait.Seconds(0.5f);
        // Turned only after the drive, when the player's position has settled. At rate 1.5 Turn's
        // timer reaches 1 in about two thirds of a second.
        yield return Wait.For(Turn(manager, (Game.Player.Position - manager.Position).Yaw, rate: 1.5f));
        yield return Wait.Seconds(0.25f);
    }

    private static IEnumerator<Wait> DriveAlong(IReadOnlyList<Node> lane)
    {
        // Replays can build rooms beyond the office, from where its lane's very end would be nearest.
        var last = lane.Count - LookAhead;
        // With 20 nodes, last is 15 and the highest index read below is 18. A lane needs at least
        // 5 nodes, or there is no candidate to start from.
        var point = Enumerable.Range(0, last + 1).MinBy(i => Vector3.Distance(lane[i].Position, Game.Player.Position));
        (Game.targetWayPoint, Game.targetWayPoint2, Game.targetWayPoint5) = (
            lane[point + 1],
            lane[point + 2],
            lane[point + 3]
        );

        var startSpeed = Game.playerSpeed + Game.addedSpeed;
        // A player already above playerMaxSpeed is not slowed: from 12 with a maximum of 10, both
        // ends of the Lerp are 12.
        var topSpeed = MathF.Max(startSpeed, Game.playerMaxSpeed);
        for (var timer = 0f; point <= last; timer += Time.Delta)
        {
            var speed = Maths.Lerp(startSpeed, topSpeed, Game.easeInEaseOutCurve.Evaluate(timer));
            if (Game.StepTowardsTargets(speed * Time.Delta, lane[point + 2], lane[point + 3]))
                Game.targetWayPoint = lane[++point];
            yield return Wait.Frame;
        }
    }
}
