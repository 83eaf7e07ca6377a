/*
 * Plays the warehouse manager's scenes, each started by one of the public manager methods.
 * FirstDelivery places the manager in front of the player and talks; NewRoom runs the walk it is
 * given, then speaks, offers the room and sends the manager aside. The walks differ in camera,
 * starting point and stopping rule, and share WalkDownAisle. Both scenes set waitForStory at the
 * start and call EndScene last.
 */
namespace ParcelLane.Game;

// The warehouse's manager, who greets the first delivery and each new room.
public sealed partial class StoryModeControl
{
    private const float AisleSpeed = 7f;
    private const float TalkingDistance = 3f;
    private const string RoomVideo = "UpgradeRoomStoryRV";

    /// <summary>Wide enough to show the room that is spoken of beside the manager.</summary>
    private const float AisleFieldOfView = 50f;

    private Routine? steppingAside;

    public void placeManager(Vector3 placePosition, Vector3 playerPosition)
    {
        // A StepAside still running would go on pulling the manager towards its own goal after the
        // placement.
        steppingAside?.Stop();
        Place(myCharacter, placePosition, playerPosition);
        Trigger(myCharacter, "Stand");
    }

    public void manager1() => StartRoutine(FirstDelivery());

    public void manager2() => StartRoutine(NewRoom(WalkUpBriefly(), StoryText.FirstRoom, placement: null));

    public void managerW2() => StartRoutine(NewRoom(WalkTwoPoints(), StoryText.SecondRoom, RoomVideo));

    public void managerWarehouseUnlock(int speechID, int startWayPoint) =>
        StartRoutine(NewRoom(WalkToVehicle(myCharacter, startWayPoint), speechID, RoomVideo));

    private IEnumerator<Wait> FirstDelivery()
    {
        waitForStory = true;
        placeManager(Game.Player.Position + Vector3.Forward * 6f, Game.Player.Position);
        Poof(myCharacter, 1f);
        yield return Wait.Seconds(0.5f);
        Announce(myCharacter).emoji(myCharacter, follow: false);
        yield return Wait.Seconds(0.75f);
        // With no shift to the right the camera keeps its own X, as the manager stands straight
        // ahead of the player.
        yield return Wait.For(CameraMove.CloseUp(myCharacter, rate: 0.75f, right: 0f).Run());
        yield return Wait.Seconds(0.1f);
        yield return Say(StoryText.Manager, StoryText.FirstDelivery);
        yield return Wait.Seconds(1f);
        EndScene();
    }

    /// <summary>
    /// The walk arrives as an iterator that has not begun. Its body, including the camera's
    /// starting pose, first runs at the wait below, after the alert and its pause.
    /// </summary>
    private IEnumerator<Wait> NewRoom(IEnumerator<Wait> walk, int speech, string? placement)
    {
        waitForStory = true;
        Announce(myCharacter, LargeAlert);
        yield return Wait.Seconds(1f);
        yield return Wait.For(walk);
        yield return Wait.Seconds(0.5f);
        yield return Say(StoryText.Manager, speech);
        yield return Wait.For(Offer(unlockRoom(), placement));
        // Not waited for, so the scene ends while the manager is still walking. The routine is
        // kept for placeManager to stop.
        steppingAside = StartRoutine(StepAside());
        EndScene();
    }

    private IEnumerator<Wait> unlockRoom()
    {
        // The camera gets 1.5 seconds to move back before the upgrades unlock, and two more
        // seconds pass before the offer goes on.
        warehouseControl.MoveCameraBack();
        yield return Wait.Seconds(1.5f);
        WarehouseController.current!.unlockAllUpgrades();
        yield return Wait.Seconds(2f);
    }

    // The vehicle may drive on, and the region's manager may come down the same aisle.
    private IEnumerator<Wait> StepAside()
    {
        // Only X changes, so the walk is straight sideways: with the player at X 1, the goal is X
        // 4.3.
        var place = myCharacter.Position with { X = Game.AllPlayer.Position.X + 3.3f };
        Face(myCharacter, place);
        Trigger(myCharacter, "WalkFast");
        while (myCharacter.Position != place)
        {
            myCharacter.Position = myCharacter.Position.MoveTowards(place, AisleSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        Trigger(myCharacter, "Waving");
        yield return Wait.For(Turn(myCharacter, 210f, rate: 2f));
    }

    private IEnumerator<Wait> WalkUpBriefly()
    {
        var camera = CameraMove.CloseUp(myCharacter, rate: 0.75f, fieldOfView: AisleFieldOfView);
        // Usually the camera decides: at a rate of 0.75 it is done after about 1.3 seconds, in
        // which the manager covers some 9 units. Getting past point 4 ends the walk sooner.
        yield return Wait.For(WalkDownAisle(myCharacter, 13, camera, target => target < 4 || camera.IsDone));
    }

    private IEnumerator<Wait> WalkTwoPoints()
    {
        var camera = CameraMove.CloseUp(myCharacter, rate: 0.75f, fieldOfView: AisleFieldOfView);
        // Ends once points 24 and 23 have been reached and the target becomes 22.
        yield return Wait.For(WalkDownAisle(myCharacter, 24, camera, target => target < 23));
    }

    private IEnumerator<Wait> WalkToVehicle(Node character, int startWayPoint)
    {
        // Upgraded rooms stand tall, so the camera looks over them.
        var rows = WarehouseDataController.current.WarehouseRow;
        // Products 4 to 6 look at the row with index 3, product 7 at index 6. If that row has any
        // upgrade, the camera goes to height 20 with a narrower view.
        var overRooms = warehouseControl.currentProduct switch
        {
            4 or 5 or 6 => rows[3].UpgradeProgress > 0,
            7 => rows[6].UpgradeProgress > 0,
            _ => false,
        };
        var camera = overRooms
            ? CameraMove.CloseUp(character, rate: 0.75f, height: 20f, fieldOfView: 25f)
            : CameraMove.CloseUp(character, rate: 0.75f, fieldOfView: AisleFieldOfView);
        // A startWayPoint of 1 begins at exactly the index that addIndexWarehouseManager returns.
        var first = warehouseControl.addIndexWarehouseManager() + startWayPoint - 1;
        // Ignores the waypoint: the walk ends wherever the character comes within 3 units of the
        // player.
        bool IsNear(int _) => Vector3.Distance(character.Position, Game.Player.Position) <= TalkingDistance;
        yield return Wait.For(WalkDownAisle(character, first, camera, IsNear));
    }

    /// <summary>Walks the ending's lane backwards from a point, until both the character and the camera have arrived.</summary>
    private IEnumerator<Wait> WalkDownAisle(Node character, int target, CameraMove camera, Func<int, bool> hasArrived)
    {
        var lane = warehouseControl.LaneData;

        // Keeping to the camera's side of the vehicle, whose stack would hide them.
        var aside = Vector3.Right * MathF.Max(0f, Game.Player.LocalPosition.X + 0.8f);
        Trigger(character, "WalkFast");
        // Stopping at 0 also keeps lane[target - 1] below within the list.
        while (target > 0 && !hasArrived(target))
        {
            character.Position = character.Position.MoveTowards(lane[target].Position + aside, AisleSpeed * Time.Delta);
            // Faces the point after the one being walked to, so the character already turns
            // towards the next stretch.
            Face(character, lane[target - 1].Position + aside);
            if (Vector3.Distance(character.Position, lane[target].Position + aside) < 0.05f)
                target--;
            // Stepping goes on after the camera has arrived, which keeps it aimed at the moving
            // character.
            camera.Step();
            yield return Wait.Frame;
        }
        Trigger(character, "Stand");
        // Plays what is left of the camera's move if the walk ended first, and returns at once if
        // it is already done.
        yield return Wait.For(camera.Run());
    }
}
