namespace ParcelLane.Game;

/// <summary>Gives a car a colour and a driver.</summary>
public sealed class CarControl : Component
{
    public required Node driverPosition;
    public required Node carBody;
    public required string driverPrefabPath;
    public required Node headlights;
    public Color Color1;
    public int currentDriverSelect;
    public Node? myDriver;

    public void initCar()
    {
        if (!GamePlay.current.Exists())
            return;
        changeColor();
        selectDriver();
    }

    public void changeColor() => carBody.Get<MeshView>().Tint = Color1 = EffectChance.Pick(GamePlay.current.carColors);

    public void selectDriver()
    {
        // The id is a position in the level's list of people, not one of its values.
        var people = GamePlay.current.levelCon.allCustomersId.Count;
        currentDriverSelect = people > 0 ? EffectChance.Range(0, people) : 0;
        myDriver = Numbered.Character(currentDriverSelect, driverPrefabPath).Spawn(driverPosition);
        myDriver.Get<Animator>().SetTrigger("Car");
    }

    protected override void OnFirstFrame()
    {
        initCar();
        headlights.Active = Flags.Now.Headlights;
    }
}
