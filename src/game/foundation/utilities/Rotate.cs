namespace Orvane.Visual;

/// <summary>Spins its node about its own axes, by <see cref="eulerAngles"/> times <see cref="speed"/> degrees a second.</summary>
public sealed class Rotate : Component
{
    public float speed = 1f;
    public Vector3 eulerAngles;

    protected override void OnFrame() => Node.Rotate(eulerAngles * (speed * Time.Delta));
}
