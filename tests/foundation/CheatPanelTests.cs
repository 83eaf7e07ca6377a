/*
 * Works the cheat panel and the confirmation popup through taps at the buttons' positions, then
 * reads the labels and saved records. The constructor starts a game on a memory folder and opens
 * the panel for each case. Restart starts another game on the same folder without a Quit, so what
 * is read after it must already have been saved.
 */
namespace ParcelLane.Tests.Foundation;

public sealed class CheatPanelTests : IDisposable
{
    private readonly MemoryFileSystem folder = new();
    private Sandbox game;

    public CheatPanelTests()
    {
        game = KeptGame.Start(folder);
        CheatPanel.Build().Spawn();
        Tap("OpenCheats");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelsAndCoinsStopAtZeroNeverOverflowAndAreSaved()
    {
        // From level 0, one down stays at 0 and two up give 2; taking coins from 0 leaves 0.
        Tap("PreviousLevel", "NextLevel", "NextLevel", "LessCoins");
        Assert.Equal(0, Saved.Main.Coins);
        Saved.Main.Coins = int.MaxValue;
        // Coins is a double, so a million more than int.MaxValue gives 2148483647 instead of
        // wrapping to a negative number.
        Tap("MoreCoins");
        Assert.Superset(
            new HashSet<string> { "Level 2", "Coins 2148483647" },
            Scenes.FindAll<Label>().Select(label => label.Text).ToHashSet()
        );

        Restart();
        Assert.Equal((2, 2, 2_148_483_647d), (Saved.Main.CurrentLevel, Saved.Various.currentLevel, Saved.Main.Coins));
    }

    [Fact]
    public void LockingTakesBackWhatUnlockingGaveAndSavesTheSelection()
    {
        Tap("UnlockSkins", "UnlockRooms");
        Assert.Equal((18, 36, 12), Owned());
        (Saved.Main.Ride, Saved.Main.Avatar) = (7, 7);
        // Saves the choice of 7 first, so the 0 and 1 read after the restart show that locking
        // saved a new one.
        Saved.SaveMain();
        Tap("LockSkins", "LockRooms");

        Restart();
        Assert.Equal((1, 1, 0), Owned());
        Assert.Equal((0, 1), (Saved.Main.Ride, Saved.Main.Avatar));
    }

    /// <summary>
    /// Closing the popup counts as a yes; only noButton answers false.
    /// </summary>
    [Theory]
    [InlineData("yesButton", true)]
    [InlineData("closeButton", true)]
    [InlineData("noButton", false)]
    public void AConfirmationAnswersOnceAndMayAskAgain(string button, bool expected)
    {
        Tap("CloseCheats");
        List<bool> answers = [];
        PopupView.Instance.Show(
            yes =>
            {
                answers.Add(yes);
                // Asking from inside the answer must leave the new popup open: closing the first
                // one must not take it along.
                PopupView.Instance.Show(null, "again");
            },
            "first"
        );
        Tap(button);

        Assert.Equal([expected], answers);
        Assert.Equal("again", Assert.Single(Scenes.FindAll<PopupView>()).descriptionText.Text);
    }

    private static (int Vehicles, int Drivers, int Rooms) Owned() =>
        (
            VehiclesDataController.current.Rows.Count(row => row.Active),
            DriversDataController.current.Rows.Count(row => row.Active),
            WarehouseDataController.current.WarehouseRow.Count(row => row.Active)
        );

    private void Restart()
    {
        game.Dispose();
        game = KeptGame.Start(folder);
    }

    private void Tap(params string[] buttons)
    {
        foreach (var name in buttons)
        {
            // Single throws if no button, or more than one, has the name.
            var at = Scenes.FindAll<Button>().Single(button => button.Node.Name == name).Node.Position;
            Input.Press(new Vector2(at.X, at.Y));
            Input.Release();
            // Gives the tap half a second to take effect before the next one.
            game.Run(0.5f);
        }
    }
}
