namespace ParcelLane.Game;

/// <summary>A row of road boxes. Its first entry is (lane index, offset along x, number of boxes).</summary>
public sealed record boxData(IReadOnlyList<Vector3> boxPlacement);

/// <summary>The root of a level: its lane, and the folders and templates that the run needs.</summary>
public sealed class LevelControl : Component
{
    /// <summary>The waypoints in driving order. Whatever stands on the road stores an index into it.</summary>
    public required List<Node> LaneData;

    public IReadOnlyList<boxData> boxData = [];
    public required Template prefabPizza;
    public required Node allPizzasFolder;
    public required Node allVehiclesFolder;

    /// <summary>Its active children are the customers, in lane order.</summary>
    public required Node allCustomersFolder;

    public required FinishControl finishCon;

    /// <summary>The characters that this level's people are drawn from.</summary>
    public IReadOnlyList<int> allCustomersId = [];

    public Material? roadMaterial;
    public Color roadColor = Color.White;
    public PathControl? pathControl;

    /// <summary>It is driven against rivals.</summary>
    public bool race;

    public int DrawCharacterId() => allCustomersId.Count > 0 ? Chance.Pick(allCustomersId) : 0;

    protected override void OnWake() => roadMaterial?.Color = roadColor;
}
