namespace ParcelLane.Playtest;

/// <summary>Each bridge, machine and kind of traffic, as the player comes up to it.</summary>
public sealed class MachineShots : IShotSeries
{
    private const int At = 130;

    private static readonly IReadOnlyList<(string Name, string Zone, string Thing)> Subjects =
    [
        ("drawbridge", "Urban", """ "kind": "drawbridge" """),
        ("plank-bridge", "Farm", """ "kind": "plankBridge" """),
        ("crane-lift", "Urban", """ "kind": "crane" """),
        ("crane-swing", "Beach", """ "kind": "crane", "movement": "Swing" """),
        ("crane-ball", "Desert", """ "kind": "crane", "movement": "Ball" """),
        ("sprinkler", "Farm", """ "kind": "sprinkler", "boxes": true """),
        ("train", "Desert", """ "kind": "train" """),
        ("cars", "Urban", """ "kind": "cars", "left": 3, "right": 2 """),
        ("junction", "Night", """ "kind": "junction", "right": 4 """),
        ("roundabout", "Town", """ "kind": "roundabout" """),
    ];

    public void Take(SessionOptions options, Action<string> shoot)
    {
        foreach (var (name, zone, thing) in Subjects)
        {
            var json = $$"""
                { "zone": "{{zone}}", "length": 620, "boxes": [{ "at": 44, "x": 0, "count": 8 }],
                  "things": [{ {{thing}}, "at": {{At}} }] }
                """;
            using var game = new Session(
                options.With(SessionOptions.Plain.Switches) with
                {
                    Level = 1,
                    LevelJson = json,
                }
            );
            new Player(game).PlayUntil(() => game.Play.currentWayPoint > At - 14);
            shoot($"hazard-{name}");
        }
    }
}
