/*
 * Moves the saved level by one through CheatsManager, which stops it at 0, then rereads it for the
 * label.
 */
namespace ParcelLane.Game;

public sealed class LevelCheatHandler : Component
{
    public required Label LevelText;

    public void Next() => Add(1);

    public void Previous() => Add(-1);

    protected override void OnEnable() => LevelText.Text = $"Level {CheatsManager.Instance!.GetCurrentLevel()}";

    private void Add(int levels)
    {
        CheatsManager.Instance!.AddLevel(levels);
        OnEnable();
    }
}
