/*
 * Plays levels from the saga map and checks which zone, islands and camera it shows afterwards,
 * and which level a tap really loads. The At helper starts a session with the map unlocked and is
 * shared with other test classes. Levels count from zero and islands from one, so level n is
 * tapped as island n + 1. A zone spans five levels, and two maps exist side by side: the current
 * zone and the secondary one after it. Saved progress is changed directly where playing up to it
 * would take too long.
 */
using ParcelLane.Playtest;

namespace ParcelLane.Tests.Meta;

public sealed class SagaMapTests
{
    /// <summary>
    /// The caller's switches come after SagaMap=on. The unlock preference is written in Prepare, as
    /// part of the session's options, so it need not be set by playing.
    /// </summary>
    public static Session At(int level, params string[] switches) =>
        new(
            SessionOptions.Plain.With(["SagaMap=on", .. switches]) with
            {
                Level = level,
                Prepare = () => Prefs.SetInt(SagaController.UNLOCK_PREF, 1),
            }
        );

    [Fact]
    public void TwelveLevelsLeadOverTheMapThroughThreeZones()
    {
        using var game = At(0);
        var player = new Player(game);
        for (var won = 1; won <= 12; won++)
        {
            player.WinLevels(1);
            // The first win does not lead to the map; from the second on it is shown.
            Assert.Equal(won >= 2, game.Saga.Showing);
            Assert.True(Interface.InputEnabled);
            if (won < 2)
                continue;
            game.WaitForMap();
            game.Run(0.5f);
            // Integer division gives the zone: wins 2 to 4 give 0, 5 to 9 give 1, and 10 to 12
            // give 2.
            Assert.Equal((ZoneName)(won / 5), ZoneOf(game.Saga.map));
            // In order: the island just won, the one open next and one still locked.
            Assert.Equal("Basic_Blue Basic_Orange Basic_Grey", Colors(game, won, won + 1, won + 2));
            // Islands 5 and 10 show no star. Island 5 is the bonus level, as the replay test below
            // confirms.
            Assert.Equal(won % 5 != 0, game.Island(won).ActivatedStars[0].Active);
            // A third map would mean that a zone left behind was not removed.
            Assert.Equal(2, Scenes.FindAll<SagaMap>().Count);
        }
    }

    /// <summary>
    /// An early island, the bonus island that has just been won, and an ordinary island in a later
    /// zone.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 5)]
    [InlineData(6, 6)]
    public void AReplayPaysButDoesNotAdvance(int start, int island)
    {
        using var game = At(start);
        var player = new Player(game);
        player.WinLevels(1);
        game.WaitForMap();
        var coins = Saved.Main.Coins;

        game.TapIsland(island);
        game.Tap(StartMenu.StartName);
        Assert.Equal(island - 1, SagaController.ReplayedLevel);
        Assert.Equal(LevelFiles.Read($"Levels/{island - 1}_Level").Length, game.Play.LaneData.Count);
        Assert.Equal(island == 5, BonusLevelControl.current.bonusLevel);
        player.PlayUntil(() => game.Saga.Showing && !game.Play.HasStarted);

        // Starting at level 4, the win before the replay leads to 5, and the replay must leave it
        // there. The further win below then leads to 6, which shows that normal progress has
        // resumed.
        Assert.Equal((start + 1, null), (Saved.Main.CurrentLevel, SagaController.ReplayedLevel));
        Assert.True(Saved.Main.Coins > coins);
        player.WinLevels(1);
        Assert.Equal(start + 2, Saved.Main.CurrentLevel);
    }

    [Fact]
    public void AReplayLoadsTheLevelThatWasPlayedAtItsPlace()
    {
        // A zone choice moves the order's counter away from the place on the map.
        using var game = new Session(
            SessionOptions.Plain.With(["SagaMap=on"]) with
            {
                Level = 4,
                Prepare = () =>
                {
                    Prefs.SetInt(SagaController.UNLOCK_PREF, 1);
                    // Place 4 now plays level file 16. Island 5 must therefore replay file 16, not
                    // file 4, which is what the lane counts below compare.
                    Saved.Various.currentLevel = 16;
                    Saved.SaveVarious();
                },
            }
        );
        var player = new Player(game);
        var played = game.Play.LaneData.Count;
        player.WinLevels(1);
        game.WaitForMap();

        game.TapIsland(5);
        game.Tap(StartMenu.StartName);

        Assert.Equal(4, SagaController.ReplayedLevel);
        Assert.Equal(LevelFiles.Read("Levels/16_Level").Length, played);
        Assert.Equal(played, game.Play.LaneData.Count);

        // What is no longer in the game is not loaded.
        PlayedLevels.Record(4, "Elsewhere/", 16);
        Assert.Null(PlayedLevels.At(4));
        PlayedLevels.Record(4, "Levels/", 999);
        Assert.Null(PlayedLevels.At(4));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void AReloadThatSkipsTheMapGivesControlBackAndEndsAReplay(int level, bool bonusGranted)
    {
        using var game = At(level);
        // Not every starting level opens on the map, so it is opened by hand where needed.
        if (!game.Saga.Showing)
            game.Tap("BackToMap");
        game.TapIsland(1);
        game.Tap(StartMenu.StartName);
        PlayerProgressDataController.current.resetBonusLevel = bonusGranted;
        game.Tap("Restart");
        game.Run(1f);

        Assert.False(game.Saga.Showing || game.Saga.playingSelectedLevel);
        // A transition screen left visible would cover the level, so its alpha must be back at
        // zero.
        Assert.Equal(0f, game.Saga.TransitionScreen.Group.Alpha);
        Assert.True(game.CanTap(StartMenu.StartName));
    }

    /// <summary>
    /// Level 6 lies one step into its zone and has a previous island. Levels 15 and 0 open theirs,
    /// as both divide by five, so none is expected.
    /// </summary>
    [Theory]
    [InlineData(6, 5)]
    [InlineData(15, null)]
    [InlineData(0, null)]
    public void TheMapFollowsALevelThatMovedOnUnseen(int level, int? wayIn)
    {
        using var game = At(4);
        Saved.Main.CurrentLevel = level;
        // The level was changed behind the map's back, so the map has to rebuild itself from the
        // saved value.
        game.Saga.ShowSagaMap();
        game.Run(5f);

        Assert.Equal((ZoneName)(level / 5), ZoneOf(game.Saga.map));
        Assert.Equal((ZoneName)(level / 5 + 1), ZoneOf(game.Saga.secondaryMap!));
        Assert.Equal(wayIn, game.Saga.map.PreviousIsland?.Level);
        Assert.Equal("Basic_Orange Basic_Grey", Colors(game, level + 1, level + 2));
        Assert.Equal(2, Scenes.FindAll<SagaMap>().Count);
    }

    [Fact]
    public void TheStorysPickReplacesTheZoneUnderTheClouds()
    {
        using var game = At(4);
        Flags.Now.StoryArc = game.Saga.storyLevelPick = true;
        StoryProgressDataController.current.GetCurrentLevelData().currentZone = (int)ZoneName.Ice;
        Saved.Main.CurrentLevel = 5;
        game.Saga.ShowSagaMap();

        // Counting alone would give zone 5 / 5 = 1; here the zone in the story data decides. The
        // pick is used up by this, hence the cleared flag below.
        Assert.Equal((ZoneName.Ice, ZoneName.Urban), (ZoneOf(game.Saga.map), ZoneOf(game.Saga.secondaryMap!)));
        Assert.False(game.Saga.storyLevelPick);
    }

    /// <summary>
    /// The tap comes at once, or while the map is still busy. Winning level 4 also crosses into the
    /// next zone.
    /// </summary>
    [Theory]
    [InlineData(2, 0f)]
    [InlineData(2, 2f)]
    [InlineData(4, 1.5f)]
    public void TappingDuringTheDriveLeavesNothingBehind(int level, float afterSeconds)
    {
        using var game = At(level);
        new Player(game).WinLevels(1);
        game.Run(afterSeconds);
        // After the win the open level is level + 1, which is island level + 2.
        game.TapIsland(level + 2);
        game.Run(5f);

        Assert.False(game.Saga.UIVisuals.Active);
        // Inactive nodes are searched too, so a driver that was merely hidden would still be
        // found.
        Assert.Empty(game.Saga.Visuals3D.AllInChildren<CharacterControl>(includeInactive: true));
        game.Tap("BackToMap");
        game.Step();
        Assert.False(game.Saga.SagaCamera.BlockMovement || game.CanTap(StartMenu.StartName));
        Assert.Equal("Basic_Blue Basic_Orange", Colors(game, level + 1, level + 2));
    }

    [Fact]
    public void OnlyATapOnAnOpenIslandStartsALevel()
    {
        using var game = At(7);
        var (camera, loads) = (game.Saga.SagaCamera, Scenes.LoadCount);
        // Island 8 is the open one at level 7, so island 9 is still locked and the tap must do
        // nothing.
        game.TapIsland(9);
        var before = camera.CurrentPosition;
        // The drag begins on the open island, yet it must move the camera and not count as a tap.
        game.Drag(game.PointOnIsland(8), game.PointOnIsland(8) - new Vector2(0f, 40f));
        Assert.True(camera.CurrentPosition > before);
        game.Drag(new Vector2(540f, 400f), new Vector2(540f, 1700f));
        // A drag of 1300 units the other way would carry the camera too far, so it has to stop
        // exactly at the end.
        Assert.Equal(camera.EndPosition, camera.CurrentPosition);
        Assert.True(game.Saga.Showing);

        game.TapIsland(8);
        game.Tap(StartMenu.StartName);
        // The unchanged load count shows that the current level starts in the scene that is
        // already loaded.
        Assert.Equal((true, loads), (game.Play.HasStarted, Scenes.LoadCount));
        Assert.Same(Stage.MainCamera, Stage.ShownCamera);
    }

    private static ZoneName ZoneOf(SagaMap map) => map.Node.Get<MapZone>().Zone;

    private static string Colors(Session game, params int[] levels) =>
        string.Join(' ', levels.Select(level => game.Island(level).Anim.State));
}
