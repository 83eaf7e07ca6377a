/*
 * Offers one sum for the time since the last claim and pays it once or three times over.
 * OpenWarehouseEarnings works out the sum and blocks input; openClaimEarningsScreen then pays at
 * once or shows the choice. Both ways end in ClaimWarehouseEarnings, which restarts the time and
 * lets input through again.
 */
using System.Globalization;

namespace ParcelLane.Game;

// While rooms have no income of their own, all of them together earn one sum.
public sealed partial class WarehouseController
{
    public const string LumpDateKey = "sysString";

    private const double CoinsPerRoomMinute = 2,
        LeastMinutes = 5,
        MostMinutes = 120,
        LeastSum = 100;

    public Node earningsObject = null!;
    public Label earningsAmount = null!;

    /// <summary>The choice between the sum and three times the sum.</summary>
    public Node claimEarningsScreen = null!;
    public Node passiveIncomeIndicator = null!;

    /// <summary>The sum on offer.</summary>
    public double WarhouseEarningsValue;

    private static double MinutesSinceClaim => StoredDate.SincePacked(LumpDateKey).TotalMinutes;

    public void OpenWarehouseEarnings()
    {
        if (RoomsEarn)
            return;
        var minutes = MinutesSinceClaim;
        // Time beyond MostMinutes earns nothing: three rooms after 200 minutes give 2 * 3 * 120 =
        // 720. One room after 10 minutes gives 20, which is raised to LeastSum below.
        var sum = CoinsPerRoomMinute * Rooms.Count(room => room.Row.Active) * Math.Min(minutes, MostMinutes);
        earningsObject.Active = minutes > LeastMinutes && sum > 0;
        if (!earningsObject.Active)
            return;
        WarhouseEarningsValue = Math.Max(sum, LeastSum);
        earningsAmount.Text = "$" + Abbreviate(WarhouseEarningsValue);
        noInput = true;
    }

    public void openClaimEarningsScreen()
    {
        // Without a loaded reward there is no choice to offer, so the single sum is paid directly.
        if (Flags.Now.SagaMap || !HVAdInnerCore.RewardLoaded)
            ClaimWarehouseEarnings(1);
        else
            (isFocus, earningsObject.Active, claimEarningsScreen.Active) = (true, false, true);
    }

    public void claimEarnings() => RewardedVideo.ShowOrDecline(checkEarningsReward, "ClaimWarehouseEarnings");

    /// <summary>
    /// A video that was not watched to its reward still leaves the single sum.
    /// </summary>
    public void checkEarningsReward(bool watched) => ClaimWarehouseEarnings(watched ? 3 : 1);

    public void ClaimWarehouseEarnings(int multiplier)
    {
        claimEarningsScreen.Active = earningsObject.Active = isFocus = noInput = false;
        var amount = WarhouseEarningsValue * multiplier;
        // The offer is emptied once its amount has been read, so a repeated call finds nothing
        // left to pay.
        WarhouseEarningsValue = 0;
        Earnings.Pay(amount);
        StoredDate.SetPacked(LumpDateKey, Time.UtcNow);
        StartRoutine(ShowClaim((int)amount));
    }

    public void checkPassiveIncomeAtStart() =>
        passiveIncomeIndicator.Active = MinutesSinceClaim > 1 && Table.WarehouseRow[0].Active;

    /// <summary>
    /// Each comma behind the last digit divides by a thousand, so 2,500,000 is written as 2,500K.
    /// </summary>
    private static string Abbreviate(double sum) =>
        sum switch
        {
            > 999_999_999_999 => sum.ToString("#,##0,,,B", CultureInfo.InvariantCulture),
            > 999_999_999 => sum.ToString("#,##0,,M", CultureInfo.InvariantCulture),
            > 999_999 => sum.ToString("#,##0,K", CultureInfo.InvariantCulture),
            _ => sum.ToString("n0", CultureInfo.CurrentCulture),
        };

    private IEnumerator<Wait> ShowClaim(int amount)
    {
        // The coins already include the claim, so it is taken off to find where the count begins:
        // 620 after a claim of 120 counts up from 500.
        var before = (long)Saved.Main.Coins - amount;
        yield return Wait.For(Game.BurstBills(canvasWarehouse, earningsAmount.Node));
        yield return Wait.For(GamePlay.CountUp(0, amount, counted => totalMoneyPage.Text = $"{before + counted}"));
        ShowCoins();
    }
}
