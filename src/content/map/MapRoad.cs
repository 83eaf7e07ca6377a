/*
 * Models the road that leaves an island and gives SagaRoad the path along which the player's
 * carrier goes. Both follow the plan's outgoing spline, but the mesh stays level while the path is
 * resampled and raised to the pads at its ends. The mesh is cut at evenly spaced points, and the
 * bridge parts are placed by the index of such a point.
 */
namespace ParcelLane.Content;

/// <summary>The road from an island to the next, with its bridge.</summary>
public static class MapRoad
{
    /// <summary>
    /// The scenery reserves circles of this radius along the road, so a wider road also pushes
    /// props back.
    /// </summary>
    public const float HalfWidth = 6.5f;

    private const float Surface = .7f;
    private const int Pieces = 40;

    /// <summary>The pieces that are over water.</summary>
    private const int BridgeFrom = 13,
        BridgeTo = 29;

    public static void Build(Node node, SagaIsland island, IslandPlan plan)
    {
        node.Part("Surface", m => Model(m, plan), (plan.Zone, plan.Index));
        var carrier = node.Child("Carrier").Scaled(.95f);
        var path = plan.RoadOut;
        // Of the nine points, 0, 1, 7 and 8 lie at pad height (4.6) and 2 to 6 at the road surface
        // (.7), so the path runs down from one pad and up to the next.
        var raised = new Spline([
            .. Enumerable
                .Range(0, 9)
                .Select(i =>
                    path.PointAt(path.Length * i / 8f) + Vector3.Up * (i is < 2 or > 6 ? LevelPad.Height : Surface)
                ),
        ]);
        node.Add(
            new SagaRoad
            {
                Path = raised,
                startIsland = island,
                player = carrier,
            }
        );
    }

    private static void Model(MeshBuilder m, IslandPlan plan)
    {
        var (path, theme, style) = (plan.RoadOut, plan.Theme, plan.Style);
        var line = Enumerable.Range(0, Pieces + 1).Select(i => path.PointAt(path.Length * i / Pieces)).ToArray();
        // Turns a shape to the road's direction at a point and moves it there, so shapes are
        // modelled around the origin with the road along z.
        Shape Along(Shape shape, int piece) =>
            shape.Turned(0f, path.DirectionAt(path.Length * piece / Pieces).Yaw, 0f).At(line[piece]);

        // Heights rise from pavement (.4) to road (.7) to painted lines (.9), so none of them lies
        // in the plane of another.
        m.Sweep([(-HalfWidth, -2f), (-HalfWidth, .4f), (HalfWidth, .4f), (HalfWidth, -2f)], line, theme.Pavement);
        m.Sweep([(1.2f - HalfWidth, Surface), (HalfWidth - 1.2f, Surface)], line, theme.Road);
        for (var i = 1; i < Pieces; i += 2)
            Along(m.Patch(.8f, 3f, theme.Lines).At(0f, Surface + .2f, 0f).Glowing(theme.PaintGlow), i);

        // The end of a range is exclusive, hence the + 1 that takes the rails up to the last post.
        foreach (var x in new[] { -HalfWidth, HalfWidth })
            m.Sweep(
                    [(x - .6f, 2f), (x - .6f, 3.1f), (x + .6f, 3.1f), (x + .6f, 2f)],
                    line[BridgeFrom..(BridgeTo + 1)],
                    style.Bridge
                )
                .Glowing(theme.PaintGlow);
        for (var i = BridgeFrom; i <= BridgeTo; i += 2)
            Along(m.Box(1f, 2.4f, 1f, style.Bridge, 0.12f).On(HalfWidth, 0f, 0f).Mirrored(), i);
        // The bridge is 16 pieces long, so steps of 8 put piers at 13, 21 and 29, both ends
        // included.
        for (var i = BridgeFrom; i <= BridgeTo; i += 8)
        {
            Along(m.Cylinder(1.5f, 15f, style.Bridge, 8).On(HalfWidth, MapSea.Level, 0f).Mirrored(), i);
            Along(m.Sphere(1.6f, Palette.Cream, 8).At(HalfWidth, 6f, 0f).Mirrored().Glowing(theme.PaintGlow), i);
        }
    }
}
