/*
 * Stops the run at a roadside office, lets its character speak and make an offer, and sends the
 * player on. PullUp and DriveOn bracket both scenes: the first blocks input, marks the story as
 * running and frees the camera, and the second undoes all three whatever the answer was. The two
 * unlock routines are the payouts that Offer runs after a yes.
 */
namespace ParcelLane.Game;

// The salesman and the driving school, for whom the run pauses.
public sealed partial class StoryModeControl
{
    /// <summary>The office that is open in this level; at most one is.</summary>
    public StorySalesMan? salesManControl;

    /// <summary>
    /// StorySalesMan.Open refuses while this is set, which keeps the two offices from sharing a
    /// level.
    /// </summary>
    public StoryDrivingSchool? drivingSchoolControl;

    public void salesMan1() => StartRoutine(OfferVehicle(salesManControl!));

    public void drivingSchool() => StartRoutine(OfferDriver(drivingSchoolControl!));

    private IEnumerator<Wait> OfferVehicle(StorySalesMan office)
    {
        var salesman = office.myCharacter;
        yield return Wait.For(PullUp(salesman));
        // Keeps the salesman's X and brings Y and Z to zero in the office's space. From 5 units
        // away, speed 10 takes about half a second.
        var place = Vector3.Right * salesman.LocalPosition.X;
        yield return Wait.For(WalkTo(salesman, place, 10f, CameraMove.CloseUp(salesman, rate: 1f)));
        yield return Wait.Seconds(0.5f);
        yield return Say(office.characterName, office.textSelect);
        // The call only creates the iterator. Nothing in unlockBike runs until Offer has a yes,
        // and after a no, silence or no loaded video the scene goes straight to DriveOn.
        yield return Wait.For(Offer(unlockBike(office), "UpgradeBikeStoryRV"));
        DriveOn();
    }

    private IEnumerator<Wait> OfferDriver(StoryDrivingSchool school)
    {
        yield return Wait.For(PullUp(school.myCharacter));
        yield return Wait.For(CameraMove.CloseUp(school.myCharacter, rate: 1f).Run());
        yield return Wait.Seconds(0.5f);
        yield return Say(StoryText.Driver, school.textSelect);
        yield return Wait.For(Offer(unlockDriver(school), "UpgradeDriverStoryRV"));
        DriveOn();
    }

    private IEnumerator<Wait> PullUp(Node character)
    {
        waitForStory = Game.disableInput = true;
        Announce(character, LargeAlert);
        yield return Wait.Seconds(0.75f);
        CameraFollows = false;
    }

    private void DriveOn()
    {
        (CameraFollows, Game.disableInput) = (true, false);
        EndScene();
    }

    private static IEnumerator<Wait> unlockBike(StorySalesMan office)
    {
        Trigger(office.myCharacter, "SillyDance");
        CameraFollows = true;
        if (office.myVehicle is { } display)
        {
            // Counted before replaceVehicle, because the load is stacked again afterwards, box by
            // box. With 5 boxes and 2 cash, the first two passes also call turnIntoCash, and the
            // stack takes about half a second.
            var (boxes, cash) = (Game.vehicleCon.pizzaCount, Game.vehicleCon.CountLoad().Cash);
            Poof(Game.Player, 1f);
            display.Active = false;
            // The assignment sets Ride and passes the same id to Unlock. Both come before
            // SaveMain, so that the save holds them.
            VehiclesDataController.current.Unlock(Saved.Main.Ride = office.bikeId);
            Saved.SaveMain();
            Game.replaceVehicle();
            for (var i = 0; i < boxes; i++)
            {
                Game.vehicleCon.addPizza(false);
                if (i < cash)
                    Game.vehicleCon.turnIntoCash(1);
                yield return Wait.Seconds(0.1f);
            }
        }
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> unlockDriver(StoryDrivingSchool school)
    {
        // Unlike the salesman, who stays and dances, the instructor vanishes with the alert mark.
        Dismiss();
        CameraFollows = true;
        Poof(Game.Player, 1f);
        DriversDataController.current.Unlock(Saved.Main.Avatar = school.selectCharacterId);
        Saved.SaveMain();
        Game.vehicleCon.replaceCharacter(assignGameplay: true);
        yield return Wait.Seconds(0.5f);
    }
}
