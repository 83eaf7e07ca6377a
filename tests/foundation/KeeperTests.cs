/*
 * Checks how the six keeper records are loaded, saved, damaged, merged and imported. PlayedFolder
 * plays a short game and returns its folder; a test changes that folder or its files, starts
 * another game on it and compares State with Fresh or Played. The records are kept either in plain
 * files or, with DataFix on, under BinaryPrefs keys, so many tests run both ways. The keepers are
 * reached through static current instances, so one game has to be disposed before the next is
 * started.
 */
namespace ParcelLane.Tests.Foundation;

public class KeeperTests
{
    /// <summary>
    /// State of a game with nothing saved: no coins, sound on, vehicle 5 and driver 42 locked, no
    /// upgrade, zone 0.
    /// </summary>
    private const string Fresh = "0 True False False 0 0";
    /// <summary>
    /// State after PlayedFolder. Each of the six values differs from Fresh, so a record that was
    /// not loaded shows up in its own place.
    /// </summary>
    private const string Played = "750 False True True 2 4";

    /// <summary>
    /// Looked up at each use, since another game brings another keeper.
    /// </summary>
    private static WarehouseData Room => WarehouseDataController.current.WarehouseRow[3];
    private static StoryProgressData Story => StoryProgressDataController.current.StoryProgressRow[0];

    /// <summary>One value out of each of the six files, in their order.</summary>
    private static string State =>
        $"{Saved.Main.Coins} {PlayerProgressDataController.current.sound} {VehiclesDataController.current.Owns(5)} "
        + $"{DriversDataController.current.Owns(42)} {Room.UpgradeProgress} {Story.currentZone}";

    [Theory]
    [InlineData(false, 5, 8)]
    [InlineData(true, 0, 0)]
    public void AFirstStartHasTheDefaultsAndWritesNothing(bool dataFix, int logLines, int openZones)
    {
        using var game = KeptGame.Start(dataFix: dataFix);
        // Even a proper close must not write the defaults out.
        game.World.Quit();

        Assert.Equal(Fresh, State);
        Assert.True(
            VehiclesDataController.current.Owns(Saved.Main.Ride)
                && DriversDataController.current.Owns(Saved.Main.Avatar)
        );
        Assert.Equal(Enumerable.Range(0, openZones), Story.previousZones);
        Assert.Equal(logLines, game.Lines.Count(line => line == "Nothing saved yet!"));
        Assert.Empty(Files.Names);
    }

    /// <summary>
    /// The rows go from plain files to plain files, from plain files to keys, and from keys to
    /// keys.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AllSixRecordsSurviveARestart(bool dataFixBefore, bool dataFixAfter)
    {
        using var game = KeptGame.Start(PlayedFolder(dataFixBefore), dataFixAfter);
        Assert.Equal(Played, State);
    }

    [Fact]
    public void OnceAKeyIsSavedItWinsOverThePlainFile()
    {
        var folder = PlayedFolder();
        using (var first = KeptGame.Start(folder, dataFix: true))
        {
            Saved.AddCoins(1);
            // Losing focus flushes the keys. The plain file was saved with 750, so 751 shows that
            // the key was read first.
            first.World.SetFocus(false);
        }
        using var second = KeptGame.Start(folder, dataFix: true);
        Assert.Equal(751, Saved.Main.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavedRecordOutlivesAKill(bool dataFix)
    {
        var folder = PlayedFolder(dataFix);
        using (KeptGame.Start(folder, dataFix))
            Saved.AddCoins(1);
        using var second = KeptGame.Start(folder, dataFix);
        Assert.Equal(751, Saved.Main.Coins);
    }

    [Theory]
    [InlineData(WriteStep.Open)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    public void AFailedWriteIsLoggedAndLeavesTheWholeOldSave(WriteStep step)
    {
        var folder = PlayedFolder();
        using (var first = KeptGame.Start(folder))
        {
            folder.FailsAt = step;
            // The failed save must not throw into the game. At the Write step half of the content
            // is left behind, and the restart below must still find the full 750.
            Saved.AddCoins(100);
            Assert.Contains(first.Lines, line => line.Contains("The disk is full."));
        }
        folder.FailsAt = null;
        using (KeptGame.Start(folder))
        {
            Assert.Equal(Played, State);
            // Shows that what the failed write left does not block the next save: 750 + 1 = 751.
            Saved.AddCoins(1);
        }
        using var third = KeptGame.Start(folder);
        Assert.Equal(751, Saved.Main.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedFileIsSetAsideAndTheOthersStillLoad(bool dataFix)
    {
        // In order: empty, cut short, reversed, a valid stream of a bare number, and then sound
        // tables with no rows, with one null row and with no array at all.
        Func<byte[], byte[]>[] damages =
        [
            _ => [],
            content => content[..^9],
            content => [.. content.Reverse()],
            _ => NrbfWriter.Write(7),
            content => WithRows(content, array => Array.CreateInstanceFromArrayType(array, 0)),
            content => WithRows(content, array => Array.CreateInstanceFromArrayType(array, 1)),
            content => WithRows(content, _ => null),
        ];
        foreach (var damage in damages)
            for (var file = 0; file < 6; file++)
            {
                var folder = PlayedFolder(dataFix);
                var name = $"datafile{file + 1}.dat" + (dataFix ? ".orvanesave" : "");
                var damaged = damage(folder.Read(name));
                folder.Write(name, damaged);

                using var game = KeptGame.Start(folder, dataFix);
                // Closing must not write a new file in place of the one set aside.
                game.World.Quit();

                var expected = Played.Split(' ');
                // Only the damaged record falls back. For file 0 the expected state is "0 False
                // True True 2 4".
                expected[file] = Fresh.Split(' ')[file];
                Assert.Equal(expected, State.Split(' '));
                // The damaged bytes are kept unchanged under the new name, and the old name is
                // free.
                Assert.Equal(damaged, folder.Read(name + ".damaged"));
                Assert.False(folder.Exists(name));
            }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameBootsFromAFolderInWhichEveryFileIsDamagedAndSaysSoWithTheLogOff(bool dataFix)
    {
        var folder = PlayedFolder();
        // Six records, the preferences and one key of stars make the eight files reported at the
        // end.
        foreach (var name in folder.Names.Concat([Preferences.FileName, "Stars_For_Level_1.orvanesave"]))
            folder.Write(name, [0, 1, 0, 0, 0, 255, 255]);

        List<string> lines = [];
        using var world = new World(
            ParcelLaneApp.Create(
                new LaunchOptions
                {
                    Switches = new Dictionary<string, bool> { ["DataFix"] = dataFix },
                    Ads = new() { Pumped = true },
                }
            ),
            new Host { Files = folder, LogSink = (_, line) => lines.Add(line) }
        );
        // Three seconds at 60 steps each, in which the app has to get from its start to the Game
        // scene.
        for (var step = 0; step < 180; step++)
            world.Step();

        Assert.Empty(Log.Faults);
        Assert.Equal(
            (BuildIndex.Game, 0d, 0),
            (Scenes.Index, Saved.Main.Coins, BinaryPrefs.GetInt("Stars_For_Level_1"))
        );
        // Damage is reported through the host's sink even though the log is off.
        Assert.False(Log.Enabled);
        Assert.Equal(8, lines.Count(line => line.EndsWith(".damaged.")));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(100)]
    public void SavedTablesOfAnotherLengthAreMergedByIndex(int length)
    {
        var folder = new MemoryFileSystem();
        var ids = Enumerable.Range(0, length).ToList();
        folder.Write(
            "datafile3.dat",
            NrbfWriter.Write(
                new VehiclesGameData { VehiclesRow = [.. ids.Select(id => new VehiclesData { Active = id == 1 })] }
            )
        );
        folder.Write(
            "datafile5.dat",
            NrbfWriter.Write(
                new WarehouseGameData
                {
                    WarehouseRow = [.. ids.Select(_ => new WarehouseData { ProductValue = 1, Progress = 50 })],
                }
            )
        );

        using var game = KeptGame.Start(folder);

        var (vehicles, rooms) = (
            VehiclesDataController.current.VehiclesRow,
            WarehouseDataController.current.WarehouseRow
        );
        // Only row 1 was saved as active, so no other vehicle may be owned, however long the saved
        // table was.
        Assert.Equal([1], Enumerable.Range(0, vehicles.Length).Where(VehiclesDataController.current.Owns));
        // The table has 20 rooms: two saved rows fill the first two, and of 100 the last 80 are
        // dropped.
        Assert.Equal(Math.Min(length, 20), rooms.Count(room => room.Progress == 50));
        // ProductValue comes from the authored table, so the saved 1 is ignored while Progress is
        // taken over.
        Assert.DoesNotContain(rooms, room => room.ProductValue == 1);
    }

    [Fact]
    public void TablesCanBeImportedFromJson()
    {
        using var game = KeptGame.Start(PlayedFolder());
        var progress = PlayerProgressDataController.current;
        Files.Write(progress.filePath = "import.json", """{ "PlayerProgressRow": [{ "Coins": 12 }] }"""u8.ToArray());

        // No step is run, so the import has to finish inside StartRoutine.
        progress.StartRoutine(progress.Example());
        VehiclesDataController.current.LoadGameData();
        DriversDataController.current.LoadGameData();
        WarehouseDataController.current.LoadGameData();

        // The import sets the coins, and the three loads replace the played rows. Sound and story
        // belong to other keepers and stay as played.
        Assert.Equal("12 False False False 0 4", State);
        Assert.Null(SaveDataManager.GetStreamingData<VehiclesGameData>("Missing.json"));
    }

    /// <summary>
    /// Gives each record a value unlike its default and saves it. The game is disposed on return,
    /// so a caller can pass the folder straight to KeptGame.Start.
    /// </summary>
    private static FailingFileSystem PlayedFolder(bool dataFix = false)
    {
        var folder = new FailingFileSystem();
        using var game = KeptGame.Start(folder, dataFix);
        (Saved.Various.Sound, Room.UpgradeProgress, Story.currentZone) = (false, 2, 4);
        Saved.AddCoins(750);
        Saved.SaveVarious();
        VehiclesDataController.current.Unlock(5);
        DriversDataController.current.Unlock(42);
        WarehouseDataController.current.SaveWarehouse();
        StoryProgressDataController.current.SaveStoryProgress();
        // Under DataFix the records are keys, and Quit flushes those that are still waiting.
        game.World.Quit();
        return folder;
    }

    private static byte[] WithRows(byte[] content, Func<Type, Array?> rows)
    {
        var table = NrbfReader.Read(content);
        // Single relies on a table class having exactly one public field, its array of rows.
        var member = table.GetType().GetFields().Single();
        // The callback gets the array type, such as VehiclesData[], and its result replaces the
        // rows before the table is written again.
        member.SetValue(table, rows(member.FieldType));
        return NrbfWriter.Write(table);
    }
}
