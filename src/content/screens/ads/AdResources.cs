namespace ParcelLane.Content;

/// <summary>What the ad bridge and the publisher kit load by path.</summary>
public static class AdResources
{
    private static readonly Sprite Wheel = new VectorSprite(
        RVLoadingSprite.WheelPath,
        new Vector2(100f),
        [
            .. Enumerable
                .Range(0, 8)
                .Select(spoke => new VectorLayer(
                    "M43 14A7 7 0 0 1 57 14V27A7 7 0 0 1 43 27Z",
                    Color.White.WithAlpha(0.3f + 0.1f * spoke)
                )
                {
                    Transform = Matrix3x2.CreateRotation(spoke * MathF.Tau / 8f, new Vector2(50f)),
                }),
        ]
    );

    public static void Add(ResourceLibrary resources, LaunchOptions options)
    {
        resources.Add(VantorAdManager.SdkClass, () => options.Ads.Sdk?.Invoke() ?? new StandInSdk(options));
        resources.Add(nameof(OrvaneSettings), () => new OrvaneSettings(Page("privacy.html"), Page("agreement.html")));
        resources.Add(RVLoadingSprite.WheelPath, () => Wheel);
        resources.AddTemplate(StandInVideo.PanelName, VideoPanel.Build);
        AddKeeper<VantorMainThreadDispatcher>(resources);
        AddKeeper<HVAdInnerCore>(resources);
    }

    private static void AddKeeper<T>(ResourceLibrary resources)
        where T : Component, new() =>
        resources.AddTemplate(typeof(T).Name, () => new Node(typeof(T).Name).With(new T()));

    private static Uri Page(string file) => new(Path.Combine(AppContext.BaseDirectory, "pages", file));
}
