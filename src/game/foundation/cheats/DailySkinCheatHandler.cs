namespace ParcelLane.Game;

public sealed class DailySkinCheatHandler : Component
{
    public required Label Day;

    public void Reset()
    {
        (DailySkinManager.CurrentSkinIndex, DailySkinManager.FreeGameLeft) = (-1, 0);
        AddDay();
        OnEnable();
    }

    /// <summary>Makes the last trial yesterday's, so that the next one is due.</summary>
    public void AddDay() => DailySkinManager.LastCollectDate = Time.Now.AddDays(-1);

    protected override void OnEnable() => Day.Text = $"Day {DailySkinManager.CurrentSkinIndex}";
}
