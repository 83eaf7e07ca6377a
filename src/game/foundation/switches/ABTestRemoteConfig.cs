namespace Orvane.Configs;

/// <summary>The feature switches, with this edition's defaults. "RV" stands for a rewarded video.</summary>
public sealed class ABTestRemoteConfig
{
    public string DebugString = "Default";

    /// <summary>Wins and losses move the difficulty, and traffic lanes run.</summary>
    public bool AdaptiveDifficulty;

    /// <summary>A rival challenges the player on every fifth level.</summary>
    public bool RaceLevel;

    /// <summary>Fever comes from a gauge instead of straight from a near miss.</summary>
    public bool AlternateFever;

    /// <summary>An interstitial comes before the revive of a soft crash.</summary>
    public bool FsOnFall;

    /// <summary>The stack-and-throw ending.</summary>
    public bool NewEndLevel;
    public bool Leaderboard;

    /// <summary>Every fifth level is a bonus level.</summary>
    public bool BonusLevels = true;
    public bool RaceMode = true;

    /// <summary>Every crash is a soft one.</summary>
    public bool NoDeathOnHit;
    public bool ChestRoom;

    /// <summary>The pre-run upgrades and the offline earnings.</summary>
    public bool Incremental = true;
    public bool Horn;
    public bool TimingObstacle;
    public bool ShorterLevels;
    public bool StarSystem = true;

    /// <summary>Levels end in the warehouse.</summary>
    public bool WareHouse = true;
    public bool WareHouseBuilder;
    public bool DoubleMoneyInvestedRV;
    public bool EasierZoneOne = true;
    public bool RecoverPackagesRV = true;
    public bool NewSkinShop;
    public bool PackagesRouletteRV;
    public bool RandomBonusRouletteRV;

    /// <summary>Boxes lost in a crash stay on the road.</summary>
    public bool RecoverCrashPackages;
    public bool BrakingIncremental;
    public bool WarehousePopUp;
    public bool WarehouseOnGameNumber;
    public int WarehouseGameNumber = 5;

    /// <summary>With the builder ending, a finished room starts the warehouse's introduction.</summary>
    public bool WarehouseOldSystem = true;

    /// <summary>One mission for each level.</summary>
    public bool SingularMissions;

    /// <summary>Records are saved through the per-key store instead of their own files.</summary>
    public bool DataFix;
    public bool Headlights;
    public bool RaceBooster;
    public bool DailyMissions = true;
    public bool SagaMap = true;
    public bool BonusLevelsAccessRV;
    public bool MultiplierAtStart;
    public bool BoxesAtStart;
    public bool ShieldAtStart;
    public bool FeverAtStart;

    /// <summary>Seconds for which the offers at a level's start stay up.</summary>
    public float TimeForRVAtStart = 3f;
    public bool TimingObstacleV2;
    public bool BonusLevelsAccessRVAndAutoBonus;
    public bool BonusLevelsAccessRVNoAutoBonus;
    public bool RunningCustomer;
    public bool FloatingDrone = true;

    /// <summary>Bonus levels at 3 and 6, then every fifth.</summary>
    public bool LevelThreeBonus;
    public bool OnBoarding;

    /// <summary>The alternative order of the levels.</summary>
    public bool LevelOrder;

    /// <summary>Races unlock at level 3 instead of 6.</summary>
    public bool EarlyRaceMode;
    public bool DailySkin;
    public bool NewFirstZone;
    public bool WarehouseRoomIncome = true;
    public bool FreezeRV;

    /// <summary>The builder ending, with a rewarded choice of upgrade.</summary>
    public bool EndLevelChoiceIteration;
    public bool CheckpointSystem;
    public bool AdaptableNearMiss;
    public bool BossLevels;
    public bool FasterSkinUnlockRV;
    public bool RVAtStartBonus;
    public bool ImprovedRaceMode;

    /// <summary>A package offer takes the place of the race entry.</summary>
    public bool PackageIAP;
    public bool StoryArc = true;

    /// <summary>Forced on at boot.</summary>
    public bool StoryArcLite;
}
