namespace ParcelLane.Game;

/// <summary>The drone's model: turns the rotors, and tells when the player touches it.</summary>
public sealed class FloatingDroneObject : Component
{
    private const float DegreesPerSecond = 720f;

    public FloatingDroneControl? droneControl;
    public required Node allBoxes;
    public List<Node> blades = [];

    protected override void OnFrame()
    {
        foreach (var blade in blades)
            blade.Rotate(Vector3.Up * (DegreesPerSecond * Time.Delta));
    }

    protected override void OnTriggerEnter(Collider other) => droneControl?.CatchIfPlayer(other);
}
