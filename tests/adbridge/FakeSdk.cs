using System.Reflection;

namespace ParcelLane.Tests.AdBridge;

/// <summary>An SDK that records its calls and keeps its listeners, for the test to answer through.</summary>
public class FakeSdk : DispatchProxy
{
    private readonly Dictionary<Type, SdkListener> listeners = [];
    private readonly List<string> calls = [];

    /// <summary>The answer to every readiness query.</summary>
    public bool Ready { get; set; }
    public bool Debug { get; set; }
    public bool Broken { get; set; }

    /// <summary>The answer to the screen's width.</summary>
    public string? Width { get; set; }

    public static FakeSdk Create() => (FakeSdk)Create<IAdSdk, FakeSdk>();

    public T Listener<T>()
        where T : SdkListener => (T)listeners[typeof(T)];

    public void Started(string? channel) =>
        Listener<SdkInitListener>().initSuccess(channel, "", "", "", "", "", "", "", "", "", "");

    /// <summary>The commands since the last look, each with its text arguments.</summary>
    public string[] TakeCalls()
    {
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (Broken)
            throw new InvalidOperationException("The SDK is broken.");
        if (targetMethod!.Name == nameof(IAdSdk.getScreenWidth))
            return Width;
        if (targetMethod.ReturnType == typeof(bool))
            return targetMethod.Name == nameof(IAdSdk.isDebug) ? Debug : Ready;
        foreach (var listener in args!.OfType<SdkListener>())
            listeners[listener.GetType()] = listener;
        calls.Add(string.Join(' ', [targetMethod.Name, .. args!.OfType<string>()]).TrimEnd());
        return null;
    }
}
