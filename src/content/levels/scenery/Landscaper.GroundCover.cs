namespace ParcelLane.Content;

internal sealed partial class Landscaper
{
    private const int CoverSpacing = 2,
        CoverTries = 3;

    /// <summary>How far beyond the pavement ground cover lies, at most; most of it lies near.</summary>
    private const float CoverReach = 18f;

    /// <summary>Over the specks.</summary>
    private const float CoverLift = 0.026f;

    // With whether each lay wholly on free ground, which props may take later, rather than partly in a clearing.
    private readonly List<(Mesh Mesh, Footprint Plot, float Scale, bool OnFree)> coverLaid = [];

    /// <summary>Ground that nothing stands on yet, or a clearing, where nothing will; not one that cover lies on.</summary>
    private static bool IsOpen(LandUse here, LandUse clearing) =>
        (here, clearing) is (LandUse.Free, LandUse.Free) or (LandUse.Taken, LandUse.Taken);

    /// <summary>
    /// Lays the zone's flat patterns on the open ground beside the road, once the lots stand, and in the clearings that
    /// the road's hazards keep bare. They take their own dice and leave the ground free, so that the rest of the layout
    /// stays as it was and plants may grow over them; they lie flat, so that none hides the road.
    /// </summary>
    private void AddGroundCover()
    {
        if (zone.GroundCover.Count == 0)
            return;
        for (var i = Land.RoadStart; i < land.RoadEnd; i += CoverSpacing)
            foreach (var side in Sides)
                for (var tries = 0; tries < CoverTries; tries++)
                {
                    var (cover, scale) = (coverDice.Pick(zone.GroundCover), coverDice.Range(0.8f, 1.25f));
                    var size = cover.Bounds.Size.XZ * scale;
                    var away = land.PavementEnd + 0.2f + size.X / 2f + CoverReach * coverDice.Value * coverDice.Value;
                    var yaw = lane.Yaw(i) + coverDice.Range(-15f, 15f);
                    var along = Vector3.Forward * coverDice.Range(-1f, 1f);
                    var plot = new Footprint(lane.Beside(i, side * away) + along, size, yaw);
                    if (!map.IsAll(plot, cleared, IsOpen))
                        continue;
                    cleared.Mark(plot, LandUse.Paved);
                    coverLaid.Add((cover, plot, scale, map.IsAll(plot, LandUse.Free)));
                }
    }

    /// <summary>Draws the ground cover that is still to be seen once everything else stands: none wholly under props.</summary>
    private void StampGroundCover()
    {
        foreach (var (mesh, plot, scale, onFree) in coverLaid)
            if (!(onFree && map.IsAll(plot, LandUse.Taken)))
                cover.Stamp(mesh, plot.Center with { Y = Land.GroundLevel + CoverLift }, plot.Yaw, scale, Color.White);
    }
}
