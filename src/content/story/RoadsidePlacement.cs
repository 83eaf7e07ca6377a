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

    public override IEnumerable<string> Check(LevelFile level)
    {
        if (Text < 0 || Text >= StoryRig.Dialogue.Count)
            yield return $"text: the dialogue has no group {Text}";

        // Whatever is timed for the player's arrival would run its course during the talk.
        foreach (var other in level.Things.Where(other => other is not CustomerPlacement { Mode: CustomerMode.Stop }))
            if (other.WakesAt < other.At && other.WakesAt <= At && At <= other.End)
                yield return $"at: it stops the player while the thing at {other.At} is awake";
    }

    protected abstract void Model(MeshBuilder m);

    protected abstract RoadsideOffice Office(Collider trigger);
}

[PlacementKind("salesman")]
public sealed record SalesmanPlacement : RoadsidePlacement
{
    /// <summary>The vehicle on offer; when the player has it, another is drawn. With none he only dances.</summary>
    public int? Offers { get; init; }

    protected override string NameKey => "Story.Dealership";

    protected override void Model(MeshBuilder m) => RoadsideModels.Dealership(m);

    protected override RoadsideOffice Office(Collider trigger) =>
        new StorySalesMan
        {
            Col = trigger,
            characterName = Localization.GetTranslation("Story.Salesman"),
            currentCharacterSelect = People.Salesman,
            sellBike = Offers is not null,
            bikeId = Offers ?? 0,
            randomBike = true,
        };
}

[PlacementKind("drivingSchool")]
public sealed record DrivingSchoolPlacement : RoadsidePlacement
{
    /// <summary>The driver on offer. When the player has them, another is drawn.</summary>
    public required int Offers { get; init; }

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
