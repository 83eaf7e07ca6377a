using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The roofless hall and its yard, measured from the finish line.</summary>
internal static class HallModels
{
    public const float HalfWidth = 21.5f;
    public const float Front = 22f;

    /// <summary>
    /// The front wall and its gate stand this far from the finish, ahead of the hall's floor behind a walled
    /// forecourt. The ending's camera stops over the first room from 16.5 past the finish, looking down and to the
    /// left, and the story's close-ups there stand as far; so the front lies wholly behind them, and none of it is cut
    /// off at the bottom of their pictures.
    /// </summary>
    public const float Gate = 15f;

    /// <summary>The middle of the hall's name board on the front wall, left of the gate, below the wall's top.</summary>
    public static readonly Vector2 NameBoard = new(-9.75f, 2.7f);

    /// <summary>The name's width on the board: the arriving camera sees no more of the wall left of the gate.</summary>
    public const float NameWidth = 5.2f;

    // The wall's top; the gate's and its low walls' top; the opening's half width; where the pillars stand.
    private const float WallHeight = 4.45f,
        GateHeight = 1.8f,
        GateHalfWidth = 3f,
        PillarFromMiddle = 6.2f,
        WallFromMiddle = 6.65f;

    // The yard reaches this far beyond the walls on either side, and this far back over the finish.
    private const float YardBeyondWalls = 8f,
        YardBehindFinish = 2f,
        YardCorner = 2f;

    /// <summary>
    /// How far from the finish the vans are parked in front of the gate, and the lorries in the forecourt, near its
    /// side walls where the cameras over the first room see nothing of them.
    /// </summary>
    private const float Parked = 7.5f,
        ForecourtParked = 18.5f;

    /// <summary>
    /// Where the yard's floor and the hall's cover the ground from side to side, as half widths and depths from the
    /// finish. The yard's rounded corners are left out.
    /// </summary>
    public static IReadOnlyList<(float HalfWidth, float Near, float Far)> FloorCover { get; } =
    [
        (HalfWidth + YardBeyondWalls - YardCorner, -YardBehindFinish, Front),
        (HalfWidth, Front, Front + Warehouse3D.BayLength * (Warehouse3D.Bays + 1)),
    ];

    private static readonly Swatch Concrete = Silver.Lighter(0.2f);

    /// <summary>The floor of one pair of bays with the aisle between, around the origin.</summary>
    public static void Floor(MeshBuilder m, float length)
    {
        m.Patch(HalfWidth - 3.4f, length, Concrete).At((HalfWidth + 3.4f) / 2f, 0.01f, 0f).Mirrored();
        m.Patch(6.8f, length, Slate).At(0f, 0.01f, 0f);
        Paving(m, length);
        m.Patch(0.22f, length, Yellow).At(3.1f, 0.03f, 0f).Mirrored();
        m.Patch(HalfWidth - 4f, 0.16f, Steel.Lighter(0.3f))
            .At((HalfWidth + 4f) / 2f, 0.03f, 0f)
            .InRow(3, Vector3.Forward * (length / 3f))
            .At(0f, 0f, -length / 2f)
            .Mirrored();
        m.Patch([(0f, 0.7f), (0.9f, 0f), (0.9f, -0.55f), (0f, 0.15f), (-0.9f, -0.55f), (-0.9f, 0f)], Steel)
            .At(0f, 0.03f, -length / 3f)
            .InRow(3, Vector3.Forward * (length / 3f));
    }

    // Slabs with darker joints, a few of them a shade apart, behind a kerb along the aisle.
    private static void Paving(MeshBuilder m, float length)
    {
        const float KerbOut = 3.9f,
            Slab = 2.25f;
        var (width, joint, dice) = (HalfWidth - KerbOut, Concrete.Darker(0.14f), new Dice(3));
        m.Box(0.5f, 0.1f, length, Steel.Lighter(0.45f), 0.03f).On(KerbOut - 0.25f, 0f, 0f).Mirrored();
        m.Patch(width, 0.07f, joint)
            .At((HalfWidth + KerbOut) / 2f, 0.02f, 0f)
            .InRow((int)(length / Slab), Vector3.Forward * Slab)
            .At(0f, 0f, (Slab - length) / 2f)
            .Mirrored();
        m.Patch(0.07f, length, joint)
            .At(KerbOut + Slab, 0.02f, 0f)
            .InRow((int)(width / Slab), Vector3.Right * Slab)
            .Mirrored();
        for (var i = 0; i < 10; i++)
            m.Patch(Slab - 0.07f, Slab - 0.07f, dice.Pick([Concrete.Lighter(0.25f), Concrete.Darker(0.06f)]))
                .At(
                    (i % 2 * 2 - 1) * (KerbOut + Slab * (dice.Range(0, 3) + 0.5f)),
                    0.015f,
                    Slab * dice.Range(1, (int)(length / Slab)) - length / 2f
                );
    }

    public static void SideWalls(MeshBuilder m, float length, int seed)
    {
        Wall(m, length).Turned(0f, 90f, 0f).At(HalfWidth, 0f, 0f).Mirrored();
        var dice = new Dice(seed);
        foreach (var side in new[] { -1f, 1f })
            for (var z = 3f - length / 2f; z < length / 2f; z += 6f)
                Container(m, dice.Pick(Bright), dice.Range(1, 3))
                    .At(side * (HalfWidth + dice.Range(4.4f, 5.2f)), 0f, z);
    }

    public static void BackWall(MeshBuilder m) => Wall(m, HalfWidth * 2f);

    /// <summary>
    /// The front wall with the forecourt's side walls behind it, and between two pillars a low gate whose two halves
    /// slide into low walls.
    /// </summary>
    public static void Facade(MeshBuilder m)
    {
        Wall(m, HalfWidth - WallFromMiddle).At((HalfWidth + WallFromMiddle) / 2f, 0f, 0f).Mirrored();
        Wall(m, Front - Gate).Turned(0f, 90f, 0f).At(HalfWidth, 0f, (Front - Gate) / 2f).Mirrored();
        m.Group(() =>
            {
                var length = PillarFromMiddle - GateHalfWidth;
                m.Box(length, GateHeight - 0.2f, 0.6f, Sky.Lighter(0.35f)).On(length / 2f, 0f, 0f);
                m.Box(length, 0.5f, 0.72f, Navy).On(length / 2f, 0f, 0f);
                m.Box(length, 0.2f, 0.8f, White).On(length / 2f, GateHeight - 0.2f, 0f);
                m.Box(0.5f, GateHeight, 0.9f, Blue).On(0f, 0f, 0f);
            })
            .At(GateHalfWidth, 0f, 0f)
            .Mirrored();
        m.Group(() =>
            {
                m.Box(0.9f, WallHeight - 0.3f, 1.3f, Orange).On(0f, 0f, 0f);
                m.Box(1f, 0.9f, 1.4f, Slate).On(0f, 0f, 0f);
                m.Box(0.6f, 0.3f, 1.36f, Yellow, 0f).On(0f, 1.3f, 0f).InRow(3, Vector3.Up * 0.7f);
                m.Box(1.06f, 0.3f, 1.46f, White).On(0f, WallHeight - 0.3f, 0f);
            })
            .At(PillarFromMiddle, 0f, 0f)
            .Mirrored();
        m.Extrusion(Outlines.RoundedRect(NameWidth + 0.7f, 1.75f, 0.55f), 0.3f, Red)
            .At(NameBoard.X, NameBoard.Y, -0.62f);
    }

    /// <summary>One half of the gate, as wide as the opening's half: rails and bars, as high as the low walls.</summary>
    public static void Door(MeshBuilder m)
    {
        m.Box(3f, 0.3f, 0.3f, Yellow).On(0f, 0f, 0f);
        m.Box(3f, 0.2f, 0.3f, Blue).On(0f, GateHeight - 0.45f, 0f);
        m.Box(0.2f, GateHeight - 0.25f, 0.34f, Blue).On(1.4f, 0f, 0f).Mirrored();
        m.Box(0.1f, GateHeight - 0.75f, 0.1f, Sky, 0f).On(-1.05f, 0.3f, 0f).InRow(7, Vector3.Right * 0.35f);
    }

    public static void YardFloor(MeshBuilder m)
    {
        m.Patch(
                Outlines.RoundedRect(2f * (HalfWidth + YardBeyondWalls), Front + YardBehindFinish, YardCorner),
                Charcoal.Lighter(0.06f)
            )
            .At(0f, 0.008f, (Front - YardBehindFinish) / 2f);
        for (var i = 0; i < 24; i++)
            m.Patch(1f, 1f, (i + i / 12) % 2 == 0 ? White : Ink).At(i % 12 - 5.5f, 0.03f, i / 12 - 0.5f);
        m.Patch(0.2f, 8f, White).At(7.5f, 0.03f, Parked).InRow(4, Vector3.Right * 4f).Mirrored();
        m.Patch(0.2f, 7f, White).At(14f, 0.03f, ForecourtParked).InRow(2, Vector3.Right * 4f).Mirrored();
        m.Patch(0.22f, Front - 2f, Yellow).At(3.1f, 0.03f, Front / 2f + 1f).Mirrored();
    }

    public static void Yard(MeshBuilder m)
    {
        foreach (
            var (x, z, model, paint) in new[]
            {
                (-9.5f, Parked, TrafficModels.Van, Yellow),
                (-16f, ForecourtParked, TrafficModels.Lorry, Red),
                (16f, ForecourtParked, TrafficModels.Lorry, Blue),
                (17.5f, Parked, TrafficModels.Van, Teal),
            }
        )
            m.Add(model.Mesh, paint.Middle).Turned(0f, 180f, 0f).At(x, 0f, z);
        m.Group(() => new Furnisher(m, Goods.Parcel, Teal).Draw(Furniture.Crates)).Scaled(1.2f).At(-7.2f, 0f, 12.3f);
        m.Group(() => new Furnisher(m, Goods.Parcel, Green).Draw(Furniture.Barrels)).At(-11f, 0f, 12.6f);
        m.Box(0.7f, 1.5f, 0.7f, Yellow).On(3.9f, 0f, 11f).Mirrored();
    }

    /// <summary>A barrier's arm, hinged at the origin and reaching along +x.</summary>
    public static void Boom(MeshBuilder m)
    {
        m.Box(3.7f, 0.26f, 0.16f, White).At(1.85f, 0f, 0f);
        m.Box(0.5f, 0.28f, 0.18f, Red, 0f).At(0.9f, 0f, 0f).InRow(3, Vector3.Right * 1.1f);
    }

    private static Shape Wall(MeshBuilder m, float length) =>
        m.Group(() =>
        {
            var bays = Math.Max(1, (int)(length / 4.4f));
            var step = length / bays;
            m.Box(length, 4.2f, 0.6f, Sky.Lighter(0.35f)).On(0f, 0f, 0f);
            m.Box(length, 1f, 0.76f, Navy).On(0f, 0f, 0f);
            m.Box(length + 0.2f, 0.35f, 1f, White).On(0f, 4.1f, 0f);
            m.Box(0.5f, 4.1f, 0.9f, Blue).On(-length / 2f + 0.25f, 0f, 0f).InRow(bays, Vector3.Right * step);
            m.Box(step * 0.55f, 1.3f, 0.7f, Glass, 0f)
                .At((step - length) / 2f + 0.25f, 2.8f, 0f)
                .InRow(bays, Vector3.Right * step)
                .Glowing(0.4f);
        });

    private static Shape Container(MeshBuilder m, Swatch swatch, int high) =>
        m.Group(() =>
            {
                m.Box(5.6f, 2.4f, 2.8f, swatch).On(0f, 0f, 0f);
                m.Box(0.22f, 2.46f, 2.9f, swatch.Darker(0.18f), 0f).On(-2.2f, 0f, 0f).InRow(6, Vector3.Right * 0.88f);
            })
            .InRow(high, new Vector3(0.2f, 2.44f, 0.15f));
}
