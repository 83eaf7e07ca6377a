/*
 * Registers levels as templates whose callbacks parse the JSON and build a tree under a parentless
 * root. Build first makes the lane and the LevelControl with its folders, then lets the file's
 * things fill those folders through a LevelSite, and last adds ground, road, crossings, scenery
 * and arrows. The control has to come before the site, which takes its vehicle and customer
 * folders from it.
 */
namespace ParcelLane.Content;

/// <summary>Turns a level file into the tree that a run is played on.</summary>
public static class LevelBuilder
{
    public static void AddAll(ResourceLibrary resources)
    {
        // Each pass has its own path variable, so each callback reads its own level.
        foreach (var path in LevelFiles.ResourcePaths)
            resources.AddTemplate(path, () => Build(LevelFiles.Read(path)));
    }

    /// <summary>Puts a level in the place of whichever has that resource path.</summary>
    public static void Register(ResourceLibrary resources, string path, string json) =>
        resources.AddTemplate(path, () => Build(json));

    public static Node Build(string json) => Build(LevelFiles.Parse(json));

    public static Node Build(LevelFile file)
    {
        var (root, lane, zone) = (new Node("Level"), new LevelLane(file), Zones.Of(file.Zone));
        // One instance for both the control and Roadway; with two, the control would hold a
        // material that the road doesn't wear.
        var asphalt = new Material();
        // Box rows may be listed in any order in the file, so they are sorted here, each packed as
        // (index, offset to the right, count).
        var control = root.Add(
            new LevelControl
            {
                LaneData = LanePoints(root.Child("Lane"), lane),
                boxData =
                [
                    .. file
                        .Boxes.OrderBy(row => row.At)
                        .Select(row => new boxData([new Vector3(row.At, row.X, row.Count)])),
                ],
                prefabPizza = PickupTemplates.RoadBox,
                allPizzasFolder = root.Child("Boxes"),
                allVehiclesFolder = root.Child("Vehicles"),
                allCustomersFolder = root.Child("Customers"),
                allCustomersId = People.Of(file.Zone.ToString()),
                finishCon = root.Child(FinishTemplates.Build(file.Zone).At(lane[lane.Finish])).Get<FinishControl>(),
                roadMaterial = asphalt,
                roadColor = zone.Road,
            }
        );
        root.Add(new ZoneLight(zone.Atmosphere));
        AddGuideLine(root, control);
        AddThings(new LevelSite(file, lane, control, root.Child("Things")));

        // Shared by the four builders below, so that they work from the same ground.
        var land = new Land(file, lane);
        Terrain.Build(root.Child("Ground"), land);
        Roadway.Build(root.Child("Road"), land, asphalt);
        Crossings.Build(root.Child("Crossings"), land);
        Landscaper.Build(root.Child("Scenery"), land);
        LaneArrows.Build(root.Child("Arrows"), file, lane);
        return root;
    }

    /// <summary>
    /// One node per lane point, in order, so a position in the list is also a lane index.
    /// </summary>
    private static List<Node> LanePoints(Node folder, LevelLane lane) =>
        [.. Enumerable.Range(0, lane.Count).Select(i => folder.Child("Point").At(lane[i]).Turned(0f, lane.Yaw(i), 0f))];

    /// <summary>
    /// The control gets the same line that is drawn, along with the level's control.
    /// </summary>
    private static void AddGuideLine(Node root, LevelControl control)
    {
        var line = new Line
        {
            Width = 0.16f,
            Color = Color.White.WithAlpha(0.3f),
            Material = new Material
            {
                Blend = Blend.Alpha,
                Unlit = true,
                DoubleSided = true,
            },
        };
        root.Child("Path").With(line, new PathControl { levelCon = control, line = line });
    }

    /// <summary>
    /// Builds things in order of their index; those at the same index keep the file's order.
    /// </summary>
    private static void AddThings(LevelSite site)
    {
        Node[] folders = [site.Things, site.Vehicles, site.Customers];
        foreach (var thing in site.File.Things.OrderBy(thing => thing.At))
        {
            // Children are appended, so those past the old count are what this thing added. With 2
            // vehicles before and 3 after, Skip(2) finds the new one. Nodes put outside these
            // three folders are not marked.
            var before = Array.ConvertAll(folders, folder => folder.ChildCount);
            thing.Build(site);
            if (thing.SparesBeginners)
                foreach (var added in folders.SelectMany((folder, i) => folder.Children.Skip(before[i])))
                    added.Add(new ABLevelOrderControl());
        }
    }
}
