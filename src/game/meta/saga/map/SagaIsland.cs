namespace ParcelLane.Game;

public enum IslandColor
{
    /// <summary>Completed.</summary>
    Blue,

    /// <summary>Next, or selected.</summary>
    Orange,

    /// <summary>Locked.</summary>
    Grey,
}

/// <summary>One level on the map.</summary>
public sealed class SagaIsland : Component
{
    public const string Activated = "Slot_Activated",
        Finished = "Slot_Finished";

    /// <summary>Counted from 1.</summary>
    public int Level;

    public Label? LevelLabel;

    /// <summary>The road that leaves this island.</summary>
    public SagaRoad Road = null!;

    public required Animator Anim;
    public required IReadOnlyList<Node> ActivatedStars;

    private static SagaController Saga => SagaController.Instance!;
    private bool IsOpen => Level <= Saga.CurrentLevel + 1;

    public static string StateOf(IslandColor color) => $"Basic_{color}";

    public void Fill(int level, bool completed)
    {
        Level = level;
        LevelLabel?.Text = $"{level}";
        if (completed)
            SetColor(IslandColor.Blue);
    }

    // Not a trigger: those would queue up while the map is hidden, and could end on a stale colour.
    public void SetColor(IslandColor color) => Anim.Play(StateOf(color));

    public void SetStars(int collectedStars)
    {
        foreach (var (i, star) in ActivatedStars.Index())
            star.Active = i < collectedStars;
    }

    public void UpdateColor() =>
        SetColor(
            Level == Saga.SelectedLevel ? IslandColor.Orange
            : IsOpen ? IslandColor.Blue
            : IslandColor.Grey
        );

    public void UpdateStars() => SetStars(LevelStars.Best(Level));

    public void TrySelectIsland()
    {
        if (!IsOpen)
            return;
        Saga.SelectLevel(Level);
        SagaController.VibrateSelection();
    }
}
