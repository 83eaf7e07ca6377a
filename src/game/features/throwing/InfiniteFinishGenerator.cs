namespace ParcelLane.Game;

/// <summary>Lays the strip of multiplier tiles, and lights the one on which a throw ends.</summary>
public sealed class InfiniteFinishGenerator : Component
{
    public required Node FX;
    public required Node FinalObject;
    public required float FinalObjectSize;

    /// <summary>One unit long, to be stretched.</summary>
    public required Node Walls;

    public required Template ElementPrefab;
    public required float itemLength;
    public required int patternCount;
    public readonly List<InfiniteFinishElement> _elements = [];

    /// <param name="positionZ">In the space of the strip's parent.</param>
    public void LightCurrentOne(float positionZ)
    {
        var along = positionZ - Node.LocalPosition.Z;
        var tile = _elements.FindLast(tile => tile.Node.LocalPosition.Z < along) ?? _elements[0];
        tile.Light();
        (FX.Position, FX.Active) = (tile.Node.Position + tile.Node.Forward * (itemLength / 2f), true);
    }

    protected override void OnWake()
    {
        var length = itemLength * patternCount;
        Walls.LocalScale = Walls.LocalScale with { Z = length + FinalObjectSize };
        FinalObject.LocalPosition = FinalObject.LocalPosition with { Z = length };
        for (var n = 0; n < patternCount; n++)
        {
            _elements.Add(ElementPrefab.Spawn(Node).At(0f, 0f, itemLength * n).Get<InfiniteFinishElement>());
            _elements[n].Init(n);
        }
    }
}
