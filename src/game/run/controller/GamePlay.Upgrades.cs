/*
 * Turns bought upgrade levels into boxes on the player's vehicle and into a braking rate.
 * ListenToUpgrades subscribes on wake, so a box level bought while the scene is open adds its box
 * at once, and StopListeningToUpgrades removes the same handlers on destruction.
 */
namespace ParcelLane.Game;

// What the upgrades of the start menu do to the run.
public sealed partial class GamePlay
{
    public IncrementalConfig BoxIncremental = null!;
    public IncrementalConfig OfflineIncremental = null!;
    public IncrementalConfig BreakIncremental = null!;

    /// <summary>The row of upgrade buttons.</summary>
    public Node incrementalButtons = null!;

    /// <summary>
    /// The upgrade's value is a percentage on top of 1.75: a value of 20 gives (0.2 + 1) * 1.75 =
    /// 2.1.
    /// </summary>
    private float BrakingRate =>
        Flags.Now.BrakingIncremental ? (BreakIncremental.Evaluate(0) / 100f + 1f) * 1.75f : ThrottleRate;

    /// <summary>Gives the player's vehicle the boxes that were bought for the start.</summary>
    public void LoadStartBoxes()
    {
        // Race mode starts without bought boxes, and a run already under way gets no second
        // helping.
        if (RaceModeManager.IsInRaceMode || boolLevelStart)
            return;
        for (var i = 0; i < BoxIncremental.CurrentLevel; i++)
            vehicleCon.addPizza(false);
    }

    private void ListenToUpgrades()
    {
        BoxIncremental.OnLevelUp += OnBoxConfigLevelUp;
        OfflineIncremental.OnLevelUp += OfflineConfigLevelUp;
    }

    private void StopListeningToUpgrades()
    {
        BoxIncremental.OnLevelUp -= OnBoxConfigLevelUp;
        OfflineIncremental.OnLevelUp -= OfflineConfigLevelUp;
    }

    private static void OfflineConfigLevelUp() => MissionReport.Daily(DailyTag.UpgradeOffline);

    private void OnBoxConfigLevelUp()
    {
        if (!RaceModeManager.IsInRaceMode)
        {
            vehicleCon.addPizza(false);
            // addPizza has already raised pizzaCount, so the new box is one below it.
            vehicleCon.allPizzas[vehicleCon.pizzaCount - 1].PunchScale(new Vector3(2f), 0.3f);
        }
        MissionReport.Daily(DailyTag.UpgradeBox);
    }
}
