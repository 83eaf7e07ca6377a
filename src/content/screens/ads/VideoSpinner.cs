namespace ParcelLane.Content;

public static class VideoSpinner
{
    private const int Dots = 8;

    /// <summary>A ring of dots that swell clockwise.</summary>
    public static readonly Sprite Wheel = Layers.Sticker(
        RVLoadingSprite.WheelPath,
        [
            .. Enumerable
                .Range(0, Dots)
                .Select(dot =>
                    Layers.Fill(Paths.Circle(50, 18, 4.5f + 0.7f * dot), Color.White) with
                    {
                        Transform = Matrix3x2.CreateRotation(dot * MathF.Tau / Dots, new Vector2(50f)),
                    }
                ),
        ]
    );

    /// <summary>While no rewarded video is ready, the button is locked and its icon is a spinning wheel.</summary>
    /// <param name="eventName">Reported at each check; without one, nothing is.</param>
    public static Button WithVideoSpinner(this Button button, string? eventName = null)
    {
        button.Node.Add(
            new RVLoadingSprite
            {
                DefaultImage = button.Icon,
                EventName = eventName ?? "",
                Report = eventName is not null,
            }
        );
        return button;
    }
}
