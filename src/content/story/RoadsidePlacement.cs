namespace ParcelLane.Content;

/// <summary>
/// A shop on the left of the road, of which the camera sees more. The building is always there; its people are on
/// some days.
/// </summary>
public abstract record RoadsidePlacement : Placement
{
    protected const int Side = -1;

    /// <summary>The group of the dialogue that is spoken.</summary>
    public int Text { get; init; } = StoryText.Roadside;

    /// <summary>The id on offer. When the player has it, another is drawn.</summary>
    public required int Offers { get; init; }

    /// <summary>The level index at which it is open for sure; at any other it is by chance.</summary>
    public required int SureAt { get; init; }

    public override int End => At + 8;

    public override IEnumerable<GroundNeed> Needs =>
        [new GroundNeed.Straight(At - 6, End), new GroundNeed.Clearing(At - 8, At + 12, Reach: 16f, Side)];

    protected abstract string NameKey { get; }

    public override void Build(LevelSite site)
    {
        var shop = site.Put(new Node("Shop"), At, Side * 6.3f).Part("Building", Model, NameKey);
        HallSigns
            .Lettering(shop, Localization.GetTranslation(NameKey), 3.9f, 0.8f)
            .At(RoadsideModels.SignPlace - Vector3.Forward * 0.2f);

        var node = site.Put(new Node("Office"), At, Side * 2.1f, site.Vehicles);
        var office = node.Add(Office(node.Add(Collider.Box(new Vector3(14f, 6f, 1f), Vector3.Up * 2f).AsTrigger())));
        (office.pickSide, office.textSelect) = (Side, Text);
        (office.levelAvailable, office.levelAvailableRange, office.randomAvailable) = (true, (SureAt, SureAt), true);
    }

    public override IEnumerable<string> Check(LevelFile level) =>
        Text >= 0 && Text < StoryRig.Dialogue.Count ? [] : [$"text: the dialogue has no group {Text}"];

    protected abstract void Model(MeshBuilder m);

    protected abstract RoadsideOffice Office(Collider trigger);
}

[PlacementKind("salesman")]
public sealed record SalesmanPlacement : RoadsidePlacement
{
    protected override string NameKey => "Story.Dealership";

    protected override void Model(MeshBuilder m) => RoadsideModels.Dealership(m);

    protected override RoadsideOffice Office(Collider trigger) =>
        new StorySalesMan
        {
            Col = trigger,
            characterName = Localization.GetTranslation("Story.Salesman"),
            currentCharacterSelect = People.Salesman,
            sellBike = true,
            bikeId = Offers,
            randomBike = true,
        };
}

[PlacementKind("drivingSchool")]
public sealed record DrivingSchoolPlacement : RoadsidePlacement
{
    protected override string NameKey => "Story.School";

    protected override void Model(MeshBuilder m) => RoadsideModels.School(m);

    protected override RoadsideOffice Office(Collider trigger) =>
        new StoryDrivingSchool
        {
            Col = trigger,
            selectCharacterId = Offers,
            randomCharacter = true,
        };
}
