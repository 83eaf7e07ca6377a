/*
 * Lays the ring road and its island as still ground meshes, and puts the cars under a second node
 * at the same centre, one to a pivot. ObstacleRoundabout receives the pivots, the speed and the
 * respawn point, so a car circles by its pivot turning, not by a path of its own. The sizes derive
 * from Radius and Centre, so paving, cars and cleared ground shift together when one of them
 * changes.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A roundabout on the left, whose cars take up all of the lane but its right edge.</summary>
[PlacementKind("roundabout")]
public sealed record RoundaboutPlacement : Placement
{
    private const float Radius = 7.5f;
    /// <summary>
    /// Measured sideways from the middle of the lane: the cars' circle reaches -8.2 + 7.5 = -0.7,
    /// and the paving reaches -8.2 + 9.5 = 1.3.
    /// </summary>
    private const float Centre = -8.2f;
    private const float Outer = Radius + 2f;
    private const float Island = Radius - 2.4f;
    private const float Speed = 4f;

    public int Cars { get; init; } = 4;

    public override int? RespawnsAt => At - 24;
    public override IEnumerable<GroundNeed> Needs =>
        [
            new GroundNeed.Straight(At - 10, At + 10),
            new GroundNeed.Clearing(At - 10, At + 10, Outer - Centre + 1f, Side: -1),
        ];

    public override void Build(LevelSite site)
    {
        var zone = site.Zone;
        var ground = site.Put(new Node("Roundabout"), At, Centre);
        ground.Part("Ring", m => Ring(m, zone), site.File.Zone).Shadowless();
        ground.Part("Island", m => Garden(m, zone), site.File.Zone);

        var (hub, models) = (
            site.Put(new Node("RoundaboutCars"), At, Centre, site.Vehicles),
            TrafficCars.Of(site.File.Zone)
        );
        for (var i = 0; i < Cars; i++)
        {
            var car = TrafficCars.Build(
                models[i % models.Count],
                new Enemy1Control { wayPoint = At, notMoving = true }
            );
            // The car faces +x at 7.5 behind its pivot, which is along the circle. Four cars get
            // pivots at 0, 90, 180 and 270 degrees.
            hub.Child("Pivot").Turned(0f, 360f * i / Cars, 0f).Child(car.At(0f, 0.03f, -Radius));
        }
        // This has to follow the loop, because the children are copied into allCars here and a
        // pivot added later would be missing.
        hub.Add(
            new ObstacleRoundabout
            {
                allCars = [.. hub.Children],
                carSpeed = Speed,
                respawnWayPoint = RespawnsAt!.Value,
            }
        );
    }

    public override IEnumerable<string> Check(LevelFile level) => Cars is >= 1 and <= 6 ? [] : ["cars: must be 1 to 6"];

    private static void Ring(MeshBuilder m, ZoneTheme zone)
    {
        m.Patch(Outlines.Circle(Outer, 48), zone.Road).At(0f, 0.02f, 0f);
        m.Patch(0.2f, 0.9f, zone.Lines).At(Outer - 0.25f, 0.04f, 0f).InRing(36);
        m.Patch(
                [(-0.14f, -0.9f), (0.14f, -0.9f), (0.14f, 0.1f), (0.5f, 0.1f), (0f, 1f), (-0.5f, 0.1f), (-0.14f, 0.1f)],
                zone.Lines
            )
            .At(Radius, 0.04f, 0f)
            .InRing(6);

        // The kerb runs round the side that is away from the road.
        for (var i = 0; i < 26; i++)
            m.Box(0.5f, 0.22f, 1.2f, i % 2 == 0 ? White : zone.Kerb)
                .At(Outer + 0.2f, 0.06f, 0f)
                .Turned(0f, 92.5f + 7f * i, 0f);
    }

    private static void Garden(MeshBuilder m, ZoneTheme zone)
    {
        // Twelve white stones and twelve coloured ones, set 15 degrees apart, share the edge. Each
        // is a 24th of the circumference plus 2 percent, so no gaps show.
        m.Box(0.5f, 0.3f, 1.02f * Island * MathF.Tau / 24f, White).On(Island - 0.25f, 0f, 0f).InRing(12);
        m.Box(0.5f, 0.3f, 1.02f * Island * MathF.Tau / 24f, zone.Kerb)
            .On(Island - 0.25f, 0f, 0f)
            .Turned(0f, 15f, 0f)
            .InRing(12);
        m.Cylinder(Island - 0.4f, 0.26f, Swatch.Around(zone.Ground), 24).On(0f, 0f, 0f);
        var fountain = m.Add(UrbanZone.Fountain.Mesh, UrbanZone.Fountain.Tints[0]);
        fountain.Scaled(Island * 1.15f / fountain.Bounds.Size.X).At(0f, 0.26f, 0f);
        m.Blob(0.5f, Green, seed: 3).At(Island - 1.25f, 0.5f, 0f).InRing(8);
        m.Blob(0.3f, Pink, seed: 5).At(Island - 1.25f, 0.4f, 0f).Turned(0f, 22.5f, 0f).InRing(8);
    }
}
