namespace ParcelLane.Game;

/// <summary>The store's own SDK, which only the build for the "oppo" channel brings along.</summary>
public interface IGameCenter
{
    /// <summary>Its resource path.</summary>
    const string SdkClass = "com.nearme.game.sdk.GameCenterSDK";

    /// <summary>Opens the store's page of more games.</summary>
    void jumpLeisureSubject();
}
