using System.Runtime.CompilerServices;

namespace ParcelLane.Game;

/// <summary>Turns the callbacks of one of the SDK's interfaces into events, raised on the thread that called.</summary>
public abstract class SdkListener(string sdkInterface, string logPrefix)
{
    /// <summary>The full name under which the SDK knows the interface.</summary>
    public string SdkInterface => sdkInterface;

    /// <summary>Writes the callback's line and hands the event back, to be raised.</summary>
    protected T Logged<T>(
        string line,
        T handlers,
        [CallerFilePath] string path = "",
        [CallerMemberName] string callback = ""
    )
        where T : Delegate
    {
        PluginLog.D(logPrefix + line, PluginLog.Color.none, path, callback);
        return handlers;
    }
}
