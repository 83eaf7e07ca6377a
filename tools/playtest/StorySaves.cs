namespace ParcelLane.Playtest;

/// <summary>Saves and levels that bring a scene of the story about.</summary>
public static class StorySaves
{
    /// <summary>The rooms before this one are built and upgraded, and it needs only so much more.</summary>
    public static Action AtRoom(int room, int missing) =>
        () =>
        {
            Prefs.SetInt(SagaController.UNLOCK_PREF, 1);
            var rows = WarehouseDataController.current.WarehouseRow;
            BuildRooms(room);
            rows[room].Progress = Math.Max(0, rows[room].ProductValue - missing);
        };

    /// <summary>The first rooms of the warehouse, or all of them, built and fully upgraded.</summary>
    public static void BuildRooms(int count = int.MaxValue)
    {
        foreach (var row in WarehouseDataController.current.WarehouseRow.Take(count))
            (row.Active, row.Progress, row.UpgradeProgress) = (true, row.ProductValue, row.TotalUpgrades);
    }

    /// <summary>Loads the level anew with the scenes that the lighter story, which is forced on at boot, leaves out.</summary>
    public static void TellInFull(Session game)
    {
        Flags.Now.StoryArcLite = false;
        Scenes.Load(BuildIndex.Game);
        game.Step();
    }

    /// <summary>A short, empty road with six boxes in its middle.</summary>
    public static string Road(string things = "") =>
        $$"""{ "zone": "Town", "length": 620, "boxes": [{ "at": 44, "x": 0, "count": 6 }], "things": [{{things}}] }""";

    public static string RoadWith(string kind, int? offers, int level, int text = StoryText.Roadside) =>
        Road(
            $$"""{ "kind": "{{kind}}", "at": 100, "offers": {{offers?.ToString() ?? "null"}}, "sureAt": {{level}}, "text": {{text}} }"""
        );
}
