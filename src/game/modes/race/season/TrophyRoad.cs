/*
 * Keeps a row of one element per reward and slides it to the next step to collect. Refresh builds
 * the row on its first call, stores the trophies it is given and redraws each step; Collect checks
 * against that stored number, so Refresh has to run first. Collecting gives an item or coins,
 * moves the saved CurrentIndex on and refreshes with a slide. RaceModeScreen deletes the saved
 * index when a season ends, which starts the row again from its first step.
 */
namespace ParcelLane.Game;

/// <summary>A season's row of rewards, which open at numbers of trophies and are collected in order.</summary>
public sealed class TrophyRoad : SingletonMB<TrophyRoad>
{
    public const string COLLECTED_INDEX = "OrvaneTrophyRoadCollected";
    public const float Gap = 50f;

    public required IReadOnlyList<TrophyRoadReward> Rewards;
    public required Node ElementsParent;
    public required Template ElementTemplate;

    private readonly List<TrophyRoadElement> _current = [];
    private int _currentTrophies;
    private Tween? slide;

    public enum TrophyRoadRewardType
    {
        Cash,
        Driver,
        Vehicle,
        WarehouseElement,
    }

    /// <summary>How many steps have been collected in this season.</summary>
    public static int CurrentIndex
    {
        get => Prefs.GetInt(COLLECTED_INDEX);
        private set => Prefs.SetInt(COLLECTED_INDEX, value);
    }

    private static IEnumerable<int> DriverPage => ShopCatalog.Drivers.Pages[^2].characterId;
    private static IEnumerable<int> VehiclePage => ShopCatalog.Vehicles.Pages[^1].characterId;
    /// <summary>
    /// Needs a spawned element to measure, so Rewards may not be empty and the row must exist
    /// before this is read.
    /// </summary>
    private float Stride => _current[0].Node.Ui.Size.X + Gap;

    // A page is given away from its end. All four answer -1 for none.
    public static int GetNextDriverID() => DriverPage.LastOrDefault(id => !ShopCatalog.Drivers.Keeper.Owns(id), -1);

    /// <summary>
    /// For a page of 5, 6, 7 with 7 owned, this gives 6.
    /// </summary>
    public static int GetNextVehicleID() => VehiclePage.LastOrDefault(id => !ShopCatalog.Vehicles.Keeper.Owns(id), -1);

    /// <summary>
    /// As a page is given from its end, the first owned id from the front is the newest: with 6 and
    /// 7 owned of 5, 6, 7, it is 6.
    /// </summary>
    public static int GetLastUnlockedDriverID() => DriverPage.FirstOrDefault(ShopCatalog.Drivers.Keeper.Owns, -1);

    public static int GetLastUnlockedVehicleID() => VehiclePage.FirstOrDefault(ShopCatalog.Vehicles.Keeper.Owns, -1);

    public void Refresh(int trophies, bool animated)
    {
        if (_current.Count == 0)
            CreateElements();
        _currentTrophies = trophies;
        foreach (var (i, reward) in Rewards.Index())
            _current[i].Refresh(i < CurrentIndex, trophies >= reward.RankNeeded, reward);

        // A slide still under way would go on moving the row away from the place set below.
        slide?.Kill();
        // With a stride of 250 and three steps collected, the row rests at -750. Once all are
        // collected the index equals Rewards.Count, and the clamp keeps the last step in view.
        var rest = new Vector2(-Stride * Math.Clamp(CurrentIndex, 0, Rewards.Count - 1), 0f);
        if (animated)
            slide = ElementsParent.TweenAnchored(rest, 1f).Eased(Easing.OutQuad);
        else
            ElementsParent.Ui.Position = rest;
    }

    /// <summary>Always the first step that is still to be collected.</summary>
    public void Collect()
    {
        // Past the last step ElementAtOrDefault gives null, so a further click does nothing.
        if (Rewards.ElementAtOrDefault(CurrentIndex) is not { } reward || _currentTrophies < reward.RankNeeded)
            return;
        if (!GiveItem(reward))
        {
            Saved.AddCoins(reward.CashAmount);
            GamePlay.current.UpdateMoneyText();
            OldGenericRewardAnimator.Instance.FlyCoins(Node.LocalPosition.XY, reward.CashAmount, steps: 20);
        }
        // Has to come before Refresh, which marks each step below this index as collected.
        CurrentIndex++;
        Refresh(_currentTrophies, animated: true);
    }

    private static bool GiveItem(TrophyRoadReward reward)
    {
        // Each guard fails when nothing of its kind is left, which drops to the default; the false
        // answer makes Collect pay the cash instead.
        switch (reward.Type)
        {
            case TrophyRoadRewardType.Driver when GetNextDriverID() is >= 0 and var driver:
                FreeSkinPopup.Instance!.Show(driver, isDrive: false);
                return true;
            case TrophyRoadRewardType.Vehicle when GetNextVehicleID() is >= 0 and var vehicle:
                FreeSkinPopup.Instance!.Show(vehicle, isDrive: true);
                return true;
            case TrophyRoadRewardType.WarehouseElement when reward.Decoration(collected: false) is { } decoration:
                FreeDecorationPopup.Instance!.Show(decoration);
                return true;
            default:
                return false;
        }
    }

    private void CreateElements()
    {
        _current.AddRange(Rewards.Select(_ => ElementTemplate.Spawn(ElementsParent).Get<TrophyRoadElement>()));
        // Places the centres half a stride in: with a stride of 250 they lie at 125, 375, 625 from
        // the left edge.
        foreach (var (i, element) in _current.Index())
            element.Node.Placed(Stride * (i + 0.5f), 0f, Anchor.Left);
        ElementsParent.Sized(Stride * Rewards.Count, 0f);
    }

    /// <param name="Type">What it gives.</param>
    /// <param name="RankNeeded">The trophies that open it.</param>
    /// <param name="CashAmount">Also paid when no item of the kind is left.</param>
    public sealed record TrophyRoadReward(TrophyRoadRewardType Type, int RankNeeded, int CashAmount)
    {
        /// <summary>The last that was won, or the next to win.</summary>
        public WarehouseDecorationConfig? Decoration(bool collected) =>
            collected
                ? OrderedDecorations.LastOrDefault(decoration => decoration.IsUnlocked)
                : OrderedDecorations.FirstOrDefault(decoration => !decoration.IsUnlocked);

        private static IReadOnlyList<WarehouseDecorationConfig> OrderedDecorations => WarehouseDecorationConfig.All;
    }
}
