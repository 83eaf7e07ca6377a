/*
 * Shows each warehouse office as a building site or finished, according to the player's level, and
 * starts the builder's scene when the player reaches him. The first frame registers this component
 * with the story and restores the offices of past levels. The region and race offices are
 * otherwise opened by the story in mid-scene, while the construction office needs
 * enableConstructionOffice before its trigger does anything.
 */
namespace ParcelLane.Game;

/// <summary>The warehouse's three offices. Its node carries the construction office's trigger.</summary>
public sealed class StoryWarehouseControl : Component
{
    /// <summary>The indices of the levels at whose end these offices open.</summary>
    public const int RegionLevel = 4,
        RaceLevel = 5;

    /// <summary>Each office when finished, and as a building site.</summary>
    public required Node officeRegionManager,
        officeRegionManagerConstruction,
        officeRaceManager,
        officeRaceManagerConstruction;

    /// <summary>What the race office takes the place of.</summary>
    public required IReadOnlyList<Node> sharedAssets;

    /// <summary>What the region office takes the place of.</summary>
    public required IReadOnlyList<MeshView> genericAssets;

    public required IReadOnlyList<Node> LaneDataRegionManager,
        LaneDataRaceManager;
    public required Animator regionManager,
        raceManager,
        constructionManager;

    /// <summary>Where the camera stands.</summary>
    public required Node regionView,
        raceView;

    public required Node officeConstructionManager;
    public required Collider Col;
    public bool constructionActive;

    /// <summary>What the builder says, and the room that he sells.</summary>
    public int speechTextID,
        currentRoom;

    public void enableRegionOffice()
    {
        (officeRegionManager.Active, officeRegionManagerConstruction.Active) = (true, false);
        foreach (var view in genericAssets)
            view.Enabled = false;
    }

    public void enableRaceOffice()
    {
        (officeRaceManager.Active, officeRaceManagerConstruction.Active) = (true, false);
        foreach (var asset in sharedAssets)
            asset.Active = false;
    }

    /// <summary>
    /// Does nothing when the level sells no room or the room is already active. Call it after the
    /// first frame, which hides the builder again. At level 16 it sets speech 22 and room 12.
    /// </summary>
    public void enableConstructionOffice()
    {
        if (
            RoomOnSale(Saved.Main.CurrentLevel) is not var (speech, room)
            || WarehouseDataController.current.WarehouseRow[room].Active
        )
            return;
        (speechTextID, currentRoom) = (speech, room);
        constructionActive = officeConstructionManager.Active = true;
    }

    protected override void OnFirstFrame()
    {
        if (StoryModeControl.current is not { } story)
        {
            Node.Active = false;
            return;
        }
        // The story sets current when it wakes, so it can be relied on here. The scenes reach the
        // offices through this reference.
        story.storyWarhouseControl = this;
        officeRegionManager.Active = officeRaceManager.Active = officeConstructionManager.Active = false;
        officeRegionManagerConstruction.Active = officeRaceManagerConstruction.Active = true;
        // The comparison is strict, because at the level itself the office has yet to open before
        // the player's eyes. At level 5 the region office is finished and the race office is still
        // a site.
        if (Saved.Main.CurrentLevel > RegionLevel)
            enableRegionOffice();
        if (Saved.Main.CurrentLevel > RaceLevel)
            enableRaceOffice();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || !constructionActive || !GamePlay.current.boolPlayerFinish)
            return;
        // Switched off before the load is checked, so the trigger fires once, and a player who
        // arrives without boxes gets no scene.
        Col.Enabled = false;
        if (GamePlay.current.vehicleCon.pizzaCount > 0)
            StoryModeControl.current!.constructionManager(speechTextID);
    }

    /// <summary>
    /// Levels that are not listed, such as 17, sell nothing. Rooms do not rise with the level, but
    /// in each row the speech is the room plus 10, as in 35, with room 19 and speech 29.
    /// </summary>
    private static (int Speech, int Room)? RoomOnSale(int level) =>
        level switch
        {
            16 => (22, 12),
            22 => (27, 17),
            28 => (28, 18),
            35 => (29, 19),
            41 => (25, 15),
            47 => (23, 13),
            53 => (24, 14),
            60 => (26, 16),
            _ => null,
        };
}
