namespace ParcelLane.Content;

/// <summary>A road vehicle without rules. It faces +z, stands on y = 0, and its paint takes a view's tint.</summary>
public sealed class TrafficModel : IAsset
{
    public const string BodyName = "Body";
    public const string SeatName = "Seat";

    private readonly string name;
    private readonly Vector3? hips;

    /// <param name="recipe">Drawn facing -z, as the fittings are.</param>
    /// <param name="hips">Where the driver of an open vehicle sits, in the recipe's measures.</param>
    internal TrafficModel(string name, Vector3 size, Action<MeshBuilder> recipe, Vector3? hips = null)
    {
        (this.name, Size, this.hips) = (name, size, hips * new Vector3(-1f, 1f, -1f));
        Mesh = MeshBuilder.Make(m => m.Group(() => recipe(m)).Turned(0f, 180f, 0f));
    }

    /// <summary>All of it, wheels too: <c>m.Add(model.Mesh, colour)</c> parks one in scenery.</summary>
    public Mesh Mesh { get; }

    /// <summary>For a collider, which is centred at half this height.</summary>
    public Vector3 Size { get; }

    /// <summary>The body, then the parent for a driver, which is hidden where a roof would hide the driver anyway.</summary>
    public Node Build(Color? paint = null)
    {
        var car = new Node(name);
        car.Part(BodyName, Mesh).Get<MeshView>().Tint = paint ?? Color.White;
        var seat = car.Child(SeatName);
        if (hips is { } place)
            seat.At(place - Vector3.Up * Skeleton.HipHeight);
        else
            seat.Hidden();
        return car;
    }
}
