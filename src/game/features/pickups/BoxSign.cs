namespace ParcelLane.Game;

/// <summary>The floating sign that says how many boxes a <see cref="BoxAddControl"/> gives.</summary>
public static class BoxSign
{
    private const float Scale = 0.025f;

    /// <summary>The sign hangs in a container of its own on the world canvas, which is its parent.</summary>
    public static Node Show(Template template, Vector3 position, int count)
    {
        var container = GamePlay.current.canvasGameCamera.Child("uiBoxesMultiplier").Scaled(Scale);
        container.Position = position;
        var sign = template.Spawn(container);
        Count(sign).Text = $"{count}";
        return sign;
    }

    public static Label Count(Node sign) => sign[0][0][1].Get<Label>();
}
