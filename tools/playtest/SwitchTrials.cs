namespace ParcelLane.Playtest;

/// <summary>Plays with each feature switch flipped, from a save at which it makes a difference.</summary>
public static class SwitchTrials
{
    public const string AllOn = "all";

    /// <summary>Levels 8 to 10: a boss level, a plain one and a bonus level, with the map and races open.</summary>
    private const int UsualLevel = 7;

    private static readonly Trial Usual = new();
    private static readonly Trial AfterACrash = new() { Crashes = true };
    private static readonly Trial InATournament = new() { Races = true };

    // A switch that is not listed plays the usual levels and needs no sign: no rule reads it, or what it changes is on
    // every level and screen (the map, the warehouse, stars, missions, the upgrades).
    private static readonly IReadOnlyDictionary<string, Trial> Trials = new Dictionary<string, Trial>
    {
        ["OnBoarding"] = new()
        {
            Level = 0,
            Seen = new("the beginners' road", game => game.Play.levelPrefabPath == "LevelsOnBoarding/"),
        },
        ["StoryArc"] = new() { Level = 0 },
        // The fuller story has scenes of its own on the first level and on the first bonus level.
        ["StoryArcLite"] = new() { Level = 0, Levels = 5 },
        ["NewFirstZone"] = new() { Level = 0 },
        ["LevelOrder"] = new() { Level = 2 },
        ["LevelThreeBonus"] = new()
        {
            Level = 2,
            Seen = new(
                "a bonus level on the third",
                game => Saved.Main.CurrentLevel == 2 && BonusLevelControl.current.bonusLevel
            ),
        },
        ["BonusLevelsAccessRVAndAutoBonus"] = new()
        {
            Level = 1,
            Seen = new("the bonus portal's offer", _ => Scenes.Find<BonusAccessControl>() is { _startAskingRV: true }),
        },
        ["BonusLevelsAccessRVNoAutoBonus"] = new()
        {
            Level = 2,
            Seen = new("the bonus portal's offer", _ => Scenes.Find<BonusAccessControl>() is { _startAskingRV: true }),
        },
        ["EarlyRaceMode"] = new()
        {
            Level = 2,
            Seen = new("races opening early", game => Saved.Main.CurrentLevel < 6 && game.CanTap("CloseRaceUnlock")),
        },

        ["BonusLevels"] = Usual with
        {
            Seen = new(
                "a plain tenth level",
                game =>
                    Saved.Main.CurrentLevel == 9 && game.Play.boolLevelStart && !BonusLevelControl.current.bonusLevel
            ),
        },
        ["BossLevels"] = Usual with
        {
            Seen = new("a boss level", _ => BossLevelControl.current is { bossLevel: true }),
        },
        ["RVAtStartBonus"] = Usual with
        {
            Seen = new("the bonus level's double", _ => BonusLevelControl.current is { doubleRVButton.Active: true }),
        },
        ["AdaptiveDifficulty"] = Usual with
        {
            Seen = new(
                "traffic outside a boss level",
                _ => Scenes.Find<CarLaneControl>() is not null && !BossLevelControl.current.bossLevel
            ),
        },
        ["Headlights"] = Usual with
        {
            Seen = new("a car's headlights", _ => Scenes.Find<CarControl>() is { headlights.Active: true }),
        },
        ["RaceLevel"] = Usual with { Seen = new("the challenger", game => game.Play.canvasRace.Active) },
        ["AlternateFever"] = Usual with
        {
            Seen = new("the fever gauge filling", _ => FeverManager.Instance is { feverGauge: > 0f }),
        },
        ["NewEndLevel"] = Usual with { Seen = new("the throw's runway", _ => TapTimingManager.Instance._started) },
        ["Leaderboard"] = Usual with { Seen = new("the leaderboard", game => game.Play.canvasLeaderboard.IsVisible) },
        ["DoubleMoneyInvestedRV"] = Usual with
        {
            Seen = new("the double investment", game => game.Play.doubleInvestScreen.Active),
        },
        ["SingularMissions"] = Usual with
        {
            Seen = new("a level's own mission", _ => Scenes.Find<SingularMissionUI>() is not null),
        },
        ["RunningCustomer"] = Usual with
        {
            Seen = new("the running customer", _ => Scenes.Find<RunningCustomerControl>() is not null),
        },
        ["PackagesRouletteRV"] = Usual with
        {
            Seen = new("the wheel of boxes", game => game.CanTap(Wheels.PackagesName)),
        },
        ["RandomBonusRouletteRV"] = Usual with { Seen = new("the bonus wheel", game => game.CanTap(Wheels.BonusName)) },
        ["BrakingIncremental"] = Usual with
        {
            Seen = new("the braking upgrade", game => game.CanTap(UpgradeRow.NameOf(IncrementalConfig.Braking))),
        },
        ["FasterSkinUnlockRV"] = Usual with
        {
            Seen = new(
                "the faster unlock",
                game => game.Play.canvasGameOver.Active && Scenes.Find<FasterSkinUnlockButton>() is not null
            ),
        },
        ["DailySkin"] = Usual with { Seen = new("the daily trial", game => game.CanTap(SkinPopups.TryName)) },
        ["PackageIAP"] = Usual with
        {
            Seen = new(
                "the shop in the races' place",
                _ => Scenes.Find<RaceAndIAPToggler>() is { IAPOnly: [{ ActiveInScene: true }, ..] }
            ),
        },
        ["MultiplierAtStart"] = StartOffer(view => view.multiplierButton),
        ["BoxesAtStart"] = StartOffer(view => view.boxButton),
        ["ShieldAtStart"] = StartOffer(view => view.shieldButton),
        ["FeverAtStart"] = StartOffer(view => view.feverButton),
        ["ShorterLevels"] = Usual with
        {
            // The easier levels, on by default, come first where both have a variant.
            Needs = ["EasierZoneOne=off"],
            Seen = new("a shorter level", game => game.Play.levelPrefabPath == "LevelsShorter/"),
        },
        ["NewSkinShop"] = Usual with
        {
            Shops = true,
            Seen = new(
                "a draw in the new shop",
                _ =>
                    (VehiclesController.current.isPlaying || DriverController.current.isPlaying)
                    && Scenes.Find<NewSkinUIManager>() is { toEnable: [{ Active: true }, ..] }
            ),
        },
        ["ChestRoom"] = Usual with
        {
            // One key short of the room, with the next key due on the first level.
            Prepare = () =>
                Prefs.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, ChestRoomKeysManager.KeysNeededToOpen - 1),
            Seen = new("the chest room", _ => ChestRoomAdapter.Instance is { IsOpen: true }),
        },
        ["EndLevelChoiceIteration"] = Usual with
        {
            // The choice is offered for rooms that have upgrades, from the fourth room on.
            Prepare = StorySaves.AtRoom(3, missing: 2000),
            Seen = new("the upgrade choice", game => game.Play.vipMenu.Active),
        },
        ["WarehouseOldSystem"] = Usual with { Needs = ["WareHouseBuilder=on"] },
        ["WarehousePopUp"] = Usual with { Needs = ["WareHouseBuilder=on", "SagaMap=off"] },

        ["Horn"] = Usual with
        {
            // The offer needs a player who lets go on the crossing, which the ordinary player never does.
            Level = 12,
            Seen = new("a horn on a crossing", _ => Scenes.Find<HornRVCollider>() is not null),
        },
        ["TimingObstacleV2"] = Usual with
        {
            Level = 15,
            Seen = new("the timed shortcut", _ => Scenes.Find<TimingObstacle>() is not null),
        },

        ["FsOnFall"] = AfterACrash,
        ["NoDeathOnHit"] = AfterACrash,
        ["RecoverPackagesRV"] = AfterACrash,
        ["RecoverCrashPackages"] = AfterACrash,
        ["CheckpointSystem"] = AfterACrash,

        ["RaceBooster"] = InATournament with
        {
            // The booster is offered after a crash in a race.
            RacesCarelessly = true,
            Seen = new("the catch-up offer", game => game.CanTap("CatchUp")),
        },
        ["FreezeRV"] = InATournament with { Seen = new("the freeze offer", game => game.CanTap("Freeze")) },
        ["ImprovedRaceMode"] = InATournament,
    };

    public static IEnumerable<string> Names => TuningStore.SwitchNames.Order().Append(AllOn);

    public static void Play(string name, SessionOptions options)
    {
        var trial = Trials.GetValueOrDefault(name, Usual);
        var settings =
            name == AllOn
                ? TuningStore.SwitchNames.Select(each => $"{each}=on")
                : [$"{name}={(IsOnByDefault(name) ? "off" : "on")}", .. trial.Needs];
        using var game = new Session(
            options.With(settings) with
            {
                Level = trial.Level,
                Coins = trial.Shops ? 6000 : null,
                Prepare = trial.Prepare,
            }
        );
        // Held over two steps, since a screen that is switched off may show until its first frame.
        var (seen, held) = (trial.Seen is null, false);
        game.Stepped += () =>
        {
            var holds = !seen && trial.Seen!.Holds(game);
            (seen, held) = (seen || (held && holds), holds);
        };

        var player = new Player(game) { WatchesVideos = true, GoesShopping = trial.Shops };
        if (trial.Crashes)
        {
            player.Driver.Careless = true;
            player.PlayUntil(() => game.Play.CrashCount > 0);
            player.Driver.Careless = false;
        }
        if (trial.Races)
        {
            player.WinLevels(Math.Max(0, RaceModeManager.UnlockLevel - Saved.Main.CurrentLevel));
            player.Driver.Careless = trial.RacesCarelessly;
            player.PlayTournament();
            player.Driver.Careless = false;
        }
        player.WinLevels(trial.Levels);
        if (!seen)
            throw game.Stuck($"With {name} flipped, {trial.Seen!.What} never came up");

        // What was paid under the switch is there after a kill.
        var level = Saved.Main.CurrentLevel;
        game.Restart(killed: true);
        if (Saved.Main.CurrentLevel != level)
            throw game.Stuck($"With {name} flipped, level {level} was lost in a restart");
    }

    private static Trial StartOffer(Func<BonusAtStartView, Node> button) =>
        Usual with
        {
            Seen = new("the offer at the start", _ => BonusAtStartView.Instance is { } view && button(view).Active),
        };

    private static bool IsOnByDefault(string name)
    {
        using var game = new Session();
        return (bool)typeof(ABTestRemoteConfig).GetField(name)!.GetValue(Flags.Now)!;
    }

    /// <summary>Something on screen or in the scene by which a trial knows that it met its switch.</summary>
    private sealed record Sign(string What, Func<Session, bool> Holds);

    private sealed record Trial
    {
        public int Level { get; init; } = UsualLevel;
        public int Levels { get; init; } = 3;

        /// <summary>Other settings, without which the switch changes nothing.</summary>
        public string[] Needs { get; init; } = [];

        public Action? Prepare { get; init; }

        /// <summary>First drives carelessly into a crash.</summary>
        public bool Crashes { get; init; }

        /// <summary>Plays a tournament before the levels.</summary>
        public bool Races { get; init; }

        /// <summary>Only holds in the tournament.</summary>
        public bool RacesCarelessly { get; init; }

        public bool Shops { get; init; }
        public Sign? Seen { get; init; }
    }
}
