namespace ParcelLane.Game;

/// <summary>What the room in view earns in a minute, and the most that it holds.</summary>
public sealed class IncomeBubble : Component
{
    public required Label MinuteText,
        MaxText;

    public void Show(WarehouseFocusControl room)
    {
        Node.Active = Flags.Now.WarehouseRoomIncome;
        (MinuteText.Text, MaxText.Text) = ($"{room.coinPerMinute()}/min", $"${room.MaxCoin()}");
    }

    public void Hide() => Node.Active = false;
}
