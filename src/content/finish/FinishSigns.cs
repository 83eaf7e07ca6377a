namespace ParcelLane.Content;

/// <summary>The amounts of money that a step finish shows in the world.</summary>
public static class FinishSigns
{
    /// <summary>Lies on a step.</summary>
    public static readonly Template StepLabel = new(() =>
    {
        var label = new Node("StepLabel").Scaled(0.01f);
        var line = label.Child("Line").At(75f, 45f, 0f);
        line.Picture(Icons.Coin, 110f).Placed(-190f, 0f);
        line.Heading("", 120f, 380f).Placed(60f, 0f);
        return label;
    });

    /// <summary>Rises over the gifts at the top.</summary>
    public static Node Bonus()
    {
        var sign = new Node("FinishBonus").Scaled(0.03f).With(new Canvas { Space = CanvasSpace.WorldOnTop });
        var face = sign.Child("Face").At(0f, 105f, 0f).Turned(34f, -45f, 0f).PoppingIn();
        face.Sunburst(210f);
        face.Picture(Frames.Raised(Palette.Green, 16f), 130f, 51f)
            .Node.Named("Plate")
            .Heading("+$250", 32f, 112f)
            .Placed(0f, 3f);
        return sign.Hidden();
    }
}
