namespace ParcelLane.Content;

/// <summary>Each room with all its upgrades, as the warehouse's offers show it.</summary>
public static class RoomPictures
{
    public static int Count => RoomPlan.All.Count;

    public static ModelSprite Of(int id) => new($"Room{id}", () => Rooms.Furnished(id)) { Yaw = -30f, Pitch = 32f };
}
