/*
 * Shows a random box or the key box on the road and gives it to the first vehicle that touches it.
 * SetKeyBox may be called before or after the first frame, since the choice is kept in _isKeyBox
 * and a model that already stands is replaced.
 */
namespace ParcelLane.Game;

/// <summary>A box that lies on the road, for whoever drives through it first.</summary>
public sealed class PizzaControl : Component
{
    private const float ModelScale = 1.65f;

    public required IReadOnlyList<Template> boxes;
    public required Template keyBox;
    public IReadOnlyList<int> boxRotations = [0, 90, 180, 270];

    /// <summary>It has been taken.</summary>
    public bool active;

    private Node? _box;

    public bool _isKeyBox { get; private set; }

    public void SetKeyBox()
    {
        _isKeyBox = true;
        // Before the first frame there is no model yet, and OnFirstFrame will build the right one
        // from the flag.
        if (!_box.Exists())
            return;
        // ShowModel only overwrites _box, so the old model has to be destroyed first or both would
        // stay.
        _box.Destroy();
        CreateKeyBox();
    }

    public void createBox() => ShowModel(EffectChance.Pick(boxes));

    public void CreateKeyBox() => ShowModel(keyBox);

    protected override void OnFirstFrame()
    {
        if (_isKeyBox)
            CreateKeyBox();
        else
            createBox();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || !(other.IsPlayer || other.IsOpponent))
            return;
        if (other.IsOpponent)
            other.Node.Get<Vehicle1Control>().addPizza(isKey: false);
        else if (RVWheelBonusManager.CountPickup() is > 1 and var count)
            GamePlay.current.vehicleCon.AddBoxes(count);
        else
            GamePlay.current.vehicleCon.addPizza(_isKeyBox);
        active = true;
        Node.Active = false;
    }

    private void ShowModel(Template model) =>
        _box = model.Spawn(Node).Turned(0f, BoxControl.DrawYaw(boxRotations), 0f).Scaled(ModelScale);
}
