/*
 * Builds the checkpoint that stands across the road and the manager node that holds its template.
 * The Flag template joins two poles, a painted line and two cloths under one node, then adds a
 * trigger, a controller, an animator and confetti. The clips find the cloths by node name, so the
 * names in Cloths must be the names given to the parts made in Flag. The controller gets the
 * animator and the particles as references; it is what raises the flags and sets off the paper.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The game scene's checkpoint manager, and its flag: a line across the road between two poles.</summary>
public static class CheckpointRig
{
    private const float PoleX = 4.2f;
    private const float PoleHeight = 5f;
    private const float Hoist = 3f;

    private static readonly IReadOnlyList<string> Cloths = ["LeftFlag", "RightFlag"];
    /// <summary>
    /// Lowered loops at height 0 in red. The raising clip takes half a second, easing past full
    /// height and back, and hands over by name to Flying, which loops at full height in green. The
    /// first clip's name is the one from the controller, so the two stay in step.
    /// </summary>
    private static readonly AnimationSet Raising = new(
        Waving(new Clip("Lowered", 1.6f) { Loops = true }, _ => 0f),
        Waving(new Clip(CheckpointController.RaisedState, 0.5f) { Then = "Flying" }, t => Easing.OutBack.Apply(t)),
        Waving(new Clip("Flying", 0.8f) { Loops = true }, _ => 1f)
    );

    public static readonly Template Flag = new(() =>
    {
        var checkpoint = new Node("Checkpoint");
        checkpoint.Part("Poles", Poles);
        checkpoint.Part("Line", Line).Shadowless();
        // The second mast is turned half round, which carries its cloth from x -4.2 to 4.2, so one
        // mesh serves both poles and both tails point to the middle of the road.
        for (var i = 0; i < Cloths.Count; i++)
            checkpoint.Child("Mast").Turned(0f, 180f * i, 0f).Part(Cloths[i], Cloth).At(-PoleX, 1.2f, 0f);
        // The trigger is 8.4 wide and 4 high; raising its centre by 2 puts its foot on the road.
        return checkpoint.With(
            Collider.Box(new(PoleX * 2f, 4f, 1f), Vector3.Up * 2f).AsTrigger(),
            new CheckpointController
            {
                checkpointAnimator = checkpoint.Add(new Animator(Raising)),
                checkpointParticles = checkpoint.Child("Confetti").At(0f, 2f, -4f).Add(Confetti()),
            }
        );
    });

    public static Node Build() => new Node("Checkpoints").With(new CheckpointsManager { FlagPrefab = Flag });

    private static Clip Waving(Clip clip, Func<float, float> raised)
    {
        foreach (var flag in Cloths)
            clip.Move(flag, t => Vector3.Up * (Hoist * raised(t)))
                .Turn(flag, t => Vector3.Up * (12f * Motions.Wave(t)))
                .Drive(flag, (cloth, t) => cloth.Get<MeshView>().Tint = Red.Middle.LerpTo(Green.Middle, raised(t)));
        return clip;
    }

    private static void Poles(MeshBuilder m) =>
        m.Group(() =>
            {
                m.Cone(0.55f, 0.3f, 0.4f, Navy).On(0f, 0f, 0f);
                m.Cylinder(0.11f, PoleHeight, White, 8).On(0f, 0f, 0f);
                m.Sphere(0.25f, Gold).At(0f, PoleHeight + 0.1f, 0f).Glossy();
            })
            .At(PoleX, 0f, 0f)
            .Mirrored();

    private static void Line(MeshBuilder m)
    {
        m.Patch(PoleX * 2f, 1.2f, Green.Middle).At(0f, 0.04f, 0f);
        // Seven four-sided patches, one unit apart, run from x -3 to 3. They lie 0.02 above the
        // green band so that the two surfaces don't flicker through each other.
        m.Patch(Outlines.Circle(0.42f, 4), White.Top).Turned(0f, 45f, 0f).At(-3f, 0.06f, 0f).InRow(7, Vector3.Right);
    }

    private static void Cloth(MeshBuilder m)
    {
        // The outline starts at x = 0, so the cloth swings about its edge at the pole. It is white
        // and tintable because the clips colour it; the star isn't tintable and stays white.
        m.Extrusion([(0f, -0.65f), (2.1f, -0.65f), (1.6f, 0f), (2.1f, 0.65f), (0f, 0.65f)], 0.08f, White).Tintable();
        m.Extrusion(Outlines.Star(0.42f, 0.2f), 0.13f, White, 0f).At(0.8f, 0f, 0f);
    }

    private static Particles Confetti() =>
        new(Bits.Paper)
        {
            PlayOnEnable = false,
            Burst = 90,
            Area = new(PoleX, 0.5f, 3f),
            Speed = (6f, 14f),
            Gravity = 7f,
            Drag = 2.6f,
            Spin = 600f,
            Size = (0.25f, 0.42f),
            Lifetime = (1.2f, 2f),
            Colors = [Green.Top, Lime.Top, Yellow.Top, Color.White],
        };
}
