namespace ParcelLane.Content;

/// <summary>A level in the making, as its things see it. The tree is loose, and all folders are at the origin.</summary>
public sealed class LevelSite(LevelFile file, LevelLane lane, LevelControl control, Node things)
{
    public LevelFile File => file;
    public LevelLane Lane => lane;
    public ZoneTheme Zone => Zones.Of(file.Zone);

    /// <summary>Has the lane's nodes and the ids of the zone's people.</summary>
    public LevelControl Control => control;

    /// <summary>Shown in every kind of run.</summary>
    public Node Things => things;

    /// <summary>Hidden in bonus and boss levels.</summary>
    public Node Vehicles => control.allVehiclesFolder;

    /// <summary>Each child counts as a customer. Hidden in bonus, boss and race levels.</summary>
    public Node Customers => control.allCustomersFolder;

    /// <summary>Stands a tree beside a lane point, facing along the lane, under <see cref="Things"/> or another folder.</summary>
    public Node Put(Node node, int at, float right = 0f, Node? folder = null) =>
        (folder ?? things).Child(node.At(lane.Beside(at, right)).Turned(0f, lane.Yaw(at), 0f));
}
