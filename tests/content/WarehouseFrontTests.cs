namespace ParcelLane.Tests.Content;

/// <summary>What the cameras that stop past the warehouse's gate show of it.</summary>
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
