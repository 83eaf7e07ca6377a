/*
 * Makes the nodes for decorative balloon bunches, the cash balloon and the lorry that gives out
 * boxes. The bunches are templates shared by both balloon controls, while the lorry is built
 * afresh for its box count and side. Drift moves whatever part is named Model, so both the bunches
 * and the cash balloon must keep that name.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The balloons and the lorry that hands out boxes.</summary>
public static class GiftTemplates
{
    private const int BunchKinds = 4;

    private static readonly IReadOnlyList<Template> Bunches =
    [
        .. Enumerable.Range(0, BunchKinds).Select(kind => new Template(() => Bunch(kind))),
    ];

    private static readonly AnimationSet Drift = new(
        new Clip("Drift", 3f) { Loops = true }.Turn(
            "Model",
            t => new Vector3(3f * Motions.Wave(t + 0.25f), 0f, 5f * Motions.Wave(t))
        )
    );

    public static Node Balloons() => new Node("Balloons").With(new BalloonControl { prefabBalloons = Bunches });

    public static Node CashBalloon()
    {
        var balloon = new Node("CashBalloon");
        balloon.Part("Halo", m => PickupModels.Halo(m, 1.05f, Lime)).Shadowless();
        // Float does the bobbing and Model below it does the tilting, so the two movements don't
        // write to the same node.
        balloon
            .Child("Float")
            .At(0f, 0.7f, 0f)
            .Swaying(Vector3.Up * 0.15f, 1.8f)
            .Part("Model", PickupModels.CashBalloon);
        return balloon.With(
            Collider.Box(new(1.8f, 3f, 1.4f), Vector3.Up * 1.5f).AsTrigger(),
            new Animator(Drift),
            PickupTemplates.Glints(Lime, 1f),
            new BalloonCashControl { prefabBalloons = Bunches }
        );
    }

    /// <summary>Faces +z, on one side of the lane, with its sign and trigger towards the middle. With a negative count it draws its own.</summary>
    public static VehicleMultiplierControl Lorry(int boxes, int side)
    {
        var lorry = new Node("BoxLorry");
        lorry.Part("Body", PickupModels.Lorry);
        Vector3[] load =
        [
            new(-0.43f, 0.87f, -0.1f),
            new(0.43f, 0.87f, -0.3f),
            new(-0.35f, 0.87f, -1.4f),
            new(0.45f, 0.87f, -1.25f),
            new(0f, 1.57f, -0.75f),
        ];
        // The first four parcels stand at 0.87, the top of the bed, and the fifth at 1.57, one
        // parcel height of 0.7 above them. The turns run from -12 to 16 degrees, so the load looks
        // stacked by hand.
        for (var i = 0; i < load.Length; i++)
            lorry
                .Part("Parcel", PickupModels.Parcel)
                .At(load[i])
                .Turned(0f, 7f * i - 12f, 0f)
                .With(new BoxColor { colorIndex = i });

        // With side 1 the lorry stands on the right and its zone lies at x -2.2, towards the
        // middle; side -1 mirrors that.
        var zone = lorry
            .Part("Zone", PickupModels.LoadingBay)
            .Shadowless()
            .At(-2.2f * side, 0f, -0.5f)
            .With(Collider.Box(new(1.6f, 2f, 3.4f), Vector3.Up).AsTrigger());
        var giver = zone.Add(new BoxAddControl { boxCount = boxes });
        // The giver and the lorry's controller refer to each other, so the giver is made first and
        // its field is filled as the controller is returned.
        return giver.vehMultiplierControl = lorry.Add(
            new VehicleMultiplierControl
            {
                prefabUI = PickupSigns.BoxAdd,
                uiFollow = zone.Child("SignPlace").At(0.6f * side, 3.6f, 0f),
                boxCon = giver,
            }
        );
    }

    private static Node Bunch(int kind)
    {
        // The four kinds start at phases 0, 0.25, 0.5 and 0.75, so that neighbouring bunches don't
        // sway together.
        var bunch = new Node("Bunch");
        bunch.Part("Model", m => PickupModels.Bunch(m, kind), kind);
        return bunch.With(new Animator(Drift) { Phase = (float)kind / BunchKinds });
    }
}
