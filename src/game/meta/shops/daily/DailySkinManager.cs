/*
 * Runs the trial of daily vehicles on three stored values: the place in the list, the games left
 * and the day of the last trial. OnTry starts a trial and equips its vehicle. On a scene's first
 * frame, or when called, TryToShow either continues the trial or offers the next vehicle. When the
 * games run out, the keep popup offers the vehicle for a video.
 */
namespace ParcelLane.Game;

/// <summary>Lends the next daily vehicle for two games, once a calendar day, and then offers to keep it.</summary>
public sealed class DailySkinManager : SingletonMB<DailySkinManager>
{
    public const string CURRENT_DAY = "OrvaneDailySkinIdx";
    public const string FREE_GAMES = "OrvaneDailySkinFreeGames";
    public const string LAST_COLLECT = "OrvaneDailySkinCollect";
    public const int UNLOCK_LEVEL = 4;

    private const int TrialGames = 2;
    private const int NormalGame = 1,
        RaceGame = -1;

    /// <summary>
    /// Static, so it outlives the scene. It starts at 0, which is neither kind of game, so without
    /// the map the first check after a launch uses up no game.
    /// </summary>
    private static int _lastGameType;

    public required DailySkinPopup Popup;
    public required DailySkinKeepPopup KeepPopup;

    /// <summary>The next scene that comes up runs the check.</summary>
    public static bool ShowNextStart { get; set; }

    /// <summary>The place in the daily list of the last vehicle tried; -1 before the first.</summary>
    public static int CurrentSkinIndex
    {
        get => Prefs.GetInt(CURRENT_DAY, -1);
        set => Prefs.SetInt(CURRENT_DAY, value);
    }

    public static int FreeGameLeft
    {
        get => Prefs.GetInt(FREE_GAMES);
        set => Prefs.SetInt(FREE_GAMES, value);
    }

    public static DateTime LastCollectDate
    {
        // Starting from yesterday makes the first vehicle available at once.
        get => StoredDate.GetOrStart(LAST_COLLECT, Time.Now.AddDays(-1));
        set => StoredDate.Set(LAST_COLLECT, value);
    }

    /// <summary>
    /// Falls back to 0 when the index is outside the list, as it is before the first trial.
    /// </summary>
    public static int CurrentSkinId => VehiclesController.GetDailySkinIds().ElementAtOrDefault(CurrentSkinIndex);

    private static bool BonusIsPending => PlayerProgressDataController.current.resetBonusLevel;

    /// <summary>
    /// Counts to the midnight after the last trial, not 24 hours: after a trial on Monday at 22:00,
    /// at 23:00 one hour is left. From midnight on it is zero or negative.
    /// </summary>
    public static TimeSpan NextRewardTimeSpan() => LastCollectDate.Date - Time.Now + TimeSpan.FromDays(1);

    /// <summary>
    /// The list must have a next vehicle, and the level must be above 4, so 5 is the first that
    /// qualifies.
    /// </summary>
    public static bool IsRewardAvailable() =>
        CurrentSkinIndex + 1 < VehiclesController.GetDailySkinIds().Count
        && Flags.Now.DailySkin
        && NextRewardTimeSpan() <= TimeSpan.Zero
        && Saved.Main.CurrentLevel > UNLOCK_LEVEL;

    /// <summary>
    /// An index of 2 covers the first three vehicles; -1 covers none.
    /// </summary>
    public static bool HasBeenOffered(int vehicleId) =>
        Flags.Now.DailySkin && VehiclesController.GetDailySkinIds().Take(CurrentSkinIndex + 1).Contains(vehicleId);

    public static void OnTry()
    {
        // Must come before EquipSkin, which finds the vehicle through this index.
        CurrentSkinIndex++;
        (FreeGameLeft, LastCollectDate) = (TrialGames, Time.Now);
        EquipSkin();
    }

    public static void EquipSkin() => VehiclesController.current.Equip(CurrentSkinId);

    /// <summary>
    /// With no games left, TryToShow neither equips the trial vehicle again nor asks whether to
    /// keep it.
    /// </summary>
    public static void OnSkinChanged() => FreeGameLeft = 0;

    public void TryToShow()
    {
        // The last tournament keeps its round until the next begins, and must not hold up the trial in levels.
        if (RaceModeManager.IsInRaceMode && RaceModeManager.Instance.RoundIndex > 0)
            return;
        var gameType = RaceModeManager.IsInRaceMode ? RaceGame : NormalGame;
        // With the map, a check counts in a normal game with no bonus level pending; without it,
        // when the kind of game is the same as at the last check.
        if (FreeGameLeft >= 1)
            ContinueTrial(Flags.Now.SagaMap ? gameType == NormalGame && !BonusIsPending : gameType == _lastGameType);
        else if (IsRewardAvailable() && !BonusIsPending)
            Popup.Show(CurrentSkinIndex + 1);
        _lastGameType = gameType;
    }

    protected override void OnWake() => Popup.Node.Active = KeepPopup.Node.Active = false;

    protected override void OnFirstFrame()
    {
        // With the map, a scene checks only if ShowNextStart was set; without it, each scene does.
        // The request is then cleared, so it serves once.
        if (ShowNextStart || !Flags.Now.SagaMap)
            TryToShow();
        ShowNextStart = false;
    }

    private void ContinueTrial(bool gameCounts)
    {
        // From 2 games, the first counted check leaves 1 and equips the vehicle again; the second
        // leaves 0 and shows the keep popup. Callers make sure that at least one game is left.
        if (gameCounts)
            FreeGameLeft--;
        if (FreeGameLeft == 0)
            KeepPopup.Show();
        else
            EquipSkin();
    }
}
