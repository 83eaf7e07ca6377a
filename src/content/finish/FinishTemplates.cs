/*
 * Assembles the finish node that a level carries. Build makes the arch and markings, then a
 * visible regular staircase and a hidden race one, each with its own stand and steps. It then adds
 * a FinishControl that holds references to those nodes, so they have to exist before it is filled
 * in. RainbowAt colours the steps and is also given to the control as its colour function.
 */
using static ParcelLane.Content.FinishScenery;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The finish that every level carries: an arch, and a staircase for a normal run and one for a race challenge.</summary>
public static class FinishTemplates
{
    /// <summary>
    /// Also the control's totalCustomers, so the staircase has one step for each customer counted
    /// there.
    /// </summary>
    private const int Steps = 30;
    private const int RaceSteps = 6;
    private const float PodiumHeight = 0.7f;

    /// <summary>
    /// The order is the gradient's order from the bottom step up. RainbowAt blends neighbours and
    /// needs at least two entries.
    /// </summary>
    private static readonly IReadOnlyList<Swatch> Rainbow =
    [
        Red,
        Orange,
        Yellow,
        Lime,
        Green,
        Teal,
        Blue,
        Purple,
        Pink,
    ];

    /// <param name="zone">Whose colours the fairground's tents wear.</param>
    public static Node Build(ZoneName zone)
    {
        var tents = Tents(zone);
        var finish = new Node("Finish");
        finish.Part("Arch", Arch);
        finish.Part("Markings", Markings).Shadowless();

        var regular = finish.Child("Regular");
        regular.Part("Stand", m => Stand(m, Steps, Blue, tents), zone);

        var race = finish.Child("Race").Hidden();
        race.Part("Stand", m => Stand(m, RaceSteps, Purple, tents), zone);
        race.Part("Podium", Podium).At(Landing(RaceSteps));
        // Raised by PodiumHeight, so the prize stands on the podium's top and not inside it.
        var prizePlace = race.Child("Prize").At(Landing(RaceSteps) + Vector3.Up * PodiumHeight);

        // Hangs on the finish itself, not on Regular, so hiding that staircase does not hide the
        // gifts. Each gift starts hidden by itself.
        var gifts = finish.Child("Gifts").At(Landing(Steps));
        finish
            .Part("Deliveries", m => m.Add(TrafficModels.Van.Mesh, Yellow.Middle).At(9f, 0f, 8f).Mirrored())
            .Add(new WarehouseABScenery());
        // The box and step lists are not just lookups: filling them creates the nodes. The spreads
        // run at once and in order, so entry i of allSteps is the step at Edge(i).
        return finish.With(
            new FinishControl
            {
                totalCustomers = Steps,
                StackFinishControl = ThrowEnding.Template,
                RaceFinishControl = RaceFinishLine.Template,
                WarehouseFinishControl = Warehouse3D.Template,
                WarehouseBuilderFinishControl = Warehouse3D.Template,
                FX = finish.Child(Fountains()),
                regularFinish = regular,
                raceFinish = race,
                uiMoney = FinishSigns.StepLabel,
                rewardPlacement = prizePlace,
                allBoxes =
                [
                    GiftBox.AddTo(gifts, Teal, new(-1.35f, 0f, -0.7f), 25f, 0.85f),
                    GiftBox.AddTo(gifts, Pink, new(1.3f, 0f, 0.9f), -20f, 0.95f),
                    GiftBox.AddTo(gifts, Purple, Vector3.Zero, 10f, 1.45f),
                ],
                allRaceBoxes = [GiftBox.AddTo(prizePlace, Blue, Vector3.Zero, 10f, 2f)],
                allSteps = [.. Enumerable.Range(0, Steps).Select(i => AddStep(regular, i, (float)i / Steps))],
                allRaceSteps = [.. Enumerable.Range(0, RaceSteps).Select(i => AddRaceStep(race, i))],
                stepColor = RainbowAt,
            }
        );
    }

    /// <summary>The zone's own strip colour and two bright ones that no other zone pairs with it.</summary>
    private static IReadOnlyList<Swatch> Tents(ZoneName zone)
    {
        var turn = (int)zone;
        return [Zones.Of(zone).Strip, Bright[turn % Bright.Count], Bright[(turn + 3) % Bright.Count]];
    }

    internal static Color RainbowAt(float t)
    {
        // With nine colours, t = 0.3 gives 2.4: 40 percent of the way from Yellow to Lime. Values
        // outside 0 to 1 take the colour at the nearer end.
        var place = Maths.Clamp01(t) * (Rainbow.Count - 1);
        // Capped so that below + 1 stays in range. At t = 1 place is 8 and below is 7, and the
        // full blend gives Pink.
        var below = Math.Min((int)place, Rainbow.Count - 2);
        return Rainbow[below].Middle.LerpTo(Rainbow[below + 1].Middle, place - below);
    }

    /// <summary>
    /// The share is index / count, so the top step stops just short of the last colour: 29 / 30 on
    /// the regular stairs. Color2 is the same colour, 55 percent of the way to white.
    /// </summary>
    private static StepControl AddStep(Node staircase, int index, float share) =>
        staircase
            .Part("Step", Step)
            .At(Edge(index))
            .Add(new StepControl { Color1 = RainbowAt(share), Color2 = RainbowAt(share).LerpTo(Color.White, 0.55f) });

    // The first child of a race step is shown when a box lands on it.
    private static StepControl AddRaceStep(Node staircase, int index)
    {
        var step = AddStep(staircase, index, (float)index / RaceSteps);
        // AddStep gives the step only a component and no child node, which keeps the sparkle
        // first.
        step.Node.Child(Effects.Sparkle.Build()).At(0f, 0.6f, Tread / 2f);
        return step;
    }

    private static void Podium(MeshBuilder m)
    {
        m.Cylinder(2.1f, PodiumHeight - 0.15f, White, 20).On(0f, 0f, 0f);
        // Spans 0.5 to 0.7 in height, overlapping the white drum, which ends at 0.55, and ending
        // exactly at PodiumHeight.
        m.Cylinder(2.25f, 0.2f, Gold, 20).On(0f, PodiumHeight - 0.2f, 0f).Glossy();
    }

    private static Node Fountains()
    {
        // The parent is hidden while both children are set active, so showing this one node is
        // enough to show both fountains.
        var fountains = new Node("Celebration").Hidden();
        foreach (var side in new[] { -1f, 1f })
            fountains
                .Child(Effects.Confetti.Build())
                .At(side * StairWidth / 2f, 0.5f, 0f)
                .Turned(0f, 0f, side * 12f)
                .Active = true;
        return fountains;
    }
}
