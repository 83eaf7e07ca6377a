/*
 * Builds the finish warehouse as one node tree, through a template whose factory is Build. Build
 * lays the lane points, hangs the doors on the facade and gathers both into a
 * WarehouseFinishControl; Entry, AddRooms and the offices draw on that control, so it has to exist
 * before they run. Bay and StopAt turn a bay's number into a position and a lane point, and the
 * rooms, blockers and storage are placed with them. The flags read during the build decide whether
 * the right side gets offices, blockers, story rooms or stored parcels.
 */
namespace ParcelLane.Content;

/// <summary>
/// The warehouse that stands at a level's finish: a yard, the doors, and an aisle between twelve pairs of bays.
/// Deliveries build the rooms on the left; the story's rooms and offices are on the right.
/// </summary>
public static class Warehouse3D
{
    public const int Bays = 12;
    public const float BayLength = 18f;

    /// <summary>
    /// A bay's 12 points, 1.5 apart, make 18, the same as BayLength, so the vehicle stops at the
    /// same place in each bay; changing one of the three alone makes the stops drift from bay to
    /// bay. Bay 0 stops at point 4, which is 6 past the first point, while the bay's middle is 9
    /// past it, so the stop is 3 short of the middle.
    /// </summary>
    private const float PointSpacing = 1.5f;
    private const int PointsPerBay = 12;
    private const int PointsPastLastRoom = 24;

    /// <summary>The story's rooms: which bay each has, and the level's number from which it can be had.</summary>
    private static readonly (int Room, int Bay, int FromLevel)[] StoryRooms =
    [
        (12, 0, 17),
        (17, 1, 23),
        (18, 2, 29),
        (19, 3, 36),
        (15, 8, 42),
        (13, 9, 48),
        (14, 10, 54),
        (16, 11, 61),
    ];

    /// <summary>
    /// The clip finds the booms by the names that Entry gives them, so a name has to change in both
    /// places.
    /// </summary>
    private static readonly AnimationSet BoomsRise = new(
        new Clip("Rise", 0.35f).Turn("LeftBoom", Raised).Turn("RightBoom", Raised)
    );

    public static Template Template { get; } = new(Build);

    /// <summary>The middle of a bay, in the warehouse's space. The side is -1 for the left and 1 for the right.</summary>
    public static Vector3 Bay(int index, int side) =>
        new(side * 12f, 0f, HallModels.Front + 2f + BayLength * (index + 0.5f));

    /// <summary>The lane point at which the vehicle stops for a bay.</summary>
    public static int StopAt(int bay) => 4 + PointsPerBay * bay;

    private static Node Build()
    {
        var root = new Node("Warehouse");
        var lane = root.Child("Lane");
        var gate = root.Part("Facade", HallModels.Facade).At(0f, 0f, HallModels.Gate);
        HallSigns
            .Lettering(gate, Localization.GetTranslation("Hall.Name"), HallModels.NameWidth, 1.05f)
            .At(HallModels.NameBoard.X, HallModels.NameBoard.Y + 0.02f, -0.8f);
        // The points are numbered 0 to 159: StopAt(11) is 136, and 24 more carry the lane on past
        // the last room. The control's room lists are filled later, by AddRooms.
        var control = root.Add(
            new WarehouseFinishControl
            {
                LaneData =
                [
                    .. Enumerable
                        .Range(0, StopAt(Bays - 1) + PointsPastLastRoom)
                        .Select(i => lane.Child("Point").At(0f, 0f, HallModels.Front + 2f + PointSpacing * i)),
                ],
                warehouseDoors =
                [
                    gate.Part("LeftDoor", HallModels.Door).At(-1.5f, 0f, 0f),
                    gate.Part("RightDoor", HallModels.Door).At(1.5f, 0f, 0f),
                ],
                BuyProductVirtualCam = [SpareCamera(root), SpareCamera(root)],
                focusObjects = root.Child("FocusObjects"),
                FakePlayerMovement = root.Add(new FakePlayerMovement { BikeParent = root.Child("DisplayVehicle") }),
                fxConfetti = root.Child(Effects.Confetti.Build()),
            }
        );
        root.Add(new GroundUnderWarehouse.Cover());
        Hall(root);
        Entry(root, control);
        AddRooms(root, control);
        if (Flags.Now.StoryArc)
            Offices.AddTo(root, control.LaneData);
        return root;
    }

    /// <summary>
    /// Lays one section more than there are bays, since the bays begin 2 behind the front: the last
    /// bay ends at Front + 218, but twelve sections would end at Front + 216. The thirteenth
    /// carries the floor and walls on to the back wall at Front + 234.
    /// </summary>
    private static void Hall(Node root)
    {
        root.Part("YardFloor", HallModels.YardFloor).Shadowless();
        root.Part("Yard", HallModels.Yard);
        for (var bay = 0; bay <= Bays; bay++)
        {
            var (middle, look) = (HallModels.Front + BayLength * (bay + 0.5f), bay % 3);
            root.Part("Floor", m => HallModels.Floor(m, BayLength)).At(0f, 0f, middle).Shadowless();
            root.Part("Walls", m => HallModels.SideWalls(m, BayLength, look), look).At(0f, 0f, middle);
        }
        root.Part("BackWall", HallModels.BackWall).At(0f, 0f, HallModels.Front + BayLength * (Bays + 1));
    }

    private static void Entry(Node root, WarehouseFinishControl control)
    {
        var entry = root.Child("Entry");
        var line = entry.Add(Collider.Box(new Vector3(12f, 6f, 1f), Vector3.Up * 2f).AsTrigger());
        entry.With(
            new WarehouseColliderFinish
            {
                Col = line,
                FX = entry.Child(Effects.Confetti.Build()).At(0f, 0f, 8f),
                FinishControl = control,
            },
            new ClearRunTop(line)
        );

        // The booms stand at 11, but their trigger lies 18 before them, at -7, so the vehicle
        // meets it ahead of the entry's line at 0. The animator starts disabled, so that adding it
        // does not raise the booms.
        var barrier = root.Child("Barrier").At(0f, 1.25f, 11f);
        barrier.Part("LeftBoom", HallModels.Boom).At(-3.8f, 0f, 0f);
        barrier.Part("RightBoom", HallModels.Boom).At(3.8f, 0f, 0f).Turned(0f, 180f, 0f);
        barrier.With(
            new Animator(BoomsRise) { Enabled = false },
            new WarehouseOpenDoor(),
            Collider.Box(new Vector3(12f, 6f, 1f), Vector3.Forward * -18f).AsTrigger()
        );
    }

    /// <summary>
    /// Fills both of the control's lists: allProducts gets only the left rooms, allProductsInOrder
    /// gets both sides. Rooms 0 to 11 go in first and the story's follow sorted by number, 12 to
    /// 19, so that a room's index in allProductsInOrder equals its number.
    /// </summary>
    private static void AddRooms(Node root, WarehouseFinishControl control)
    {
        ProductFinishControl Place(int id, int bay, int side)
        {
            var room = Rooms.Build(id, side, StopAt(bay), control);
            root.Child(room.Node).At(Bay(bay, side));
            control.allProductsInOrder.Add(room);
            WarehouseViews.AddTapTarget(room);
            return room;
        }

        for (var id = 0; id < Bays; id++)
            control.allProducts.Add(Place(id, id, -1));
        // Place comes first in the condition, so that the room is built whatever the flag says;
        // only the blocker depends on the flag and on the room's row.
        foreach (var (id, bay, fromLevel) in StoryRooms.OrderBy(entry => entry.Room))
            if (!Place(id, bay, 1).Row.Active && Flags.Now.StoryArc)
                Blocker(root, bay, fromLevel);

        // Where neither the story nor the warehouse page offers those rooms, their bays hold parcels.
        var offered = Flags.Now.StoryArc || !Flags.Now.WarehouseRoomIncome;
        // Rooms that are not offered are switched off, not left out, so the list's indices hold.
        control.allProductsInOrder.ForEach(room => room.Node.Active = offered || !room.nonPlayCollect);
        // With the story's rooms offered, only bays 4 to 7 are left over, less those of the
        // offices when the story is on. Otherwise all twelve bays on the right get parcels.
        foreach (var bay in Enumerable.Range(0, Bays).Except(offered ? StoryRooms.Select(entry => entry.Bay) : []))
            if (!Flags.Now.StoryArc || bay is not (Offices.RegionBay or Offices.RaceBay))
                Rooms.Storage(root, bay, 1).At(Bay(bay, 1)).Scaled(Rooms.Scale);
    }

    /// <summary>
    /// Stands at x 4.4, between the aisle and the bay's middle at 12. The blocker is turned by 35
    /// degrees and its hurdles back by as much, so that they run along the aisle while the marker
    /// keeps the turn.
    /// </summary>
    private static void Blocker(Node root, int bay, int fromLevel)
    {
        var blocker = root.Child("Blocker").At(Bay(bay, 1) - Vector3.Right * 7.6f).Turned(0f, 35f, 0f);
        blocker
            .Part(
                "Hurdles",
                m =>
                    RoomModels.Hurdle(m).Scaled(1.3f).Turned(0f, 90f, 0f).At(0f, 0f, -5f).InRow(3, Vector3.Forward * 5f)
            )
            .Turned(0f, -35f, 0f);
        blocker.Add(
            new WarehouseLevelBlockerControl
            {
                levelThreshold = fromLevel,
                prefabLock = HallSigns.Lock,
                uiPlacement = blocker.Child("Marker").At(1f, 3.6f, 0f),
            }
        );
    }

    // The ending moves the real camera itself, so these never take the rig over.
    private static VirtualCamera SpareCamera(Node root) =>
        root.Child("RoomCamera").Add(new VirtualCamera { Enabled = false });

    /// <summary>
    /// One curve serves both booms: 0 degrees at the start and 82 at the end, swinging past 82 on
    /// the way because OutBack overshoots.
    /// </summary>
    private static Vector3 Raised(float t) => new(0f, 0f, 82f * Easing.OutBack.Apply(t));
}
