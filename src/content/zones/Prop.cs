namespace ParcelLane.Content;

/// <summary>A piece of scenery. It stands on the origin with its front towards -z.</summary>
public sealed class Prop(string name, Action<MeshBuilder> recipe) : IAsset
{
    /// <summary>For the shapes that take one of the <see cref="Tints"/>.</summary>
    public static readonly Swatch Blank = Swatch.Hex(0xFFFFFF, 0xE8DEE4);

    public string Name => name;
    public Mesh Mesh { get; } = MeshBuilder.Make(recipe);

    /// <summary>Each copy is painted in one of these.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>The share of its width that others keep out of: the crowns of trees may mingle.</summary>
    public float Solidity { get; init; } = 1f;

    public PropRotor? Rotor { get; init; }

    /// <summary>Boards that are lettered where the prop is placed, each with a name of its own.</summary>
    public IReadOnlyList<Signboard> Signboards { get; init; } = [];

    /// <summary>A loose tree that shows it, with its turning part.</summary>
    public Node Build(int tint = 0)
    {
        var node = new Node(name).With(new MeshView(Mesh) { Tint = Tints[tint % Tints.Count] });
        Rotor?.AddTo(node);
        return node;
    }
}

/// <summary>The part of a prop that turns, modelled around its hub.</summary>
public sealed class PropRotor(Vector3 hub, Vector3 degreesPerSecond, Action<MeshBuilder> recipe) : IAsset
{
    private readonly Mesh mesh = MeshBuilder.Make(recipe);

    public void AddTo(Node prop) =>
        prop.Part("Rotor", mesh).At(hub).With(new Rotate { eulerAngles = degreesPerSecond });
}

/// <summary>An upright board of a prop whose two faces look along -x and +x, and the size of a face.</summary>
public readonly record struct Signboard(Vector3 Middle, float Width, float Height, float Thickness);
