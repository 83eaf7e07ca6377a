namespace ParcelLane.Game;

public abstract class Balloon : Component
{
    public bool active;
    public Node? _balloon;
    public required IReadOnlyList<Template> prefabBalloons;

    /// <summary>Hangs one of the models here, turned at random.</summary>
    public void createBox() =>
        _balloon = Node.Child(
            Chance.Pick(prefabBalloons).Build().At(0f, -1f, 0f).Turned(0f, Chance.Range(-180, 180), 0f)
        );
}
