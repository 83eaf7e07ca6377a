/*
 * Works out the coins for time away from a stored UTC date and the upgrade's hourly rate.
 * CanShowPopup decides whether to offer them, and DoCollect restarts the count. _canCollect is
 * static, so it outlasts a scene.
 */
namespace ParcelLane.Game;

/// <summary>Counts the coins earned since they were last collected. They are offered once in a run of the game.</summary>
public sealed class OfflineEarningsManager : SingletonMB<OfflineEarningsManager>
{
    public const string DateKey = "OrvaneOfflineDate";

    private const double LeastHours = 1,
        MostHours = 5;

    private static bool _canCollect = true;

    public required IncrementalConfig Config;

    private static double HoursAway => StoredDate.SincePacked(DateKey).TotalHours;

    public static bool CanShowPopup(bool disableAfterChecking)
    {
        // Read before the flag is cleared below, so the check that uses up the offer can still
        // return true. In a race the offer is not used up.
        var due = _canCollect && HoursAway >= LeastHours;
        if (disableAfterChecking && !GamePlay.current.levelCon.race)
            _canCollect = false;
        return due;
    }

    public static void DoCollect()
    {
        _canCollect = false;
        StoredDate.SetPacked(DateKey, Time.UtcNow);
    }

    public int CoinsPerHours() => Maths.RoundToInt(Config.Evaluate(0));

    /// <summary>
    /// At 200 coins an hour, 7.5 hours are cut to 5 and give 1000. A clock set back gives 0, not a
    /// debt.
    /// </summary>
    public int CurrentCoinsEarned() => (int)Math.Round(Math.Clamp(HoursAway, 0, MostHours) * CoinsPerHours());

    protected override void OnWake()
    {
        // The first run starts counting from now.
        if (StoredDate.GetPacked(DateKey) is null)
            StoredDate.SetPacked(DateKey, Time.UtcNow);
    }
}
