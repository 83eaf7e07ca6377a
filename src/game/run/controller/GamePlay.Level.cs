/*
 * Chooses a level, spawns it and fills it with road boxes and an ending. SelectDefaultLevel works
 * from saved progress and flags to a number and a folder, which LoadLevel turns into myLevel,
 * levelCon and finishCon. PlaceRoadBoxes and BuildEnding read those, so they can run only after
 * loading. Whether the level is a race is settled in LoadLevel and decides the customers, boxes
 * and ending.
 */
namespace ParcelLane.Game;

// Which level is played, and what the controller lays out in it.
public sealed partial class GamePlay
{
    /// <summary>
    /// The place the saved level returns to after the end of the order, so places 0 and 1 are not
    /// repeated.
    /// </summary>
    private const int OrderRestart = 2;
    private const float RoadBoxSpacing = 3f;

    public string levelPrefabPath = "Levels/";

    /// <summary>Entry k is the level played at place k of the order.</summary>
    public IReadOnlyList<int> pushLiveLevelOrder = [];

    public IReadOnlyList<int> abLevelOrder = [];
    public IReadOnlyList<int> abLevelOrderAddZone1 = [];

    /// <summary>Together with <see cref="iOSOverride"/>, a designer's way to force <see cref="selectLevelNumber"/>.</summary>
    public bool selectLevelManually;

    public bool iOSOverride;
    public int selectLevelNumber;

    /// <summary>The number of the level resource. A race round leaves it as the scene has it.</summary>
    public int currentLevelSelect = 2;

    public int levelTotalCustomers;

    public Template selectedLevel { get; private set; } = null!;
    public Node myLevel { get; private set; } = null!;
    public LevelControl levelCon { get; private set; } = null!;
    public FinishControl finishCon { get; set; } = null!;
    public List<Node> LaneData => levelCon.LaneData;

    /// <summary>An index beyond either end of the lane answers that end.</summary>
    public override Node LanePoint(int index) => LaneData[Math.Clamp(index, 0, LaneData.Count - 1)];

    public bool UseNewEnding() => !levelCon.race && Flags.Now.NewEndLevel && Saved.Main.CurrentLevel > 0;

    public bool UseWarehouseBuilderEnding() =>
        !levelCon.race
        && (Flags.Now.WareHouseBuilder || Flags.Now.WarehouseRoomIncome || Flags.Now.EndLevelChoiceIteration);

    public bool UseWarehouseEnding() => !levelCon.race && Flags.Now.WareHouse;

    public void SelectDefaultLevel()
    {
        currentLevelSelect = ChooseLevelNumber();
        // The folder depends on the number before NewFirstZone remaps it; that flag then replaces
        // both, dropping any variant folder.
        levelPrefabPath = ChooseLevelFolder(currentLevelSelect);
        if (Flags.Now.NewFirstZone)
            (currentLevelSelect, levelPrefabPath) = (InOrder(abLevelOrderAddZone1, currentLevelSelect), "Levels/");
        // A fresh level is recorded under its place so that a replay can bring back the same
        // folder and number. A replay with no record keeps what was chosen above.
        if (SagaController.ReplayedLevel is not { } place)
            PlayedLevels.Record(Saved.Main.CurrentLevel, levelPrefabPath, currentLevelSelect);
        else if (PlayedLevels.At(place) is var (folder, number))
            (levelPrefabPath, currentLevelSelect) = (folder, number);
        LoadLevel(PlayedLevels.Load(levelPrefabPath, currentLevelSelect), PlayerProgressDataController.current.race);
    }

    /// <summary>
    /// A place outside the order stands for itself: with the order 5, 7, place 1 gives 7 and place
    /// 2 gives 2.
    /// </summary>
    private static int InOrder(IReadOnlyList<int> order, int place) =>
        place >= 0 && place < order.Count ? order[place] : place;

    private int ChooseLevelNumber()
    {
        // With an order of 30 entries, a saved level of 30 is past the end and goes back to 2. It
        // is saved at once, so the next start continues from there.
        if (Saved.Various.currentLevel >= (Flags.Now.NewFirstZone ? abLevelOrderAddZone1 : pushLiveLevelOrder).Count)
        {
            Saved.Various.currentLevel = OrderRestart;
            Saved.SaveVarious();
        }

        var number = Saved.Various.currentLevel;
        if (!Flags.Now.NewFirstZone && !Flags.Now.LevelOrder)
            number = InOrder(pushLiveLevelOrder, number);
        // Later choices win: a replay replaces the saved place, and a manual pick replaces both.
        // LevelOrder is applied last, to whichever number is left.
        number = SagaController.ReplayedLevel ?? number;
        if (selectLevelManually && iOSOverride)
            number = selectLevelNumber;
        return Flags.Now.LevelOrder ? InOrder(abLevelOrder, number) : number;
    }

    private string ChooseLevelFolder(int number)
    {
        var hasVariants = number is >= 1 and <= 8 and not 4;
        // The first match wins, so onboarding goes before the variants, whatever the number.
        // Numbers without variants, such as 4 or 9, keep the current folder.
        return Flags.Now.OnBoarding && Saved.Main.CurrentLevel <= 1 ? "LevelsOnBoarding/"
            : Flags.Now.EasierZoneOne && hasVariants ? "LevelsEasierZoneOne/"
            : Flags.Now.ShorterLevels && hasVariants ? "LevelsShorter/"
            : levelPrefabPath;
    }

    private void LoadLevel(Template level, bool asRace)
    {
        selectedLevel = level;
        myLevel = level.Spawn();
        levelCon = myLevel.Get<LevelControl>();
        finishCon = levelCon.finishCon;
        if (asRace)
        {
            // Must precede the customer count below, which is 0 for a race. The request is then
            // cleared so that it serves one level only.
            levelCon.race = true;
            levelCon.allCustomersFolder.Active = false;
            PlayerProgressDataController.current.race = false;
        }

        levelTotalCustomers = levelCon.race
            ? 0
            : levelCon.allCustomersFolder.Children.Count(customer => customer.Active);
        // Each bar is indexed before they are joined, so numbering restarts: 3 customers light
        // dots 0 to 2 on both.
        foreach (var (index, dot) in levelCustomers.Index().Concat(levelCustomers_Stars.Index()))
            dot.Active = index < levelTotalCustomers;
    }

    private void PlaceRoadBoxes()
    {
        if (RaceModeManager.IsInRaceMode)
            return;
        if (levelCon.race)
        {
            // Six boxes, at 192, 190 and so on to 182 points before the end, so most lie on the
            // stretch where the vehicle slows down.
            for (var before = 192; before >= 182; before -= 2)
                PlaceRoadBox(LanePoint(LaneData.Count - before).Position);
            return;
        }
        if (IsBonusLevel || IsBossLevel)
            return;

        List<PizzaControl> boxes = [];
        // X is the lane index, Y the sideways offset, used only with leftAndRight, and Z the
        // number of boxes. A row of 40, 1, 3 puts three boxes at point 40, shifted by 0, 3 and 6
        // along Z.
        foreach (var row in levelCon.boxData.Select(data => data.boxPlacement[0]))
            for (var j = 0; j < row.Z; j++)
                boxes.Add(
                    PlaceRoadBox(
                        LanePoint((int)row.X).Position + new Vector3(leftAndRight ? row.Y : 0f, 0f, RoadBoxSpacing * j)
                    )
                );
        HideKeyAmong(boxes);
    }

    private PizzaControl PlaceRoadBox(Vector3 position) =>
        levelCon.prefabPizza.Spawn(position, Quaternion.Identity, levelCon.allPizzasFolder).Get<PizzaControl>();

    private void BuildEnding()
    {
        // Race mode is tested first, so it decides the ending even if levelCon.race is also set.
        if (RaceModeManager.IsInRaceMode)
            finishCon.CreateRaceModeFinish();
        else if (levelCon.race)
            finishCon.createRaceFinish();
        else
            finishCon.createFinish();
    }
}
