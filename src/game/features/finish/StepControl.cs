namespace ParcelLane.Game;

/// <summary>One step of a finish, which lights up when a box reaches it.</summary>
public sealed class StepControl : Component
{
    /// <summary>Lit and unlit.</summary>
    public Color Color1 = Color.White,
        Color2 = Color.White;

    public void changeColor(int color) => Node.Get<MeshView>().Tint = color >= 1 ? Color1 : Color2;

    protected override void OnFirstFrame() => changeColor(0);
}
