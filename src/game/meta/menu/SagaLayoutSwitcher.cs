namespace ParcelLane.Game;

/// <summary>Shows the parts of a screen that go with the map, or those that stand in for it.</summary>
public sealed class SagaLayoutSwitcher : Component
{
    public List<Node> ToEnable = [];
    public List<Node> ToDisable = [];

    protected override void OnEnable()
    {
        ToEnable.ForEach(node => node.Active = Flags.Now.SagaMap);
        ToDisable.ForEach(node => node.Active = !Flags.Now.SagaMap);
    }
}
