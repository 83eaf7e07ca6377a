/*
 * Places the story's characters along the lane and plays their scenes during the ending.
 * PlaceStoryCharacters runs at the start of each drive, ManagerVisit picks the scene for a room
 * just completed, and CloseWithStory picks one by level or moves the zone on. Without a
 * StoryModeControl they do nothing. Scenes run through PlayScene, which holds the routine that
 * waits for it until the story is no longer busy.
 */
namespace ParcelLane.Game;

// Where the story joins the ending.
public sealed partial class WarehouseFinishControl
{
    private static StoryModeControl? Story => StoryModeControl.current;

    /// <summary>
    /// A choice needs at least three previous zones; with fewer, CloseWithStory advances the zone
    /// without a scene.
    /// </summary>
    private static bool HasZonesToChoose =>
        StoryProgressDataController.current.GetCurrentLevelData().previousZones.Count > 2;

    /// <summary>This run ends a zone. A replay does not, nor does a run that is going to fail for having no box.</summary>
    private static bool IsZoneStep =>
        Story is not null
        && StoryZones.EndsZone(Saved.Main.CurrentLevel)
        && SagaController.ReplayedLevel is null
        && (Game.vehicleCon.pizzaCount > 0 || BossLevelControl.current.bossLevel);

    // One more box takes the vehicle on from the room's manager to the region's.
    private void AvoidExactMoneyBeforeZoneChoice()
    {
        if (IsZoneStep && HasZonesToChoose && CurrentRoom.Missing == Game.vehicleCon.pizzaCount * Payout.CoinsPerBox)
            Game.vehicleCon.addPizza(false);
    }

    private void PlaceStoryCharacters()
    {
        if (Story is not { } story)
            return;
        var ahead = addIndexWarehouseManager() + 3;
        // No manager waits where the money will not complete the room or the room is already
        // built. The first two rooms use fixed points of the lane; later ones count from their own
        // target.
        int? managerPoint = currentProduct switch
        {
            _ when totalScore < CurrentRoom.Missing || CurrentRoom.Row.Active => null,
            0 => 13,
            1 => Flags.Now.StoryArcLite ? null : 24,
            _ => CurrentRoom.Row.TotalUpgrades > 0 ? CurrentRoom.targetWayPoint + ahead : null,
        };
        if (managerPoint is { } point)
            story.placeManager(LaneData[point].Position, LaneData[point - 1].Position);

        if (IsZoneStep && HasZonesToChoose && Saved.Main.CurrentLevel > StoryWarehouseControl.RegionLevel)
        {
            // With a manager in this room, the region's waits one room further on. In the last of
            // five rooms, Min(5, 4) gives the same room again, and both would get the same point.
            var room = allProducts[Math.Min(currentProduct + (managerPoint is null ? 0 : 1), allProducts.Count - 1)];
            var place = room.targetWayPoint + ahead;

            // At the last room she waits behind the other manager, not in his place.
            if (place == managerPoint)
                place += 2;
            story.placeRegionManager(LaneData[place].Position, LaneData[place - 1].Position);
        }
    }

    /// <summary>The manager's visit to the room that has just been built, if it gets one.</summary>
    private IEnumerator<Wait>? ManagerVisit()
    {
        if (Story is not { } story)
            return null;
        var start = CurrentRoom.targetWayPoint + 3;
        // Rooms 3 to 6 have lines of their own, counted from FourthRoom: room 3 adds 0, room 6
        // adds 3. Room 2 gets no visit.
        return currentProduct switch
        {
            0 => Visit(story.manager2),
            1 when !Flags.Now.StoryArcLite => Visit(story.managerW2),
            >= 3 and <= 6 => Visit(() =>
                story.managerWarehouseUnlock(StoryText.FourthRoom + currentProduct - 3, start)
            ),
            >= 7 when CurrentRoom.Row.TotalUpgrades > 0 => Visit(() =>
                story.managerWarehouseUnlock(StoryText.LaterRoom, start)
            ),
            _ => null,
        };
    }

    private IEnumerator<Wait> Visit(Action scene)
    {
        yield return Wait.For(ThrowConfetti());
        yield return Wait.For(PlayScene(scene));
    }

    private IEnumerator<Wait> CloseWithStory()
    {
        if (Story is not { } story)
            yield break;
        // The first match wins, so the race level plays its scene even if it also ends a zone, and
        // the zone is not advanced here.
        var level = Saved.Main.CurrentLevel;
        if (level == 0 && Game.playerBoxScore > 0f)
            yield return Wait.For(PlayScene(story.manager1));
        else if (level == StoryWarehouseControl.RaceLevel)
            yield return Wait.For(PlayScene(story.raceManager));
        else if (!IsZoneStep)
            yield break;
        else if (!HasZonesToChoose)
            story.AdvanceZone();
        else if (level == StoryWarehouseControl.RegionLevel)
            yield return Wait.For(PlayScene(story.regionManager));
        else
            yield return Wait.For(PlayScene(() => story.regionManagerGeneric(CurrentRoom.targetWayPoint + 3)));
    }

    private IEnumerator<Wait> PlayScene(Action start)
    {
        // The scene has to make the story busy before the wait below first looks, or the ending
        // runs on over it.
        start();
        CurrentRoom.uiCost?.Active = false;
        yield return Wait.Until(() => !Story!.IsBusy);
    }
}
