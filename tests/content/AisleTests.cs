/*
 * Plays a level to its finish with six rooms built, then samples the ending for as long as the
 * camera brain stays enabled. One test projects the signboards to screen rectangles and rejects
 * overlapping pairs, while the other follows the first cost bubble found against the upper edge of
 * the screen. Both start through Start, whose Prepare hook builds the rooms, and both measure with
 * the camera that is on show after the latest step.
 */
namespace ParcelLane.Tests.Content;

/// <summary>What the run's camera shows of the warehouse as the ending drives down its aisle.</summary>
public sealed class AisleTests
{
    private const int Built = 6;

    [Fact]
    public void The_rooms_signs_stand_clear_of_each_other_on_the_way_down_the_aisle()
    {
        using var game = Start();
        // Guards the search itself: if Boards found nothing, the overlap check below would have no
        // pairs to reject.
        Assert.Equal(Built, Boards().Count);

        new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
        var most = 0;
        for (var step = 0; CameraManager.Instance.Brain.Enabled; step++)
        {
            game.Step(10);
            var camera = Stage.ShownCamera!;
            var shown = Boards().Select(board => OnScreen(camera, board)).OfType<Rect>().ToList();
            most = Math.Max(most, shown.Count);
            // Each pair is compared once: three signs give (0,1), (0,2) and (1,2). Rectangles that
            // merely touch have an intersection without width or height and pass.
            foreach (var (i, a) in shown.Index())
            foreach (var b in shown.Skip(i + 1))
                Assert.False(a.Intersect(b) is { Size: { X: > 0f, Y: > 0f } }, $"{a} overlaps {b} at step {step}");
        }
        Assert.True(most >= 2, $"at most {most} signs in view at once");
    }

    [Fact]
    public void A_far_rooms_cost_bubble_waits_until_its_top_is_on_the_screen()
    {
        using var game = Start();
        new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
        var tops = new List<(float Top, bool Shown)>();
        while (CameraManager.Instance.Brain.Enabled)
        {
            game.Step();
            if (
                Scenes.FindAll<ProductFinishControl>().Select(room => room.uiCost).OfType<Node>().FirstOrDefault() is
                { } bubble
            )
            {
                var plate = bubble.Find("Facing")![0];
                // Screen Y grows upward here, so a top above Screen.Height is cut off by the upper
                // edge.
                var top = Stage.ShownCamera!.WorldToScreen(plate.ToWorld(Vector3.Up * plate.Ui.Bounds.Max.Y)).Y;
                tops.Add((top, plate.ActiveInScene));
            }
        }

        // One hidden sample above the edge and one shown sample are both required, so a bubble
        // that is hidden or shown throughout cannot pass.
        Assert.Contains(tops, plate => !plate.Shown && plate.Top > Screen.Height);
        Assert.Contains(tops, plate => plate.Shown);
        Assert.All(tops.Where(plate => plate.Shown), plate => Assert.True(plate.Top <= Screen.Height, $"{plate}"));
    }

    private static Session Start() =>
        new(
            new SessionOptions().With("SagaMap=off", "StoryArc=off") with
            {
                Level = 1,
                Prepare = () => StorySaves.BuildRooms(Built),
            }
        );

    // The rooms' signboards that are shown: those that carry a room's name.
    private static List<Node> Boards() =>
        [
            .. Scenes
                .FindAll<Canvas>()
                .Select(canvas => canvas.Node)
                .Where(node => node.Name == "Lettering" && IsInARoom(node))
                .Select(node => node.Parent!),
        ];

    /// <summary>
    /// Climbs the parents until one is named "Pieces"; a node without a parent ends the search with
    /// false.
    /// </summary>
    private static bool IsInARoom(Node node) =>
        node.Parent is { } parent && (parent.Name == "Pieces" || IsInARoom(parent));

    // The lettered plate of a board, 6.2 by 1.5 in its model, where it lies wholly in front of the camera and on screen.
    private static Rect? OnScreen(Camera camera, Node board)
    {
        var corners = new[] { (-3.1f, -0.75f), (3.1f, -0.75f), (-3.1f, 0.75f), (3.1f, 0.75f) }
            .Select(corner => camera.WorldToScreen(board.ToWorld(new Vector3(corner.Item1, corner.Item2, 0f))))
            .ToList();
        // A single corner at or behind the camera drops the whole board, since such a point has no
        // meaningful place on the screen.
        if (corners.Any(point => point.Z <= 0f))
            return null;
        var rect = new Rect(
            new Vector2(corners.Min(point => point.X), corners.Min(point => point.Y)),
            new Vector2(corners.Max(point => point.X), corners.Max(point => point.Y))
        );
        // A board that is partly on screen comes back with its full, unclipped rectangle, so an
        // overlap just past the edge counts too.
        return rect.Intersect(new Rect(Vector2.Zero, Screen.Size)) is { Size: { X: > 0f, Y: > 0f } } ? rect : null;
    }
}
