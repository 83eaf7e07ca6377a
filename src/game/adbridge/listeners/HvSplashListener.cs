/*
 * Passes the SDK's two splash callbacks on as events, logging first; the empty initial handlers
 * let them be raised without a subscriber.
 */
namespace ParcelLane.Game;

/// <summary>The opening splash ad.</summary>
public sealed class HvSplashListener()
    : SdkListener("com.halvorne.impl.HvSplashListener", "ptgw ---------------call vantor HvSplashListener ")
{
    public event Action SplashEnd = delegate { };
    public event Action WillPresentSplash = delegate { };

    public void splashEnd() => Logged("splashEnd", SplashEnd)();

    public void willPresentSplash() => Logged("willPresentSplash", WillPresentSplash)();
}
