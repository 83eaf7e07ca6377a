namespace ParcelLane.Playtest;

/// <summary>
/// A full stack of thirty at full throttle, a second and a half before a hazard, on a straight and into bends. On the
/// straights the top box must stay on screen below the top bar, and the hazard on screen.
/// </summary>
public sealed class CameraShots : IShotSeries
{
    public const int StackOf = 30;

    /// <summary>Lane points lie a unit apart: 1.5 s at 20 units a second.</summary>
    public const int LeadPoints = 30;

    private const int HazardAt = 300;

    public void Take(SessionOptions options, Action<string> shoot)
    {
        foreach (var kind in (ReadOnlySpan<string>)["lowSign", "drawbridge", "glass"])
        {
            using var game = Approach(options, $$""" "things": [{ "kind": "{{kind}}", "at": {{HazardAt}} }] """);
            var framing = RunFraming.Of(game, HazardAt);
            shoot($"camera-{kind.ToLowerInvariant()}");
            if (!framing.Holds)
                throw new PlaytestException($"Before the {kind}: {framing}");
        }
        foreach (var (name, turn) in (ReadOnlySpan<(string, int)>)[("left", -90), ("right", 90)])
        {
            using var game = Approach(
                options,
                $$""" "bends": [{ "from": {{HazardAt - 4}}, "to": {{HazardAt + 22}}, "turn": {{turn}} }] """
            );
            new Player(game).PlayUntil(() => game.Play.currentWayPoint >= HazardAt + 2);
            shoot($"camera-bend-{name}");
        }
    }

    private static Session Approach(SessionOptions options, string rest)
    {
        var level = $$"""
            { "zone": "Urban", "length": 700, "boxes": [{ "at": 30, "x": 0, "count": {{StackOf}} }], {{rest}} }
            """;
        var game = new Session(options.With(SessionOptions.Plain.Switches) with { Level = 2, LevelJson = level });
        new Player(game) { Driver = { Careless = true } }.PlayUntil(() =>
            game.Play.currentWayPoint >= HazardAt - LeadPoints
        );
        return game;
    }
}

/// <summary>Where the top of the stack and a hazard fall on the virtual screen, and the lowest edge of the top bar.</summary>
public readonly record struct RunFraming(int Boxes, float Speed, Vector3 StackTop, Vector3 Hazard, float BarBottom)
{
    public bool Holds =>
        Boxes >= CameraShots.StackOf && OnScreen(StackTop) && StackTop.Y < BarBottom && OnScreen(Hazard);

    public static RunFraming Of(Session game, int hazardAt)
    {
        var (play, vehicle, camera) = (game.Play, game.Play.vehicleCon, Stage.ShownCamera!);
        var top = vehicle.allPizzas[vehicle.pizzaCount - 1];
        var hazard = Scenes.FindAll<Hazard>().Single(thing => thing.wayPoint == hazardAt).Node;
        var bar = new[] { play.levelNumberBar, play.levelProgressBar, play.levelMoneyBar }
            .SelectMany(node => node.AllInChildren<Graphic>(includeInactive: false))
            .Min(graphic => graphic.Node.Ui.WorldBounds.Min.Y);
        return new RunFraming(
            vehicle.pizzaCount,
            play.playerSpeed + play.addedSpeed,
            camera.WorldToScreen(top.Position + Vector3.Up * top.Get<BoxControl>().boxHeight),
            camera.WorldToScreen(hazard.Position),
            bar
        );
    }

    private static bool OnScreen(Vector3 point) =>
        point is { Z: > 0f, X: >= 0f and <= Screen.Width, Y: >= 0f and <= Screen.Height };
}
