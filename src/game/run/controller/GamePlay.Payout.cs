namespace ParcelLane.Game;

// Paying for the level and moving the player's progress on.
public sealed partial class GamePlay
{
    private const int LevelsInGroup = 5;

    public Template UIMoneyBill = null!;
    public Node billFXAnchor = null!;

    /// <summary>Where the result screen's bills fly: under its cards, so that the total and the prize's bar read through them.</summary>
    public Node resultBills = null!;

    private bool payoutShown;
    private bool levelLeft;

    /// <summary>What the payout on show will pay, fixed when it starts, since a multiplier adds to the bonus only as it counts.</summary>
    private int? payoutDue;

    public bool HasPaid { get; private set; }

    /// <summary>Shows the money flying to the counter, and then pays it. Only the first call does anything.</summary>
    public IEnumerator<Wait> continueGame(int multiplier)
    {
        if (payoutShown)
            yield break;
        payoutShown = true;
        nextLevelButton.Active = false;
        var amount = multiplier * LevelMoney;
        payoutDue = amount;
        yield return Wait.For(BurstBills(resultBills, levelMoneyText.Node));
        yield return Wait.For(CountUp(0, amount, counted => ShowMoney((long)totalMoneyCount + counted)));
        yield return Wait.Seconds(0.5f);

        // Steps that a video has paid for must not be lost with the scene.
        while (UnlockIsBusy)
            yield return Wait.Frame;
        nextGame();
    }

    public void nextGame()
    {
        if (levelLeft)
            return;
        levelLeft = true;
        Pay();
        Hide(canvasTop, canvasGameOver);
        ChestRoomKeysManager.Instance.TryOpenChestRoom(TryOpenLeaderboard);
    }

    // The coins that are counting up are the player's already: a game closed or sent away meanwhile keeps them.
    protected override void OnFocus(bool focused)
    {
        if (!focused && payoutShown)
            Pay();
    }

    // A game closed from the background has no focus left to lose.
    protected override void OnQuit()
    {
        if (payoutShown)
            Pay();
    }

    private void Pay()
    {
        if (HasPaid)
            return;
        HasPaid = true;
        AdaptiveControl.current.updateAdaptivity(0.75f);
        var coins = payoutDue ?? LevelMoney;
        if (!levelCon.race)
        {
            Saved.Main.Coins += coins;
            MissionReport.Daily(DailyTag.CollectMoney, coins);
        }

        if (SagaController.ReplayedLevel is null)
            AdvanceLevel();
        else
            Saved.SaveMain();
    }

    /// <param name="quantity">Coins to show on top of the saved ones; 0 when they have been paid already.</param>
    public void StartLaunchBillFXCoroutine(int quantity) => StartRoutine(LaunchBillFx(quantity));

    public IEnumerator<Wait> LaunchBillFx(int quantity)
    {
        var canvas = new[] { canvasMainMenu, canvasRaceModeEnding.Node, canvasGameOver }.FirstOrDefault(canvas =>
            canvas.Active
        );
        yield return Wait.For(BurstBills(canvas, billFXAnchor));
        ShowMoney((long)totalMoneyCount + quantity);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Makes bills around a place on the screen, which then fly to the money counter.</summary>
    public void ScatterBills(int count, Node? parent, Node origin)
    {
        for (var i = 0; i < count; i++)
        {
            var bill = UIMoneyBill
                .Spawn(parent)
                .Turned(0f, 0f, EffectChance.Range(-90, 90))
                .Scaled(EffectChance.Range(0.35f, 0.75f));
            bill.Position = origin.Position + (EffectChance.InsideCircle * 300f).WithZ();
            bill.Get<UI_MoneyBillControl>().catchDiamond(bill.Position);
        }
    }

    private static void AdvanceLevel()
    {
        var (main, various) = (Saved.Main, Saved.Various);
        main.LastLevel = Math.Max(main.LastLevel, main.CurrentLevel + 1);
        if (main.CurrentLevel + 1 >= various.presentLevel)
        {
            various.presentLevel += LevelsInGroup;
            various.zone = various.zone >= LastZone ? 0 : various.zone + 1;
        }
        various.currentLevel = (StoryModeControl.current?.LevelCounter ?? various.currentLevel) + 1;
        Saved.SaveVarious();
        main.CurrentLevel++;
        Saved.SaveMain();
        if (Flags.Now.StoryArc)
            StoryProgressDataController.current.SaveStoryProgress();
    }

    internal IEnumerator<Wait> BurstBills(Node? canvas, Node origin)
    {
        UpdateMoneyText();
        Sound.playCashRegister();
        for (var burst = 0; burst < 10; burst++)
        {
            ScatterBills(EffectChance.Range(0, 5), canvas, origin);
            VibrateLight();
            yield return Wait.Seconds(Chance.Range(0f, 0.05f));
        }
    }
}
