namespace ParcelLane.Content;

/// <summary>A lorry that pulls away beside the lane as the player comes near, and gives boxes to whoever draws level with it.</summary>
[PlacementKind("boxLorry")]
public sealed record BoxLorryPlacement : Placement
{
    private const float Offset = 3.7f;
    private const int StartsWithin = 40;
    private const int Drives = 26;

    /// <summary>-1 for the left, 1 for the right.</summary>
    public int Side { get; init; } = 1;

    /// <summary>With a negative number, 2 to 10 are drawn.</summary>
    public int Boxes { get; init; } = -1;

    public override int End => At + Drives;
    public override int WakesAt => At - StartsWithin;
    public override IEnumerable<GroundNeed> Needs => [new GroundNeed.Straight(At, End)];

    public override void Build(LevelSite site)
    {
        var lorry = GiftTemplates.Lorry(Boxes, Side);
        lorry.startPosition = site.Put(lorry.Node, At, Side * Offset, site.Vehicles).LocalPosition;
        lorry.targetPosition = site.Lane.Beside(End, Side * Offset);
        (lorry.wayPoint, lorry.startWayPoint, lorry.enemySpeed) = (At, StartsWithin, 7f);
        lorry.smartCar = lorry.oneWay = true;
    }

    public override IEnumerable<string> Check(LevelFile level) => Math.Abs(Side) == 1 ? [] : ["side: must be -1 or 1"];
}

/// <summary>One bundle of cash, floating over the lane.</summary>
[PlacementKind("cashBalloon")]
public sealed record CashBalloonPlacement : Placement
{
    public float X { get; init; }

    public override void Build(LevelSite site) => site.Put(GiftTemplates.CashBalloon(), At, X);
}

/// <summary>A bunch of balloons by each kerb, for decoration.</summary>
[PlacementKind("balloons")]
public sealed record BalloonsPlacement : Placement
{
    private const float Offset = 5.3f;

    public override void Build(LevelSite site)
    {
        // The model hangs one unit under its holder.
        foreach (var right in new[] { -Offset, Offset })
            site.Put(GiftTemplates.Balloons(), At, right).LocalPosition += Vector3.Up;
    }
}

/// <summary>The way into a bonus level. It shows only under the portal switches, and only on some level numbers.</summary>
[PlacementKind("bonusPortal")]
public sealed record BonusPortalPlacement : Placement
{
    public override int WakesAt => At - BonusPortal.OfferFrom;
    public override IEnumerable<GroundNeed> Needs => [new GroundNeed.Straight(At - PortalModels.CarpetLength, At)];

    public override void Build(LevelSite site) => site.Put(BonusPortal.Build(), At);
}
