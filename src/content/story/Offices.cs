/*
 * Builds the story's places in the warehouse and hands them to a StoryWarehouseControl. AddTo
 * first makes the bays, since the offices, managers, views and lanes hang on them or use their
 * positions. Offices, building sites and the hut start hidden, while the stock in the bays starts
 * visible. Lane joins existing aisle points to a new curve that ends at the parking place.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The region's and the races' offices in two bays of the warehouse, and the builder's hut in its yard.</summary>
internal static class Offices
{
    public const int RegionBay = 4;
    public const int RaceBay = 5;

    /// <summary>
    /// In the bay's units. The managers stand on the unscaled office node, so the model's floor
    /// height has to be multiplied by the room scale here.
    /// </summary>
    private const float FloorTop = RoomModels.FloorTop * Rooms.Scale;

    // From the middle of a bay.
    private static readonly Vector3 ManagersPlace = new(-0.2f, FloorTop, 2.8f);
    private static readonly Vector3 ViewPoint = new(-2.2f, 9f, -7f);
    /// <summary>
    /// Lane ends here, so moving it also moves the start of the curve, which is measured back from
    /// it.
    /// </summary>
    private static readonly Vector3 ParkingPlace = new(-2.9f, FloorTop, 0.5f);

    public static void AddTo(Node warehouse, IReadOnlyList<Node> aisle)
    {
        var root = warehouse.Child("Offices");
        var (region, race) = (Bay(root, RegionBay), Bay(root, RaceBay));
        var regionOffice = Office(region, "Story.RegionOffice", "Wood", "Teal", OfficeModels.Region);
        var raceOffice = Office(race, "Story.RaceOffice", "Steel", "Red", OfficeModels.Race);
        var hut = root.Child("BuildersHut").At(6f, 0f, 6f).Hidden();
        // Sits just in front of the orange board that OfficeModels.Hut draws around the same x and
        // y.
        Sign(hut.Part("Hut", OfficeModels.Hut), "Story.Builders").At(4f, 3.7f, 1.28f);

        // The initialiser also builds nodes: Site, Stock, Manager and Lane add children as the
        // fields are filled.
        root.Add(
            new StoryWarehouseControl
            {
                officeRegionManager = regionOffice,
                officeRegionManagerConstruction = Site(region),
                genericAssets = [Stock(region).Get<MeshView>()],
                regionManager = Manager(regionOffice, People.RegionManager, ManagersPlace, 170f),
                regionView = region.Child("View").At(ViewPoint),
                LaneDataRegionManager = Lane(root, aisle, region.LocalPosition),
                officeRaceManager = raceOffice,
                officeRaceManagerConstruction = Site(race),
                sharedAssets = [Stock(race)],
                raceManager = Manager(raceOffice, People.RaceManager, ManagersPlace, 170f),
                raceView = race.Child("View").At(ViewPoint),
                LaneDataRaceManager = Lane(root, aisle, race.LocalPosition),
                officeConstructionManager = hut,
                constructionManager = Manager(hut, People.ConstructionManager, Vector3.Right * -0.7f, 225f),
                Col = root.Add(Collider.Box(new Vector3(12f, 6f, 1f), new Vector3(0f, 2f, 7f)).AsTrigger()),
            }
        );
    }

    private static Node Bay(Node root, int bay) => root.Child("Bay").At(Warehouse3D.Bay(bay, 1));

    private static Node Site(Node bay) => bay.Part("Site", RoomModels.BuildingSite).Scaled(Rooms.Scale).Hidden();

    private static Node Stock(Node bay) =>
        bay.Part("Stock", m => new Furnisher(m, Goods.Parcel, Blue).Draw(Furniture.Crates)).At(3.5f, 0f, 1f);

    /// <summary>
    /// Hiding the outer node hides the whole room and the manager later added to it. Only the inner
    /// node is scaled.
    /// </summary>
    private static Node Office(Node bay, string nameKey, string floor, string accent, Action<MeshBuilder> furnish)
    {
        var plan = new RoomPlan(nameKey, Goods.Parcel, floor, accent, []);
        var office = bay.Child("Office").Hidden();
        var inside = office.Child("Inside").Scaled(Rooms.Scale);
        inside.Part("Floor", m => RoomModels.Floor(m, plan), nameKey).Shadowless();
        inside.Part("Walls", m => RoomModels.Walls(m, plan, 1), nameKey);
        // Uses the unscaled floor height, because the parent node applies Rooms.Scale to it.
        inside.Part("Furniture", furnish, nameKey).At(0f, RoomModels.FloorTop, 0f);
        Sign(inside.Part("Sign", m => RoomModels.Signboard(m, plan), nameKey).At(0f, 4.55f, 6.25f), nameKey)
            .At(0f, 0.04f, -0.2f);
        return office;
    }

    /// <summary>
    /// The text is looked up once, while the sign is built. The caller places the returned node
    /// relative to the board.
    /// </summary>
    private static Node Sign(Node board, string key) =>
        HallSigns.Lettering(board, Localization.GetTranslation(key), 4.8f, 0.95f);

    /// <summary>
    /// The person becomes a child of the office and so appears and hides with it. The node from
    /// People.Extra has to carry an Animator.
    /// </summary>
    private static Animator Manager(Node office, int id, Vector3 place, float yaw) =>
        office.Child(People.Extra(id)).At(place).Turned(0f, yaw, 0f).Get<Animator>();

    /// <summary>Down the aisle, in a curve into the bay, and three points on for the vehicle to look at.</summary>
    private static Node[] Lane(Node root, IReadOnlyList<Node> aisle, Vector3 bay)
    {
        const int CurvePoints = 10;
        var end = bay + ParkingPlace;
        // Both lie on the aisle's middle line, x = 0, at 10 and 5 before the end in z.
        var (start, corner) = (Vector3.Forward * (end.Z - 10f), Vector3.Forward * (end.Z - 5f));
        // Flattened after normalising, so that the points beyond the end keep its height.
        var heading = (end - corner).Normalized with { Y = 0f };
        Vector3 Point(int i)
        {
            var t = (float)i / CurvePoints;
            // A quadratic curve pulled towards the corner: at i = 5 it is a quarter start, half
            // corner and a quarter end. At i = 10 it reaches the end exactly, and i = 11 to 13 go
            // straight on from there.
            return t <= 1f
                ? start.LerpTo(corner, t).LerpTo(corner.LerpTo(end, t), t)
                : end + heading * (i - CurvePoints);
        }

        var lane = root.Child("Lane");
        // Aisle points must come in rising z, since TakeWhile stops at the first one too far
        // along. The 0.5 margin keeps the last of them clear of the curve's start. These nodes are
        // shared by both lanes, not copied; the 14 curve points are new.
        return
        [
            .. aisle.TakeWhile(point => point.LocalPosition.Z < start.Z - 0.5f),
            .. Enumerable.Range(0, CurvePoints + 4).Select(i => lane.Child("Point").At(Point(i))),
        ];
    }
}
