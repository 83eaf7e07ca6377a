/*
 * Describes a shortcut in a level file: the land it needs, the nodes it builds and the errors it
 * can report. Build lays a SideRoad from the lane point At to the point To, adds signs and panels,
 * and hands them to a TimingObstacle that runs the shortcut. Needs follows the same curve through
 * SideRoad.Shift, but from X instead of the lane, which is why Check compares the two.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A timed side road that leaves before a bend and meets the lane where the bend has ended.</summary>
[PlacementKind("shortcut")]
public sealed record ShortcutPlacement : Placement
{
    /// <summary>
    /// Used for the cleared land at both ends and for the straight that Check demands at the
    /// entrance, so the two change together.
    /// </summary>
    private const int MouthLength = 24;
    private const float PlotWidth = 15f;

    private static readonly Template Glints = new(() =>
        new Node("Glints").At(0f, 0.5f, 0f).With(PickupTemplates.Glints(Yellow, 1.6f))
    );

    /// <summary>The lane index at which it rejoins.</summary>
    public required int To { get; init; }

    /// <summary>How far to the right the bend moves the lane.</summary>
    public required float X { get; init; }

    /// <summary>How many of its pickups are boxes.</summary>
    public int Boxes { get; init; } = 4;

    public float Seconds { get; init; } = 4f;

    public override int End => To;
    /// <summary>
    /// A shortcut at 100 wakes at 49.
    /// </summary>
    public override int WakesAt => At - 51;

    // Without the switch the land is left to the scenery.
    public override IEnumerable<GroundNeed> Needs =>
        !Flags.Now.TimingObstacleV2
            ? []
            :
            [
                new GroundNeed.Clearing(At - 2, At + MouthLength, Side: Math.Sign(X)),
                new GroundNeed.Clearing(To - MouthLength, To, Side: Math.Sign(X)),
                .. Enumerable
                    .Range(0, (To - At) / 2)
                    .Select(i => new GroundNeed.Plot(
                        At,
                        new Vector2(SideRoad.Shift(X, 2 * i), 2 * i),
                        new Vector2(PlotWidth, 9f)
                    )),
            ];

    public override void Build(LevelSite site)
    {
        // The difference of the two lane points puts the entrance at the origin, where SideRoad
        // starts; Put then sets the node at At.
        var road = new SideRoad(site.Lane[To] - site.Lane[At]);
        var node = new Node("Shortcut");
        var (paving, points, unused) = (road.Paving(node), node.Child("SideRoad"), node.Child("MainRoad"));
        foreach (var point in road.Points)
            points.Child("Point").At(point);
        var (open, closed) = (road.OpenSigns(node), road.ClosedSigns(node));
        var panels = new ShortcutPanels(node, MathF.Sign(X));
        // Only the side road's side gets the points and the open signs. With X = 12 these go to
        // the right, and the left gets the empty MainRoad node and the closed signs; a negative X
        // swaps them.
        var right = X > 0f;
        var shortcut = new TimingObstacle
        {
            ToEnable = [paving],
            RightIsNewPath = right,
            MainPathStartPoint = At,
            MainPathFinalPoint = To,
            SkippedPizza = Boxes,
            Timer = Seconds,
            LeftWayPointsParent = right ? unused : points,
            RightWayPointsParent = right ? points : unused,
            LeftPathAnimation = right ? closed : open,
            RightPathAnimation = right ? open : closed,
            NewPathTakenFX = node.Child(Effects.Confetti.Build()).At(road.Points[6]),
            PrefabPizza = PickupTemplates.RoadBox,
            PrefabMoney = PickupTemplates.MoneyStack,
            PathParticles = Glints,
            RoadRight = node,
            CountdownImage = panels.Ring,
            CountdownText = panels.Seconds,
            RVButton = panels.Button,
            CanvasRVButton = panels.Offer,
            LeftArrow = panels.OfferPlace,
            RightArrow = panels.Arrow,
        };
        // Comes after the initializer and the loop over road.Points, so that both parents are
        // assigned and the point nodes exist.
        shortcut.GetWayPoints();
        // The panels must share a node with the TimingObstacle, because ShortcutPanels looks it up
        // on its own node in each late frame.
        site.Put(node.With(Collider.Box(new Vector3(9f, 3f, 1f), Vector3.Up).AsTrigger(), shortcut, panels), At);
    }

    /// <summary>
    /// The three tests are independent, so one shortcut can yield several messages.
    /// </summary>
    public override IEnumerable<string> Check(LevelFile level)
    {
        var lane = new LevelLane(level);
        if (!lane.IsStraight(At - 2, At + MouthLength) || !lane.IsStraight(To, To + 2))
            yield return $"at: it needs {MouthLength} straight points to leave on, and a straight to rejoin";
        // Needs clears land by X while Build follows the lane, so a larger gap would pave beside
        // the cleared plots. If the lane moves by 12 and X is 10.5, the gap of 1.5 is reported.
        if (MathF.Abs(lane[To].X - lane[At].X - X) > 1f)
            yield return $"x: the lane moves by {lane[To].X - lane[At].X:0}";
        // Touching ends do not count: for a shortcut from 100 to 160, a crossing from 90 to 100
        // passes and one from 90 to 101 is reported.
        if (
            level
                .Things.Where(thing => thing is not ShortcutPlacement)
                .SelectMany(thing => thing.Needs)
                .Any(need => need is GroundNeed.Crossing && need.From < To && need.To > At)
        )
            yield return "at: a street, railway or river crosses the side road";
    }
}
