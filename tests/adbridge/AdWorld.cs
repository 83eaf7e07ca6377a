/*
 * Builds a sandbox, registers the foundation and ad resources, and only then runs the initializers
 * that use them.
 */
namespace ParcelLane.Tests.AdBridge;

/// <summary>A sandbox with the ad plug-in started, as it is before the first scene.</summary>
internal static class AdWorld
{
    public static Sandbox Start(AdOptions? ads = null, string channel = "desktop", Host? host = null)
    {
        var box = new Sandbox(host, () => [], () => []);
        FoundationResources.Add(Resources);
        AdResources.Add(Resources, new LaunchOptions { Ads = ads ?? new() { Pumped = true }, Channel = channel });
        Initialize.Initializes();
        box.Step(2);
        return box;
    }

    public static Sandbox Start(FakeSdk sdk) => Start(new AdOptions { Sdk = () => (IAdSdk)sdk });

    /// <summary>
    /// Throws unless exactly one root holds a node of this name.
    /// </summary>
    public static Node Named(string name) =>
        Scenes.Roots.Select(root => root.FindDeep(name)).Single(found => found is not null)!;

    /// <summary>
    /// Presses and releases at the node's position, then steps twice so that the interface handles
    /// the touch.
    /// </summary>
    public static void Tap(this Sandbox box, string name)
    {
        Input.Press(Named(name).Position.XY);
        Input.Release();
        box.Step(2);
    }
}
