/*
 * Builds the finish of a tournament as one template: arch and markings, eight grandstands, an
 * ending camera on a turning mount, and a trigger box across the road. The references run one way,
 * from the trigger to the control and the confetti, and from the control to the mount and camera,
 * so they are created in the reverse order. Stand assembles a grandstand from the meshes of
 * Terraces and Crowd, which must agree on the size of the steps.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A tournament's finish: the arch, and grandstands along the stretch on which the racers roll out.</summary>
public static class RaceFinishLine
{
    private const float StandLength = 14f;
    private const float StandX = 8f;
    /// <summary>
    /// Terraces and Crowd both loop over this. Each tier is 1.15 further back and 0.7 higher than
    /// the last, figures repeated in both methods.
    /// </summary>
    private const int Tiers = 3;

    public static readonly Template Template = new(Build);

    private static Node Build()
    {
        var line = new Node("RaceFinish");
        line.Part("Arch", FinishScenery.Arch);
        line.Part("Markings", FinishScenery.Markings).Shadowless();
        // i % 2 chooses the side, i / 2 the row and i % 3 the look. For i = 5 that is the left
        // side, z = 11 + 16 * 2 = 43 and look 2. Left-hand stands are turned by 180 degrees so
        // that they too face the road.
        for (var i = 0; i < 8; i++)
            Stand(line, i % 3)
                .At(i % 2 == 0 ? StandX : -StandX, 0f, 11f + (StandLength + 2f) * (i / 2))
                .Turned(0f, 180f * (i % 2), 0f);

        // Seen from behind, unless the player wins and the mount turns round to the front.
        var mount = line.Child("CameraParent").Turned(0f, 160f, 0f);
        // The camera is set off from the mount's centre, so turning the mount swings it around the
        // finish line. It starts hidden.
        var camera = mount.Child("EndingCamera").At(-4.2f, 3.4f, 9f).Hidden().Add(new VirtualCamera());
        var control = line.Add(new RaceFinishControl { CameraParent = mount, EndingRaceVirtualCam = camera });
        // The box is 6 high and raised by 3, so it reaches from the ground to 6.
        var trigger = Collider.Box(new Vector3(14f, 6f, 1f), Vector3.Up * 3f).AsTrigger();
        line.Child("Line").With(trigger, new RaceFinishTrigger { FinishControl = control, FX = Cannons(line) });
        return line;
    }

    private static Node Cannons(Node line)
    {
        // The parent starts hidden while each cannon is made active itself, so showing the parent
        // is enough to show all six.
        var cannons = line.Child("Celebration").Hidden();
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? 1f : -1f;
            cannons
                .Child(Effects.Confetti.Build())
                .At(5f * side, 0.5f, 6f + 9f * (i / 2))
                .Turned(0f, 0f, 18f * side)
                .Active = true;
        }
        return cannons;
    }

    // It faces -x, and its two halves of the crowd jump in turn.
    private static Node Stand(Node line, int look)
    {
        // Looks 0, 1 and 2 take swatches 0, 2 and 4, so Bright needs at least five entries.
        var stand = line.Part("Grandstand", m => Terraces(m, Bright[look * 2]), variant: look);
        stand.Part("Crowd", m => Crowd(m, look, 0), variant: look).Shadowless().Swaying(Vector3.Up * 0.14f, 0.55f);
        stand.Part("Crowd", m => Crowd(m, look, 1), variant: look).Shadowless().Swaying(Vector3.Up * -0.14f, 0.62f);
        return stand;
    }

    private static void Terraces(MeshBuilder m, Swatch cloth)
    {
        const int Stripes = 10;
        for (var tier = 0; tier < Tiers; tier++)
            m.Box(1.2f, 0.6f + 0.7f * tier, StandLength, tier % 2 == 0 ? White : Silver)
                .On(0.6f + 1.15f * tier, 0f, 0f);
        m.Box(0.2f, 1.1f, StandLength, cloth).On(-0.1f, 0f, 0f);
        m.Box(0.3f, 4.4f, StandLength, cloth).On(3.6f, 0f, 0f);
        m.Extrusion(Outlines.Star(0.4f, 0.2f), 0.1f, White)
            .Turned(0f, 90f, 0f)
            .At(-0.22f, 0.6f, -5.6f)
            .InRow(5, Vector3.Forward * 2.8f);
        // Ten stripes of 1.4 fill the length of 14. Their centres run from 14 * (0.05 - 0.5) =
        // -6.3 to 6.3.
        for (var i = 0; i < Stripes; i++)
            m.Box(2f, 0.16f, StandLength / Stripes, i % 2 == 0 ? cloth : White, 0.04f)
                .Turned(0f, 0f, -10f)
                .At(2.9f, 4.6f, StandLength * ((i + 0.5f) / Stripes - 0.5f));
        m.Group(() =>
            {
                m.Cylinder(0.06f, 2f, White, 6).On(3.6f, 4.4f, 0f);
                m.SideView([(0f, 0f), (1.4f, 0.4f), (0f, 0.8f)], 0.05f, Yellow, 0f).At(3.6f, 5.55f, 0f);
            })
            .At(0f, 0f, -6.6f)
            .InRow(3, Vector3.Forward * 6.2f);
    }

    private static void Crowd(MeshBuilder m, int look, int half)
    {
        // Every pair of look and half has its own seed, 0 to 5. The draws are taken in sequence,
        // so adding or moving one changes the figures that follow.
        var dice = new Dice(look * 2 + half);
        // The halves fill alternate places. On tier 0, half 0 starts at z -6 and half 1 at -4.5,
        // both in steps of 3; on the next tier they swap.
        for (var tier = 0; tier < Tiers; tier++)
        for (var z = -6f + 1.5f * ((tier + half) % 2); z < 6.5f; z += 3f)
        {
            // Drawn once per figure, because head and arms must share one skin.
            var (shirt, skin) = (dice.Pick(Bright), dice.Pick(Skins));
            m.Group(() =>
                {
                    m.Cone(0.34f, 0.24f, 0.9f, shirt, 6).On(0f, -0.15f, 0f);
                    m.Sphere(0.36f, skin, 7).At(0f, 1.05f, 0f);
                    m.Dome(0.38f, dice.Pick(Bright), 7).At(0f, 1.13f, 0.03f);
                    // The eyes are on the -z side; the turn of 70 to 110 degrees below brings the
                    // face round towards the road, each a little differently.
                    m.Box(0.07f, 0.1f, 0.06f, Ink, 0f).At(0.12f, 1.03f, -0.33f).Mirrored();
                    m.Rod(new(0.24f, 0.6f, 0f), new(0.58f, dice.Range(0.9f, 1.35f), -0.1f), 0.08f, skin, 4).Mirrored();
                })
                .Turned(0f, dice.Range(70f, 110f), 0f)
                .At(0.6f + 1.15f * tier, 0.6f + 0.7f * tier, z + dice.Range(-0.25f, 0.25f));
        }
    }
}
