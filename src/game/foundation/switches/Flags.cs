namespace ParcelLane.Game;

public static class Flags
{
    /// <summary>The live switches. Boot replaces the record, so read it when acting and keep no copy.</summary>
    public static ABTestRemoteConfig Now => RemoteConfigsLoader.ABTestRemoteConfig;
}
