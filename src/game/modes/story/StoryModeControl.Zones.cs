namespace ParcelLane.Game;

// Where the story goes next: the region's manager lays out two zones.
public sealed partial class StoryModeControl
{
    // The children of a region button's face.
    public const int ZoneNames = 0,
        ZoneFrame = 1,
        ZoneDifficulties = 2;

    public required Node regionPage;
    public required IReadOnlyList<Button> regionButtons;

    /// <summary>By zone, its picture and which difficulty mark it shows.</summary>
    public required IReadOnlyList<Sprite> regionImages;

    public required IReadOnlyList<int> difficultyZones;
    public int selectZone1,
        selectZone2;

    /// <summary>
    /// The place in the level order that leads into the next zone, once that is settled. The payout takes it over, so
    /// that it is saved together with the zone and the level.
    /// </summary>
    public int? LevelCounter { get; private set; }

    private static StoryProgressData Progress => StoryProgressDataController.current.GetCurrentLevelData();
    private Node RegionManager => storyWarhouseControl!.regionManager.Node;

    public void placeRegionManager(Vector3 placePosition, Vector3 playerPosition) =>
        Place(RegionManager, placePosition, playerPosition);

    public void regionManager() => StartRoutine(FirstZoneChoice(storyWarhouseControl!));

    public void regionManagerGeneric(int startWayPoint) => StartRoutine(LaterZoneChoice(startWayPoint));

    public void selectZoneChoiches() =>
        (selectZone1, selectZone2) =
            StoryZones.Offer(Progress.previousZones, Saved.Main.CurrentLevel) ?? (selectZone1, selectZone2);

    public void pickZone(int zone)
    {
        regionPage.Active = waitForChoiche = false;
        Progress.previousZones.Remove(zone);
        SagaController.Present?.storyLevelPick = true;
        EnterZone(zone);
    }

    /// <summary>With nothing left to choose between: the last open zone, and after that each in its turn.</summary>
    public void AdvanceZone()
    {
        if (Progress.previousZones is [_, var last])
            pickZone(last);
        else
            EnterZone(StoryZones.After(Progress.currentZone));
    }

    private void EnterZone(int zone) => (Progress.currentZone, LevelCounter) = (zone, StoryZones.CounterBefore(zone));

    private IEnumerator<Wait> FirstZoneChoice(StoryWarehouseControl offices)
    {
        yield return Wait.For(
            VisitOffice(offices.LaneDataRegionManager, offices.regionView, RegionManager, offices.enableRegionOffice)
        );
        yield return Wait.For(ChooseZone(StoryText.FirstZoneChoice));
    }

    private IEnumerator<Wait> LaterZoneChoice(int startWayPoint)
    {
        waitForStory = true;
        Announce(RegionManager, LargeAlert);
        yield return Wait.Seconds(1f);
        yield return Wait.For(WalkToVehicle(RegionManager, startWayPoint));
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(ChooseZone(StoryText.LaterZoneChoice));
    }

    private IEnumerator<Wait> ChooseZone(int speech)
    {
        yield return Say(StoryText.Manager, speech);
        selectZoneChoiches();
        ShowZone(regionButtons[0], selectZone1);
        ShowZone(regionButtons[1], selectZone2);
        Game.canvasGame.Active = false;
        // The cards stand over the speaker's head, and the mark would peek out between them.
        var mark = speakersMark is { Node.Active: true } shown ? shown.Node : null;
        mark?.Active = false;
        regionPage.Active = waitForChoiche = true;
        yield return Wait.Until(() => !waitForChoiche);
        mark?.Active = true;
        yield return Say(StoryText.Manager, StoryText.ZoneChosen);
        yield return Wait.Seconds(1f);
        EndScene();
    }

    private void ShowZone(Button button, int zone)
    {
        var face = button.Node[0];
        foreach (var (index, name) in face[ZoneNames].Children.Index())
            name.Active = index == zone;
        face[ZoneFrame][0].Get<Image>().Sprite = regionImages[zone];
        face[ZoneDifficulties][difficultyZones[zone]].Active = true;
        button.Clicked += () => pickZone(zone);
    }
}
