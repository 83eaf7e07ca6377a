namespace ParcelLane.Content;

/// <summary>Puts a room together, in the pieces in which it is built and upgraded.</summary>
internal static class Rooms
{
    public const float Scale = 1.33f;

    // Across (from the middle towards the outer wall), along, and whether it stands with its back to the outer wall.
    private static readonly (float Out, float Z, bool AtSideWall)[] Places =
    [
        (2.9f, 4.8f, false),
        (-2.4f, 4.8f, false),
        (4.5f, 1.2f, true),
        (4.5f, -3.4f, true),
        (0.2f, 0.7f, false),
        (0.6f, -3.7f, false),
    ];

    public static ProductFinishControl Build(int id, int side, int wayPoint, WarehouseFinishControl warehouse)
    {
        var (plan, room) = (RoomPlan.All[id], new Node($"Room{id}"));
        var inside = room.Child("Inside").Scaled(Scale);
        var pieces = Pieces(inside, id, side);
        var staff = pieces.Child("Staff");

        var fence = inside.Part("Fence", RoomModels.Fence);
        var control = room.Add(
            new ProductFinishControl
            {
                ID = id,
                targetWayPoint = wayPoint,
                nonPlayCollect = side > 0,
                wareHouseFinishControl = warehouse,
                prefabCost = HallSigns.Cost,
                lookAt = room.Child("LookAt").At(-side * 2.5f, 0f, 0f),
                uiPlacement = room.Child("Widgets").At(-side * 5.5f, 0f, -3f),
                unLockedObjects = pieces,
                contructionObjects = inside.Part("Site", RoomModels.BuildingSite),
                outlineParent = inside.Part("Outline", RoomModels.Outline).Shadowless(),
                lockedObjects = [fence],
                replaceAssets = [fence],
                upgrades = Upgrades(inside, plan, side, WarehouseDataController.current.WarehouseRow[id].TotalUpgrades),
                allCharacters =
                [
                    Worker(staff, People.WarehouseHand, side * 2.4f, 2.9f, 0f),
                    Worker(staff, 1 + id % 12, -side * 1.9f, -1.6f, 3f),
                ],
            }
        );
        room.Add(new EmptyBay(control, Storage(inside, id, side)));
        if (Decorations.For(id) is { } decoration)
            inside
                .Child("Decoration")
                .At(-side * 5f, RoomModels.FloorTop, 5f)
                .Add(new WareHouseDecorationHandler { Config = decoration });
        return control;
    }

    /// <summary>The model alone, with every upgrade.</summary>
    public static Node Furnished(int id)
    {
        var room = new Node("Room");
        Pieces(room, id, side: -1);
        Upgrades(room, RoomPlan.All[id], side: -1, int.MaxValue);
        return room;
    }

    private static Node Pieces(Node inside, int id, int side)
    {
        var (plan, pieces) = (RoomPlan.All[id], inside.Child("Pieces"));
        pieces.Part("Floor", m => RoomModels.Floor(m, plan), id).Shadowless();
        pieces.Part("Walls", m => RoomModels.Walls(m, plan, side), id);
        foreach (var (i, kind) in plan.Furniture.Index())
            Furnish(pieces, plan, kind)
                .At(side * Places[i].Out, RoomModels.FloorTop, Places[i].Z)
                .Turned(0f, Places[i].AtSideWall ? side * 90f : 0f, 0f)
                .Growing();
        Sign(pieces, plan);
        return pieces;
    }

    /// <summary>Parcels in a bay on the given side of the aisle.</summary>
    public static Node Storage(Node parent, int seed, int side) =>
        parent.Part("Storage", m => RoomModels.Storage(m, seed % 4, side), (seed % 4, side));

    private static Node Furnish(Node parent, RoomPlan plan, Furniture kind) =>
        parent.Part(
            $"{kind}",
            m => new Furnisher(m, plan.Goods, plan.AccentSwatch).Draw(kind),
            (plan.Goods, plan.Accent, kind)
        );

    /// <summary>The writing on a room's sign, for which the warehouse page's name plate stands in.</summary>
    public static Node SignLettering(Node room) => room.Find("Inside/Pieces/Sign/Board/Lettering")!;

    // The sign is a piece that is paid for like the others; what it holds is shown only near the camera.
    private static void Sign(Node pieces, RoomPlan plan)
    {
        var sign = pieces.Child("Sign");
        var board = sign.Part("Board", m => RoomModels.Signboard(m, plan), plan.Name).At(0f, 4.55f, 6.25f).Growing();
        HallSigns.Lettering(board, plan.Name, 5.8f, 1.1f).At(0f, 0.04f, -0.2f);
        sign.Add(new ShowOnlyNear(board, RoomModels.WallTop));
    }

    // The showpiece stands by the aisle in the room's front half: the ending looks into the next room from above the
    // aisle beside this one, and sees this room's far half by the aisle at its bottom left corner.
    private static Node[] Upgrades(Node inside, RoomPlan plan, int side, int count)
    {
        Action<Node>[] stages =
        [
            stage =>
                Furnish(
                        stage,
                        plan,
                        plan.Furniture.Contains(Furniture.Showpiece) ? Furniture.Plant : Furniture.Showpiece
                    )
                    .At(-side * 4f, RoomModels.FloorTop, -1.2f)
                    .Scaled(0.85f)
                    .Growing(),
            stage =>
                Furnish(stage, plan, Furniture.Crates)
                    .At(-side * 3.9f, RoomModels.FloorTop, -4.4f)
                    .Scaled(0.85f)
                    .Growing(),
            stage =>
            {
                stage
                    .Add(
                        new ShowOnlyNear(
                            stage.Part("Stars", RoomModels.Stars).At(0f, 6.2f, 6.25f).Growing(),
                            RoomModels.WallTop
                        )
                    )
                    .GoWith(inside.Find("Pieces/Sign")!.Get<ShowOnlyNear>());
                stage.Part("Bunting", m => RoomModels.Bunting(m, side), side);
            },
        ];
        return
        [
            .. stages
                .Take(count)
                .Select(fill =>
                {
                    var stage = inside.Child("Upgrade");
                    fill(stage);
                    return stage;
                }),
        ];
    }

    private static Node Worker(Node staff, int id, float x, float z, float mood)
    {
        var worker = staff.Child(People.Extra(id)).At(x, RoomModels.FloorTop, z).Turned(0f, 150f, 0f);
        worker.Get<Animator>().SetFloat("Idle", mood);
        return worker;
    }

    /// <summary>Keeps a bay stocked with parcels until building starts there.</summary>
    private sealed class EmptyBay(ProductFinishControl room, Node storage) : Component
    {
        protected override void OnLateFrame() =>
            storage.Active = !room.unLockedObjects.Active && !room.contructionObjects.Active;
    }
}
