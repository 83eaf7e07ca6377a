namespace ParcelLane.Content;

/// <summary>The rider's animator states.</summary>
public enum RiderPose
{
    Ride,
    Straddle,
    Drive,
    Surf,
}

/// <summary>All that sets one vehicle apart. It faces -z and stands on y = 0; places on its centre line are (y, z).</summary>
public sealed class VehicleDesign(string name, Action<MeshBuilder> body) : IAsset
{
    /// <summary>The height of the finish's steps, onto which the stack slides.</summary>
    public const float DeckHeight = 0.925f;

    /// <summary>Far enough back for the stack to clear the rider's head.</summary>
    public const float DeckZ = 0.92f;

    public string Name => name;
    public Mesh Body { get; } = MeshBuilder.Make(m => m.Group(() => body(m)).Glossy());
    public required RiderPose Pose { get; init; }
    public required (float Y, float Z) Hips { get; init; }
    public required Steering Steering { get; init; }
    public IReadOnlyList<Axle> Axles { get; init; } = [];

    /// <summary>A part that spins by itself.</summary>
    public Rotor? Rotor { get; init; }
}

/// <summary>One wheel on the centre line or, with a half track, a pair.</summary>
public sealed record Axle(Wheel Wheel, float Z, float HalfTrack = 0f, bool Steers = false);

/// <summary>Turns about its own z axis, which is pitched from the vehicle's.</summary>
public sealed record Rotor(Mesh Mesh, Vector3 Hub, float Pitch, float SecondsPerTurn);
