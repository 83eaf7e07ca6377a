using System.Globalization;

namespace ParcelLane.Game;

public sealed class DailySkinCheatHandler : Component
{
    private const string DayKey = "OrvaneDailySkinIdx";
    private const string FreeGamesKey = "OrvaneDailySkinFreeGames";
    private const string LastCollectKey = "OrvaneDailySkinCollect";

    public required Label Day;

    public void Reset()
    {
        Prefs.SetInt(DayKey, -1);
        Prefs.SetInt(FreeGamesKey, 0);
        AddDay();
        OnEnable();
    }

    /// <summary>Makes the last trial yesterday's, so that the next one is due.</summary>
    public void AddDay() =>
        Prefs.SetString(LastCollectKey, Time.Now.AddDays(-1).ToOADate().ToString(CultureInfo.InvariantCulture));

    protected override void OnEnable() => Day.Text = $"Day {Prefs.GetInt(DayKey, -1)}";
}
