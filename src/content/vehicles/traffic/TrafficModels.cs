/*
 * Defines the road cars, a set of paints and the list of car-sized models. A recipe runs inside
 * its model's constructor while the static fields are being initialised, so a value it reads, such
 * as OpenCarHips, must be written above it. That order is not defined across the parts of a
 * partial class; Cars, which includes Van, is put together on first read and so does not depend on
 * it. Sedan and Taxi share one body, drawn by Saloon.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The cars of the road and of the scenery.</summary>
public static partial class TrafficModels
{
    /// <summary>
    /// Shared by Convertible and Buggy, in the recipes' measures with the front at -z. TrafficModel
    /// negates x and z to match the turned mesh, so the driver ends up at x -0.42.
    /// </summary>
    private static readonly Vector3 OpenCarHips = new(0.42f, 0.92f, 0.1f);

    /// <summary>
    /// Converted once, at initialisation. The paints belong to no model; a caller hands one to
    /// TrafficModel.Build, which uses white when given none.
    /// </summary>
    public static readonly IReadOnlyList<Color> Paints =
    [
        .. new[] { 0xFF5A4E, 0xFF9B3A, 0xFFD84A, 0x5AD472, 0x3FD6CC, 0x4F9CFF, 0xA878F5, 0xFF8CC0, 0xF6F8FF }.Select(
            Color.Hex
        ),
    ];

    public static readonly TrafficModel Hatchback = new(
        "Hatchback",
        new(1.9f, 1.8f, 3.6f),
        m =>
        {
            m.Panel(1.9f, (-1.8f, 0.3f), (-1.8f, 0.92f), (-1.5f, 1.06f), (-0.8f, 1.14f), (1.8f, 1.14f), (1.8f, 0.3f));
            // The cabin's lower edge, 1.12, sits just under the body's top at 1.14, so no gap
            // shows between them.
            m.Cabin(1.7f, (1.12f, -0.85f, 1.66f), (1.76f, -0.35f, 1.35f));
            // The stripes are as long as the roof: 1.7 centred on 0.5 covers -0.35 to 1.35, the
            // cabin's upper edge. Move them with it.
            m.Box(0.22f, 0.02f, 1.7f, White, 0f).At(0.2f, 1.865f, 0.5f).Mirrored();
            m.Wheels(1.9f, 0.4f, -1.1f, 1.1f);
            m.Ends(1.9f, 3.6f, 0.74f);
        }
    );

    public static readonly TrafficModel Sedan = new("Sedan", new(2f, 1.8f, 4.4f), Saloon);

    public static readonly TrafficModel Taxi = new(
        "Taxi",
        new(2f, 1.8f, 4.4f),
        m =>
        {
            Saloon(m);
            m.Box(0.8f, 0.26f, 0.34f, Cream).Tapered(0.8f, 0.7f).On(0f, 1.8f, 0.3f).Glowing(0.6f);
            // The white band is the ground for the checks and a little wider than the body's 2, as
            // the checks are a little wider than the band.
            m.Box(2.02f, 0.26f, 1.56f, White, 0f).At(0f, 0.8f, 0f);
            // Four dark checks with gaps as long as themselves, then the whole row again, one
            // check lower and one along. Eight columns of 0.195 make the band's 1.56 and two rows
            // of 0.13 its 0.26, so the chequers fill it exactly.
            m.Box(2.04f, 0.13f, 0.195f, Ink, 0f)
                .At(0f, 0.865f, -0.68f)
                .InRow(4, new(0f, 0f, 0.39f))
                .InRow(2, new(0f, -0.13f, 0.195f));
        }
    );

    public static readonly TrafficModel Convertible = new(
        "Convertible",
        new(2f, 1.4f, 4.3f),
        m =>
        {
            m.Panel(
                2f,
                (-2.15f, 0.3f),
                (-2.15f, 0.88f),
                (-1.7f, 1.04f),
                (-0.8f, 1.1f),
                (1.7f, 1.1f),
                (2.15f, 1f),
                (2.15f, 0.3f)
            );
            m.Cockpit(1.62f, 1.7f, Cream).At(0f, 1.11f, 0.2f);
            m.Windscreen(1.66f, 0.56f, Silver, 24f).At(0f, 1.06f, -0.85f);
            m.Capsule(0.17f, 1.7f, Cream, 8).Turned(0f, 0f, 90f).At(0f, 1.18f, 1.2f);
            m.DriversPlace(OpenCarHips, Cream);
            // The passenger's seat: the same height and depth as the driver's, with x negated. The
            // model has a place for a driver alone, so this one is scenery.
            m.Seat(OpenCarHips.Y, OpenCarHips.Z, Cream, 0.7f).At(-OpenCarHips.X, 0f, 0f);
            m.Wheels(2f, 0.42f, -1.35f, 1.35f);
            m.Ends(2f, 4.3f, 0.72f);
        },
        OpenCarHips
    );

    public static readonly TrafficModel Buggy = new(
        "Buggy",
        new(2f, 1.5f, 3.8f),
        m =>
        {
            m.Panel(
                1.8f,
                (-1.9f, 0.36f),
                (-1.9f, 1.18f),
                (-0.75f, 1.26f),
                (-0.55f, 1.06f),
                (0.6f, 1.06f),
                (0.8f, 1.22f),
                (1.9f, 1.22f),
                (1.9f, 0.36f)
            );
            m.Box(1.46f, 0.04f, 1.1f, Ink, 0f).At(0f, 1.06f, 0.02f);
            m.Box(1.44f, 0.04f, 0.8f, Slate, 0f).At(0f, 1.22f, 1.34f);
            // The row's step of 2.4 carries the guard from the front axle at -1.2 to the rear one
            // at 1.2, and mirroring makes four. Their radius of 0.6 clears the wheels' 0.5; change
            // them with the axles below.
            m.Mudguard(0.6f, 0.4f, Charcoal, 15f, 165f).At(0.86f, 0.5f, -1.2f).InRow(2, new(0f, 0f, 2.4f)).Mirrored();
            m.Windscreen(1.6f, 0.62f, Charcoal, 10f).At(0f, 1.22f, -0.86f);
            m.Pipe(
                0.07f,
                Charcoal,
                (-0.76f, 1.15f, 0.86f),
                (-0.72f, 1.85f, 0.9f),
                (-0.55f, 2f, 0.9f),
                (0.55f, 2f, 0.9f),
                (0.72f, 1.85f, 0.9f),
                (0.76f, 1.15f, 0.86f)
            );
            m.Barrel(0.38f, 0.24f, Charcoal).At(0f, 1.08f, 2f);
            m.DriversPlace(OpenCarHips, Sand);
            m.Seat(OpenCarHips.Y, OpenCarHips.Z, Sand, 0.7f).At(-OpenCarHips.X, 0f, 0f);
            // The wheels are set to a width of 1.9, outside the 1.8 body, while the ends keep to
            // the body's own width.
            m.Wheels(1.9f, 0.5f, -1.2f, 1.2f);
            m.Ends(1.8f, 3.8f, 0.88f);
        },
        OpenCarHips
    );

    public static readonly TrafficModel Pickup = new(
        "Pickup",
        new(2f, 1.9f, 4.5f),
        m =>
        {
            m.Panel(2f, (-2.25f, 0.32f), (-2.25f, 1.08f), (-1.2f, 1.22f), (2.25f, 1.22f), (2.25f, 0.32f));
            m.Cabin(1.8f, (1.2f, -1.15f, 0.45f), (1.88f, -0.75f, 0.35f));
            m.Box(1.56f, 0.04f, 1.44f, Slate, 0f).At(0f, 1.22f, 1.35f);
            m.Rim(1.7f, 1.56f, 0.06f, 0.08f, Coachwork.Paint).At(0f, 1.26f, 1.35f).Tintable();
            // The load starts at 1.2, under the bed's surface at 1.24, so that it does not appear
            // to hover.
            m.Box(0.7f, 0.5f, 0.7f, Cardboard).Turned(0f, 10f, 0f).On(-0.32f, 1.2f, 1.15f);
            m.Cylinder(0.3f, 0.56f, Wood, 8).On(0.42f, 1.2f, 1.6f);
            m.Wheels(2f, 0.46f, -1.4f, 1.35f);
            m.Ends(2f, 4.5f, 0.84f);
        }
    );

    /// <summary>Those of about a car's size, to draw from for a traffic lane or a kerbside.</summary>
    public static IReadOnlyList<TrafficModel> Cars =>
        field ??= [Hatchback, Sedan, Taxi, Convertible, Buggy, Pickup, Van];

    /// <summary>
    /// The body, cabin, wheels and ends of Sedan and Taxi. Both state a size of 2 by 1.8 by 4.4, so
    /// a change to the outline here must be carried to the two of them.
    /// </summary>
    private static void Saloon(MeshBuilder m)
    {
        m.Panel(
            2f,
            (-2.2f, 0.3f),
            (-2.2f, 0.9f),
            (-1.8f, 1.04f),
            (-0.9f, 1.12f),
            (1.8f, 1.12f),
            (2.2f, 1.02f),
            (2.2f, 0.3f)
        );
        m.Cabin(1.8f, (1.1f, -0.95f, 1.45f), (1.72f, -0.4f, 0.95f));
        m.Wheels(2f, 0.42f, -1.38f, 1.35f);
        m.Ends(2f, 4.4f, 0.73f);
    }
}
