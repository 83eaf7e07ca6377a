namespace ParcelLane.Content;

/// <summary>Which screen lies over which. A canvas may add a little to its band.</summary>
public static class SortOrders
{
    public const int Hud = 10;
    public const int Menu = 20;
    public const int Result = 30;
    public const int Page = 40;
    public const int Navigation = 50;
    public const int Story = 60;
    public const int Popup = 70;
    public const int FlyingCoins = 80;
    public const int Curtain = 90;
    public const int System = 100;
    public const int Video = 110;
}
