/*
 * Pictures each subject in a short level of its own, where it is the only thing on the road. Take
 * turns a row of Subjects into level JSON, opens a session on it, plays to shortly before the
 * thing and names the picture after the row. A new subject needs only a new row.
 */
namespace ParcelLane.Playtest;

/// <summary>Each hazard and each kind of customer, as the player comes up to it.</summary>
public sealed class MachineShots : IShotSeries
{
    /// <summary>
    /// Lane point of every subject, well past the boxes at 44, so the player arrives with a stack.
    /// </summary>
    private const int At = 130;

    /// <summary>
    /// Thing is the inside of a JSON object without its braces or its place; Take adds both. The
    /// train's row becomes { "kind": "train", "at": 130 }. Name ends up in the picture's name, so
    /// it must be unique.
    /// </summary>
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
        ("crosswalk", "Urban", """ "kind": "crosswalk" """),
        ("animals", "Farm", """ "kind": "animals" """),
        ("balls", "Beach", """ "kind": "balls" """),
        ("glass", "Town", """ "kind": "glass" """),
        ("low-sign", "Airport", """ "kind": "lowSign" """),
        ("customer", "Urban", """ "kind": "customer", "boxes": 3 """),
        ("customer-timed", "Night", """ "kind": "customer", "mode": "Timed" """),
        ("customer-express", "Ice", """ "kind": "customer", "mode": "Express" """),
        ("runner", "Town", """ "kind": "runner" """),
        ("drone", "Desert", """ "kind": "drone" """),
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
                options.With(SessionOptions.Plain.Switches).With("RunningCustomer=on") with
                {
                    // On every third level the runner and the drone are sure to appear.
                    Level = 2,
                    LevelJson = json,
                }
            );
            // 130 - 14 is 116, so the picture is taken at the first point past 116.
            new Player(game).PlayUntil(() => game.Play.currentWayPoint > At - 14);
            shoot($"hazard-{name}");
        }
    }
}
