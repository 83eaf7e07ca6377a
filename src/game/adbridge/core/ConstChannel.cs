namespace ParcelLane.Game;

/// <summary>The store channels that the game treats specially.</summary>
public static class ConstChannel
{
    public const string huawei = "huawei";
    public const string oppo = "oppo";
    public const string vivo = "vivo";
}
