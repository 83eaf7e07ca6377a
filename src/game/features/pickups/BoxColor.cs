namespace ParcelLane.Game;

/// <summary>Paints its model in one fixed colour of the box palette.</summary>
public sealed class BoxColor : Component
{
    public Color Color1;
    public int colorIndex;

    public void changeColor()
    {
        if (GamePlay.current.Exists())
            Node.Get<MeshView>().Tint = Color1 = GamePlay.current.boxColors[colorIndex];
    }

    protected override void OnFirstFrame() => changeColor();
}
