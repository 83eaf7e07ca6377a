/*
 * Drives generated levels with a stack of CameraShots.StackOf boxes and checks what the run camera
 * keeps in view. The hazard test stops shortly before the hazard and judges a single framing. The
 * bend test watches on every step while the road turns, collecting each point that leaves the
 * screen along with the largest yaw of the camera's holder.
 */
namespace ParcelLane.Tests.Content;

public sealed class RunCameraTests
{
    [Theory]
    [InlineData("lowSign")]
    [InlineData("drawbridge")]
    public void A_stack_of_thirty_and_a_hazard_ahead_are_in_view_below_the_top_bar(string kind)
    {
        const int HazardAt = 300;
        // With two dollar signs, single braces are plain JSON and double braces insert a value.
        var level = $$"""
            { "zone": "Urban", "length": 700, "boxes": [{ "at": 30, "x": 0, "count": {{CameraShots.StackOf}} }],
              "things": [{ "kind": "{{kind}}", "at": {{HazardAt}} }] }
            """;
        using var game = new Session(SessionOptions.Plain with { Level = 2, LevelJson = level });
        new Player(game) { Driver = { Careless = true } }.PlayUntil(() =>
            game.Play.currentWayPoint >= HazardAt - CameraShots.LeadPoints
        );

        var framing = RunFraming.Of(game, HazardAt);
        // The framing must be judged at running speed; a vehicle that had been slowed would put
        // the camera to a different test.
        Assert.Equal(20f, framing.Speed, 0.5f);
        Assert.True(framing.Holds, $"{framing}");
    }

    [Theory]
    [InlineData(-90)]
    [InlineData(90)]
    [InlineData(45)]
    public void Through_a_bend_the_road_ahead_and_the_stack_stay_in_view_of_a_camera_that_turns_no_further(int turn)
    {
        const int From = 200;
        // The end follows from the arc length of this very turn, so each case has its own range of
        // points to watch.
        var to = From + 2 * new RoadBend(From, 0, turn).ArcLength + 40;
        var level = $$"""
            { "zone": "Urban", "length": 700, "boxes": [{ "at": 30, "x": 0, "count": {{CameraShots.StackOf}} }],
              "bends": [{ "from": {{From}}, "to": {{to}}, "turn": {{turn}} }] }
            """;
        using var game = new Session(SessionOptions.Plain with { Level = 2, LevelJson = level });
        var (lost, mostYaw) = (new List<string>(), 0f);
        game.Stepped += () =>
        {
            // Watches from 10 points before the bend to 10 after it, that is from point 190 on,
            // and skips steps without a current play.
            if (GamePlay.current is not { currentWayPoint: >= From - 10 and var here } play || here > to + 10)
                return;
            var (camera, vehicle) = (Stage.ShownCamera!, play.vehicleCon);
            // The signed difference from 0 makes a yaw of 350 count as 10, so left and right bends
            // share one limit.
            mostYaw = MathF.Max(mostYaw, MathF.Abs(Maths.DeltaAngle(0f, play.mainCameraParent.Euler.Y)));
            var top = vehicle.allPizzas[vehicle.pizzaCount - 1].Position;
            var ahead = play.LanePoint(here + CameraShots.LeadPoints).Position;
            foreach (var (what, point) in (ReadOnlySpan<(string, Vector3)>)[("road", ahead), ("stack", top)])
                if (
                    camera.WorldToScreen(point)
                    is not { Z: > 0f, X: >= 0f and <= Screen.Width, Y: >= 0f and <= Screen.Height }
                )
                    lost.Add($"{what} at {here}");
        };
        new Player(game) { Driver = { Careless = true } }.PlayUntil(() => game.Play.currentWayPoint > to + 10);

        // A stack that had lost boxes on the way would be easier to keep in view, so its full
        // height is confirmed.
        Assert.Equal(CameraShots.StackOf, game.Play.vehicleCon.pizzaCount);
        Assert.Empty(lost);

        // Its holder follows the road round, but never turns further than the road does.
        Assert.InRange(mostYaw, 0f, MathF.Abs(turn) + 0.5f);
    }
}
