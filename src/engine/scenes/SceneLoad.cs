namespace ParcelLane.Engine;

/// <summary>A scene on its way in. Held back, it stops at a progress of 0.9.</summary>
public sealed class SceneLoad
{
    private const float Ready = 0.9f;

    internal SceneLoad(int index) => Index = index;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool Done => Progress >= 1f;

    internal int Index { get; }

    /// <summary>Answers whether the scene is to be swapped in now.</summary>
    internal bool Advance()
    {
        Progress = Progress >= Ready && AllowActivation ? 1f : MathF.Min(Progress + Ready / 2f, Ready);
        return Done;
    }

    internal void Complete() => Progress = 1f;
}
