namespace ParcelLane.Game;

/// <summary>The race tournament, whose state outlives the scene of a round. Each round eliminates its last racer.</summary>
public sealed partial class RaceModeManager : Component
{
    public const int Rounds = 3;

    /// <summary>The game scene runs a round of a tournament.</summary>
    public static bool IsInRaceMode;

    /// <summary>The booster that starts the next round at full speed has been won.</summary>
    public static bool FeverAtStart;

    /// <summary>The trophies that the player had when this scene began.</summary>
    public static int PreviousScore;

    private static int _raceRoundIndex;
    private static bool _playerDisqualified;
    private static RaceModeManager? _instance;

    public string LevelsFolder = "Races/";

    /// <summary>How many sets of tracks there are.</summary>
    public int RaceCount = 2;

    public int MaxOpponent = 3;

    /// <summary>Shown on the race canvas at the start of every round.</summary>
    public required Template Intro;

    public static RaceModeManager Instance => (_instance = _instance.OrNull() ?? Scenes.Find<RaceModeManager>())!;
    public static int UnlockLevel => Flags.Now.EarlyRaceMode ? 3 : 6;

    public int RoundIndex => _raceRoundIndex;
    public bool PlayerDisqualified => _playerDisqualified;
    public bool IsFinal => _raceRoundIndex == Rounds - 1;

    /// <summary>No round follows the one that was raced last.</summary>
    public bool IsOver => IsFinal || _playerDisqualified;

    /// <summary>Empty while no tournament is under way.</summary>
    public IReadOnlyList<OpponentConfig> Opponents => _opponents;

    private static List<OpponentConfig> _opponents => field ??= [];

    public static bool IsUnlocked() => Saved.Main.CurrentLevel >= UnlockLevel;

    public static (int Vehicle, int Driver) DrawLooks() => (Chance.Range(1, 18), Chance.Range(2, 43));

    public bool IsFirstRace() => GetScore() == 0 && _raceRoundIndex == 0;

    public OpponentConfig GetOpponent(int ID) => _opponents.Find(rival => rival.OpponentID == ID) ?? new();

    public void ClearOpponents() => _opponents.Clear();

    public string GetDefaultLevelStr() => LevelsFolder + "0A_Level";

    public string GetLevelStr()
    {
        if (GetRaceIndex() >= RaceCount)
            SetRaceIndex(0);
        var set = (GetRaceIndex() + (Flags.Now.ImprovedRaceMode ? _raceRoundIndex : 0)) % RaceCount;
        return $"{LevelsFolder}{set}{(char)('A' + _raceRoundIndex)}_Level";
    }

    protected override void OnWake()
    {
        (_instance, PreviousScore) = (this, GetScore());
        if (!IsInRaceMode)
            return;
        if (IsOver)
            SetRaceIndex(GetRaceIndex() < RaceCount ? GetRaceIndex() + 1 : 0);
        if (IsOver || _opponents.Count == 0)
            GenerateOpponents();
        else
            BeginNextRound();
        Intro.Spawn(GamePlay.current.canvasRace);
        GamePlay.current.RaceModeUI.Text.Text =
            $"{Localization.GetTranslation("Mode.Race")} {_raceRoundIndex + 1}/{Rounds}";
    }

    protected override void OnFirstFrame()
    {
        if (IsInRaceMode && SagaController.Present is { Initialised: true } saga)
            saga.RaceStarted();
    }

    private static int GetRaceIndex() => Saved.Main.RaceModeIndex;

    private static void SetRaceIndex(int index)
    {
        Saved.Main.RaceModeIndex = index;
        Saved.SaveMain();
    }

    private static void BeginNextRound()
    {
        _raceRoundIndex++;
        foreach (var rival in _opponents.Where(rival => !rival.IsOut))
            rival.CurrentRank = OpponentConfig.None;
    }

    private void GenerateOpponents()
    {
        (_raceRoundIndex, _playerDisqualified) = (0, false);
        _opponents.Clear();
        for (var id = 0; id < MaxOpponent; id++)
        {
            var (vehicle, driver) = DrawLooks();
            _opponents.Add(
                new()
                {
                    OpponentID = id,
                    Name = GamePlay.current.GetPseudoPool.GetRandomString(),
                    Flag = Chance.Pick(GamePlay.current.flags),
                    SkinID = driver,
                    VehicleID = vehicle,
                }
            );
        }
    }

    /// <summary>One rival's entry in the tournament.</summary>
    public sealed class OpponentConfig
    {
        public const int None = -1;

        public int OpponentID;
        public string Name = "";

        /// <summary>The round in which it was eliminated.</summary>
        public int RaceLose = None;

        /// <summary>Its place in this round, from 0, once it has arrived. An eliminated rival keeps its last.</summary>
        public int CurrentRank = None;

        public Sprite? Flag;
        public int SkinID;
        public int VehicleID;

        public bool IsOut => RaceLose != None;
        public bool HasArrived => CurrentRank != None;

        public RaceModeTableUI.TableConfig ToTable() =>
            new(IsPlayer: false, CurrentRank, IsOut, Flag, Name, RankToScore(CurrentRank));
    }
}
