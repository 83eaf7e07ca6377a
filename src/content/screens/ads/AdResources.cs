/*
 * Registers factories rather than finished objects, under constants or type names that serve as
 * load paths.
 */
namespace ParcelLane.Content;

/// <summary>What the ad bridge and the publisher kit load by path.</summary>
public static class AdResources
{
    public static void Add(ResourceLibrary resources, LaunchOptions options)
    {
        resources.Add(VantorAdManager.SdkClass, () => options.Ads.Sdk?.Invoke() ?? new StandInSdk(options));
        resources.Add(nameof(OrvaneSettings), () => new OrvaneSettings(Page("privacy.html"), Page("agreement.html")));
        resources.Add(RVLoadingSprite.WheelPath, () => VideoSpinner.Wheel);
        resources.AddTemplate(StandInVideo.PanelName, VideoPanel.Build);
        AddKeeper<VantorMainThreadDispatcher>(resources);
        AddKeeper<HVAdInnerCore>(resources);
    }

    /// <summary>
    /// The type's name is both the key and the node's name, so renaming the type changes the path
    /// it is loaded by.
    /// </summary>
    private static void AddKeeper<T>(ResourceLibrary resources)
        where T : Component, new() =>
        resources.AddTemplate(typeof(T).Name, () => new Node(typeof(T).Name).With(new T()));

    private static Uri Page(string file) => new(Path.Combine(AppContext.BaseDirectory, "pages", file));
}
