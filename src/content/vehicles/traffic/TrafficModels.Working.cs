/*
 * Holds the recipes of a van, a bus, a lorry, a tractor and an airport tug. A recipe draws its
 * vehicle with the front towards -z; the TrafficModel constructor runs it at once and turns the
 * mesh to face +z. Panel takes the body's side outline as (z, y) points from nose to tail, and
 * bands laid over it are slightly wider so that they show. Sizes are written by hand and must
 * follow the outline: the van's runs from -2.25 to 2.25, hence 4.5.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static partial class TrafficModels
{
    /// <summary>
    /// Used twice, by the recipe to place the seat and by the model to place the driver, so the two
    /// agree. It must stay above Tractor, because static fields are initialised in the order they
    /// are written.
    /// </summary>
    private static readonly Vector3 TractorHips = new(0f, 1.55f, 0.85f);
    private static readonly Vector3 TugHips = new(0f, 1.1f, 0.55f);

    public static readonly TrafficModel Van = new(
        "Van",
        new(2.1f, 2.3f, 4.5f),
        m =>
        {
            m.Panel(
                2.1f,
                (-2.25f, 0.3f),
                (-2.25f, 1.12f),
                (-1.7f, 1.32f),
                (-0.2f, 1.32f),
                (-0.2f, 2.06f),
                (0.05f, 2.26f),
                (2.1f, 2.26f),
                (2.25f, 2.14f),
                (2.25f, 0.3f)
            );
            m.Cabin(1.9f, (1.3f, -1.65f, -0.1f), (2.06f, -1.15f, -0.1f));
            // The three layers of the side widen in steps, 2.13, 2.15 and 2.16 against the body's
            // 2.1, so that none lies in the same plane as another and flickers.
            m.Box(2.13f, 0.5f, 1.9f, White, 0.02f).At(0f, 1.62f, 1.02f);
            m.Cylinder(0.19f, 2.16f, Orange, 8, 0f).Turned(0f, 0f, 90f).At(0f, 1.62f, 0.5f);
            m.Box(2.15f, 0.09f, 0.9f, Slate, 0f).At(0f, 1.53f, 1.3f).InRow(2, new(0f, 0.18f, 0f));
            m.Box(0.66f, 0.5f, 0.04f, Coachwork.Pane, 0f).At(0.42f, 1.72f, 2.25f).Mirrored();
            m.Box(1.6f, 0.07f, 0.1f, Silver, 0f).At(0f, 2.29f, 0.3f).InRow(3, new(0f, 0f, 0.72f));
            m.Wheels(2.1f, 0.44f, -1.4f, 1.35f);
            m.Ends(2.1f, 4.5f, 0.84f);
        }
    );

    public static readonly TrafficModel Bus = new(
        "Bus",
        new(2.4f, 2.8f, 7.6f),
        m =>
        {
            m.Panel(2.4f, (-3.8f, 0.3f), (-3.8f, 1.5f), (3.8f, 1.5f), (3.8f, 0.3f));
            m.Box(2.24f, 1f, 7.4f, Coachwork.Pane, 0.1f).At(0f, 1.92f, 0f).Glossy(1f);
            // InRow starts at the given place and steps from there: seven pillars from -3.55 by
            // 1.185 end at 3.56, evenly spread over the glass. They are 2.32 wide against its
            // 2.24, so they stand out and divide it into windows.
            m.Box(2.32f, 1f, 0.18f, Coachwork.Paint, 0f).At(0f, 1.92f, -3.55f).InRow(7, new(0f, 0f, 1.185f)).Tintable();
            m.PaintedBox(2.4f, 0.4f, 7.6f).At(0f, 2.54f, 0f);
            m.Box(1.4f, 0.2f, 1.5f, White, 0.07f).At(0f, 2.8f, -1.6f).InRow(2, new(0f, 0f, 3.2f));
            m.Box(2.43f, 0.16f, 7.3f, White, 0f).At(0f, 1.26f, 0f);
            m.Box(1.3f, 0.2f, 0.06f, Yellow, 0f).At(0f, 2.53f, -3.8f).Glowing();
            // The two door leaves are on one side, so they are not mirrored. The constructor's
            // half turn takes them from x -1.2 to 1.2.
            m.Box(0.06f, 1.8f, 0.44f, Coachwork.Pane, 0f).At(-1.2f, 1.38f, -0.84f).InRow(2, new(0f, 0f, 0.5f));
            m.Wheels(2.4f, 0.5f, -2.4f, 2.3f);
            m.Ends(2.4f, 7.6f, 0.82f);
        }
    );

    public static readonly TrafficModel Lorry = new(
        "Lorry",
        new(2.4f, 3f, 6.6f),
        m =>
        {
            m.Panel(2.2f, (-3.3f, 0.3f), (-3.3f, 1.4f), (-3.1f, 1.52f), (-1.4f, 1.52f), (-1.4f, 0.3f));
            m.Cabin(2f, (1.5f, -3.1f, -1.52f), (2.3f, -2.85f, -1.52f));

            // A wind deflector on the cab roof, up to the body, so that the two do not read as stacked boxes.
            m.Panel(1.9f, (-2.75f, 2.28f), (-1.25f, 2.28f), (-1.25f, 2.92f), (-1.85f, 2.86f));
            m.Box(1.9f, 0.6f, 4.9f, Slate).At(0f, 0.68f, 0.85f);
            m.Box(2.4f, 1.96f, 4.5f, White, 0.1f).At(0f, 2.06f, 1.05f);
            m.PaintedBox(2.44f, 0.5f, 4.2f).At(0f, 1.85f, 1.05f);
            m.Box(2f, 0.05f, 0.12f, Silver, 0f).At(0f, 3.05f, -0.6f).InRow(5, new(0f, 0f, 0.82f));
            m.Box(0.06f, 1.7f, 0.06f, Steel, 0f).At(0.12f, 2.06f, 3.3f).Mirrored();
            // The rear axles are 1.15 apart and the wheels 1 across, which leaves 0.15 between
            // them. The width is the cab's 2.2, not the load box's 2.4.
            m.Wheels(2.2f, 0.5f, -2.3f, 1.2f, 2.35f);
            m.Ends(2.2f, 6.6f, 0.82f);
        }
    );

    public static readonly TrafficModel Tractor = new(
        "Tractor",
        new(2.2f, 1.9f, 3.6f),
        m =>
        {
            m.Panel(
                1.1f,
                (-1.8f, 0.7f),
                (-1.8f, 1.4f),
                (-1.5f, 1.54f),
                (0.15f, 1.6f),
                (0.3f, 1.3f),
                (1.5f, 1.3f),
                (1.5f, 0.7f)
            );
            m.Box(0.9f, 0.4f, 3.3f, Slate).At(0f, 0.6f, -0.1f);
            m.Box(0.6f, 0.07f, 0.06f, Ink, 0f).At(0f, 0.92f, -1.8f).InRow(3, new(0f, 0.15f, 0f));
            m.Lamp(0.15f, Silver).At(0.6f, 1.35f, -1.6f).Mirrored();
            m.Lathe([(0.07f, 0f), (0.12f, 0.2f), (0.12f, 0.55f), (0.07f, 0.6f), (0.07f, 0.95f)], Steel, 6)
                .At(0.3f, 1.5f, -1f);
            // The guard shares its centre with the big wheel below, so move both together.
            m.Mudguard(0.92f, 0.6f, Coachwork.Paint, 20f, 150f).At(0.82f, 0.82f, 0.95f).Mirrored().Tintable().Glossy();
            // Front and rear wheels differ in radius and width, so they are added singly instead
            // of through Wheels. Each is centred at its own radius, 0.82 and 0.45, which rests it
            // on y = 0.
            m.Add(Wheel.Knobbly(0.82f, 0.52f, Yellow).Mesh).At(0.82f, 0.82f, 0.95f).Mirrored();
            m.Add(Wheel.Road(0.45f, 0.34f, Yellow).Mesh).At(0.68f, 0.45f, -1.2f).Mirrored();
            m.DriversPlace(TractorHips, Ink);
        },
        TractorHips
    );

    public static readonly TrafficModel AirportTug = new(
        "AirportTug",
        new(1.9f, 1.4f, 3.2f),
        m =>
        {
            // The outline drops to 0.9 between z 0 and 1 to make the driver's well; TugHips, at z
            // 0.55, lies inside it.
            m.Panel(
                1.9f,
                (-1.6f, 0.28f),
                (-1.6f, 1f),
                (-0.2f, 1.24f),
                (0f, 0.9f),
                (1f, 0.9f),
                (1.1f, 1.16f),
                (1.6f, 1.16f),
                (1.6f, 0.28f)
            );
            m.Box(0.13f, 0.24f, 0.32f, Ink, 0f).At(-0.72f, 0.42f, -1.56f).InRow(5, new(0.36f, 0f, 0f));
            // The slats climb with the bonnet, which rises 0.24 over 1.4, or about 0.043 for a
            // step of 0.25. A change to the outline's slope needs a new step here.
            m.Box(0.9f, 0.04f, 0.1f, Ink, 0f).At(0f, 1.08f, -1.15f).InRow(3, new(0f, 0.043f, 0.25f));
            m.Pipe(0.05f, Steel, (0.7f, 1.1f, 1.35f), (0.7f, 2.1f, 1.35f));
            m.Capsule(0.15f, 0.4f, Orange, 8).At(0.7f, 2.2f, 1.35f).Glowing();
            m.Box(0.7f, 0.44f, 0.3f, Purple).On(-0.3f, 1.15f, 1.35f);
            m.DriversPlace(TugHips, Ink);
            m.Wheels(1.9f, 0.36f, -0.95f, 0.95f);
            m.Ends(1.9f, 3.2f, 0.76f);
        },
        TugHips
    );
}
