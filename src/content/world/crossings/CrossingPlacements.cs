/*
 * Places crossings of people, animals or balls, with the trigger, signs and horn zone that they
 * have in common. A concrete placement creates its crossing control and passes it to Put, either
 * directly or by way of Scatter, which first settles the count and then adds the starting places.
 * LookAhead and HalfLength are virtual, so an override moves the waking point, the ground needs,
 * the trigger and the signs together.
 */
namespace ParcelLane.Content;

/// <summary>A crossing whose first members are in the lane as a player at full throttle arrives.</summary>
public abstract record CrossingPlacement : Placement
{
    protected virtual int LookAhead => 62;
    protected virtual int HalfLength => 4;

    public override int WakesAt => At - LookAhead;
    public override IEnumerable<GroundNeed> Needs =>
        [
            new GroundNeed.Straight(At - HalfLength, At + HalfLength),
            new GroundNeed.Clearing(At - HalfLength, At + HalfLength, 18f),
        ];

    /// <summary>
    /// Returns the node so that Scatter can hang starting places on it. With a HalfLength of 4 the
    /// trigger is 10 long, one more than the half length on either side, and the signs stand at its
    /// near edge.
    /// </summary>
    protected Node Put(LevelSite site, CrossWalk crossing, Swatch signColour)
    {
        (crossing.wayPoint, crossing.startWayPoint) = (At, LookAhead);

        // The trigger outlasts the members' near-miss zones, so that every close call is in when it is left.
        var node = site.Put(new Node("Crossing"), At)
            .With(crossing, Collider.Box(new Vector3(8f, 3f, 2f * HalfLength + 2f), Vector3.Up).AsTrigger());
        node.Part("Signs", m => CrossingModels.WarningSigns(m, signColour), signColour).At(0f, 0f, -HalfLength - 1f);
        HornOffer.AddZone(node, HalfLength);
        return node;
    }
}

[PlacementKind("crosswalk")]
public sealed record CrosswalkPlacement : CrossingPlacement
{
    public override void Build(LevelSite site)
    {
        // The paint has a node of its own, apart from the one that carries the crossing and its
        // trigger.
        site.Put(new Node("Zebra"), At).Part("Paint", CrossingModels.Zebra).Shadowless();
        Put(site, new ObstacleCrossWalkControl { characterPrefabPath = People.Pedestrians }, Palette.Sky);
    }
}

public abstract record ScatteredPlacement : CrossingPlacement
{
    private const int CountInFile = 6;

    /// <summary>With a negative number, 6 to 14 are drawn.</summary>
    public int Count { get; init; } = -1;

    /// <summary>They cross at one place, not all along the road.</summary>
    public bool InFile { get; init; }

    /// <summary>
    /// At FullThrottle's 20 points a second, 72 points give 3.6 seconds of warning and 60 give 3.
    /// </summary>
    protected override int LookAhead => InFile ? 72 : 60;
    protected override int HalfLength => InFile ? 3 : 13;

    protected void Scatter(LevelSite site, ScatteredCrossWalk crossing, Swatch signColour)
    {
        (crossing.randomPlacement, crossing.wideRange) = (!InFile, new Vector2(1f, 4.5f));
        // In file, a negative count becomes 6, because the loop below needs a real number.
        // Scattered, the negative number is passed on for the crossing to deal with.
        crossing.manualAnimalCount = InFile && Count < 0 ? CountInFile : Count;
        var node = Put(site, crossing, signColour);
        // Starts alternate between left and right and step through z -2.1, -0.7, 0.7 and 2.1,
        // which stays inside the half length of 3. The fifth start falls on the first one's place
        // again. Scattered crossings get none.
        for (var i = 0; InFile && i < crossing.manualAnimalCount; i++)
            crossing.allPlacements.Add(node.Child("Start").At(i % 2 == 0 ? -8.5f : 8.5f, 0f, i % 4 * 1.4f - 2.1f));
    }
}

[PlacementKind("animals")]
public sealed record AnimalsPlacement : ScatteredPlacement
{
    public override void Build(LevelSite site) =>
        Scatter(
            site,
            new ObstacleCrossWalkAnimalsControl
            {
                characterPrefabPath = Animals.Prefix,
                allAnimal = Animals.Of(site.File.Zone),
                RunAwaySign = CrossingModels.Fright,
            },
            Palette.Yellow
        );
}

[PlacementKind("balls")]
public sealed record BallsPlacement : ScatteredPlacement
{
    public override void Build(LevelSite site) =>
        Scatter(site, new ObstacleCrossWalkBallControl { allBalls = CrossingModels.Balls }, Palette.Orange);
}
