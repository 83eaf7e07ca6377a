namespace ParcelLane.Tests.Content;

/// <summary>What the cameras that stop past the warehouse's gate show of it, and of the rooms already passed.</summary>
public sealed class WarehouseFrontTests
{
    public enum View
    {
        FirstEndingOverTheFirstRoom,
        LaterEndingOverTheFirstRoom,
        StoryGreetingAtTheFirstRoom,
    }

    // The gate, its walls and its name stand wholly below the bottom of the picture, rather than cut off by its edge.
    [Theory]
    [InlineData(View.FirstEndingOverTheFirstRoom)]
    [InlineData(View.LaterEndingOverTheFirstRoom)]
    [InlineData(View.StoryGreetingAtTheFirstRoom)]
    public void Nothing_of_the_front_stands_in_the_picture(View view)
    {
        using var game = Reach(view);
        var camera = Stage.MainCamera!;
        var front = Scenes.Find<WarehouseFinishControl>()!.warehouseDoors[0].Parent!;
        var parts = Tree(front).Where(node => node.TryGet<MeshView>() is not null).ToList();
        Assert.Contains(parts, part => part.Name == "RightDoor");

        foreach (var part in parts)
        {
            var mesh = part.Get<MeshView>().Mesh;
            Vector3 Seen(int index) =>
                (part.ToWorld(mesh.Vertices[mesh.Indices[index]].Position) - camera.Node.Position).Rotated(
                    Quaternion.Conjugate(camera.Node.Rotation)
                );
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Assert.False(
                    IsInView(camera, [Seen(i), Seen(i + 1), Seen(i + 2)]),
                    $"{part.Name}'s triangle at {part.ToWorld(mesh.Vertices[mesh.Indices[i]].Position)} is seen in {view}"
                );
        }
    }

    public enum Passing
    {
        DrivenPastBuilt,
        BuiltAtItsStop,
    }

    // The sixth room is either built already, all its upgrades too, and driven past on the way to the seventh, or built
    // by this ending at its stop and given its upgrades there. Its sign comes into sight standing, and is gone by the
    // time the camera looks into the seventh from above the aisle beside the sixth; nor does any of the sixth's
    // upgrades stand in that picture. The stars over the sign go with it.
    [Theory]
    [InlineData(Passing.DrivenPastBuilt)]
    [InlineData(Passing.BuiltAtItsStop)]
    public void A_passed_rooms_sign_is_gone_from_the_picture_over_the_next(Passing passing)
    {
        var ending = new SessionOptions().With("SagaMap=off", "StoryArc=off");
        var built = passing == Passing.DrivenPastBuilt ? 6 : 5;
        using var game = new Session(
            ending with
            {
                Level = 1,
                Prepare = () =>
                {
                    BuildRooms(built);
                    if (WarehouseDataController.current.WarehouseRow[5] is { Active: false } sixth)
                        sixth.Progress = sixth.ProductValue - 100;
                },
            }
        );
        new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
        var (warehouse, camera) = (Scenes.Find<WarehouseFinishControl>()!, Stage.MainCamera!);
        var (passed, next) = (warehouse.allProducts[5].Node, warehouse.allProducts[6]);
        var board = passed.Find("Inside/Pieces/Sign/Board")!;
        IEnumerable<Node> SignAndUpgrades() =>
            Tree(passed)
                .Where(node => node.ActiveInScene && node.TryGet<MeshView>() is not null)
                .Where(part => part.IsUnder(board) || part.Parent?.Name == "Upgrade" || part.Name == "Stars");

        bool Standing() => board.ActiveInScene && board.LocalScale == Vector3.One && IsInView(camera, board);
        bool Whole(Node part) => part.ActiveInScene && part.LocalScale == Vector3.One;
        game.RunUntil(Standing);
        if (passing == Passing.DrivenPastBuilt)
        {
            Assert.Contains(SignAndUpgrades(), part => part.Name == "Stars");
            Assert.Contains(SignAndUpgrades(), part => part.Name == $"{Furniture.Showpiece}");
        }
        else
        {
            game.RunUntil(() => warehouse.RoomInView?.Node == passed);
            game.Run(1.5f);
            Assert.True(Standing(), "the sixth room's sign is not seen over it");
            WarehouseController.current!.unlockAllUpgrades();
            game.Run(1f);
        }
        var stars = Tree(passed).Single(node => node.Name == "Stars");
        game.RunUntil(() => Whole(stars) && Standing());

        // Once the camera turns to the next room, the passed sign stands while the whole of it is well inside the
        // picture, and goes only once the frame's edge comes near.
        game.RunUntil(() => warehouse.RoomInView == next);
        var edgeReachedIt = !IsWhollyInView(camera, board, margin: 0.05f);
        Assert.True(passing == Passing.DrivenPastBuilt || !edgeReachedIt, "the just built sign is cut at the turn");
        var boardWasWhole = true;
        while (warehouse.currentWayPoint <= next.targetWayPoint)
        {
            game.Step();
            edgeReachedIt |= !IsWhollyInView(camera, board, margin: 0.05f);
            Assert.True(edgeReachedIt || Standing(), "the sixth room's sign went while the whole of it was seen");
            Assert.False(Whole(stars) && !boardWasWhole, "the sixth room's stars stay after its sign has gone");
            boardWasWhole = Whole(board);
        }
        game.Run(0.5f);
        Assert.Equal(20f, camera.Node.Position.Y, 0.5f);
        foreach (var part in SignAndUpgrades())
            Assert.False(IsInView(camera, part), $"{part.Path} is seen over the next room");
    }

    // The first rooms built with every upgrade, and the next half paid for.
    private static void BuildRooms(int count)
    {
        foreach (var (i, row) in WarehouseDataController.current.WarehouseRow.Take(count + 1).Index())
            (row.Active, row.Progress, row.UpgradeProgress) =
                i < count ? (true, row.ProductValue, row.TotalUpgrades) : (false, row.ProductValue / 2, 0);
    }

    private static bool IsInView(Camera camera, Node part)
    {
        var mesh = part.Get<MeshView>().Mesh;
        Vector3 Seen(int index) =>
            (part.ToWorld(mesh.Vertices[mesh.Indices[index]].Position) - camera.Node.Position).Rotated(
                Quaternion.Conjugate(camera.Node.Rotation)
            );
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            if (IsInView(camera, [Seen(i), Seen(i + 1), Seen(i + 2)]))
                return true;
        return false;
    }

    // Whether every point of a part is in the picture, and further than a share of its width from the edges.
    private static bool IsWhollyInView(Camera camera, Node part, float margin)
    {
        var edge = margin * Screen.Width;
        return part.Get<MeshView>()
            .Mesh.Vertices.Select(vertex => camera.WorldToScreen(part.ToWorld(vertex.Position)))
            .All(seen =>
                seen.Z > 0f
                && seen.X >= edge
                && seen.X <= Screen.Width - edge
                && seen.Y >= edge
                && seen.Y <= Screen.Height - edge
            );
    }

    // Whether any of a triangle, given in the camera's space, is left after clipping it to the picture.
    private static bool IsInView(Camera camera, List<Vector3> shape)
    {
        var up = MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2f);
        var across = up * Screen.Width / Screen.Height;
        Func<Vector3, float>[] inside =
        [
            p => p.Z - 0.01f,
            p => p.Y + up * p.Z,
            p => up * p.Z - p.Y,
            p => p.X + across * p.Z,
            p => across * p.Z - p.X,
        ];
        foreach (var plane in inside)
        {
            var kept = new List<Vector3>();
            for (var i = 0; i < shape.Count; i++)
            {
                var (a, b) = (shape[i], shape[(i + 1) % shape.Count]);
                var (da, db) = (plane(a), plane(b));
                if (da > 0f)
                    kept.Add(a);
                if (da > 0f != db > 0f)
                    kept.Add(a + (b - a) * (da / (da - db)));
            }
            if (kept.Count == 0)
                return false;
            shape = kept;
        }
        return true;
    }

    private static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Prepend(node);

    private static Session Reach(View view)
    {
        var ending = new SessionOptions().With("SagaMap=off", "StoryArc=off");
        var game = new Session(
            view switch
            {
                View.FirstEndingOverTheFirstRoom => ending with { Level = 0 },
                View.LaterEndingOverTheFirstRoom => ending with { Level = 1 },
                _ => new SessionOptions { Level = 1, Prepare = StorySaves.AtRoom(0, missing: 100) },
            }
        );
        var player = new Player(game);
        if (view == View.StoryGreetingAtTheFirstRoom)
            player.PlayUntil(() => game.SpeechIsOver);
        else
        {
            player.PlayUntil(() => game.Play.boolPlayerFinish);
            game.Run(3f);
        }
        return game;
    }
}
