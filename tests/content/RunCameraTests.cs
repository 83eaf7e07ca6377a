namespace ParcelLane.Tests.Content;

public sealed class RunCameraTests
{
    [Theory]
    [InlineData("lowSign")]
    [InlineData("drawbridge")]
    public void A_stack_of_thirty_and_a_hazard_ahead_are_in_view_below_the_top_bar(string kind)
    {
        const int HazardAt = 300;
        var level = $$"""
            { "zone": "Urban", "length": 700, "boxes": [{ "at": 30, "x": 0, "count": {{CameraShots.StackOf}} }],
              "things": [{ "kind": "{{kind}}", "at": {{HazardAt}} }] }
            """;
        using var game = new Session(SessionOptions.Plain with { Level = 2, LevelJson = level });
        new Player(game) { Driver = { Careless = true } }.PlayUntil(() =>
            game.Play.currentWayPoint >= HazardAt - CameraShots.LeadPoints
        );

        var framing = RunFraming.Of(game, HazardAt);
        Assert.Equal(20f, framing.Speed, 0.5f);
        Assert.True(framing.Holds, $"{framing}");
    }
}
