namespace ParcelLane.Tests;

/// <summary>The whole game on a straight level that holds only the given things, with the steps for an ending.</summary>
public sealed class Road : IDisposable
{
    public Road(
        string? switchOn = null,
        int level = 1,
        string things = "",
        string boxes = "",
        SessionOptions? options = null
    ) =>
        Session = new Session(
            (options ?? SessionOptions.Plain).With(switchOn is null ? [] : [$"{switchOn}=on"]) with
            {
                Level = level - 1,
                LevelJson = $$"""{ "zone": "Urban", "length": 620, "boxes": [{{boxes}}], "things": [{{things}}] }""",
            }
        );

    public Session Session { get; }
    public GamePlay Game => Session.Play;
    public (int Boxes, int Cash) Load => Game.vehicleCon.CountLoad();

    /// <summary>Starts with that many boxes, and holds the throttle open from then on.</summary>
    public void Start(int boxes = 0)
    {
        for (var i = Game.vehicleCon.pizzaCount; i < boxes; i++)
            Game.vehicleCon.addPizza(isKey: false);
        Game.startLevel();
        SteerTo(0f);
        Run(0.1f);
    }

    public void SteerTo(float x) => Session.Finger = Screen.Center + Vector2.UnitX * (x / Game.playerAgile);

    public void DriveTo(int index) => Until(() => Game.currentWayPoint >= index);

    public void Run(float seconds) => Session.Run(seconds);

    public void Until(Func<bool> done) => Session.RunUntil(done, 90f);

    public void Dispose() => Session.Dispose();
}
