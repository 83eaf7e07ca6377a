/*
 * Builds a person as a tree of nodes that starts at the hips, with head, arms and legs below them,
 * and registers each part with the rag doll on the way. Limb makes a part and its capsule, and
 * AddBone gives it a body jointed to its parent's. Build then adds the components that move the
 * figure, which share the arms and the doll made here.
 */
using static ParcelLane.Content.Skeleton;

namespace ParcelLane.Content;

/// <summary>Assembles a person from ten rigid parts, each a bone of its rag doll.</summary>
internal static class Figure
{
    // The hips are a fifth of the doll's mass, so it flies at a fifth of the speed that they are given.
    private const float HipMass = 2f;
    private const float HeadMass = 1.6f;
    /// <summary>
    /// Eight limbs weigh 6.4; with hips of 2 and a head of 1.6 the doll comes to 10, of which the
    /// hips are the fifth named above. A change to any mass shifts that share and so the effect of
    /// Toss and Tumble.
    /// </summary>
    private const float LimbMass = 0.8f;
    private const float Toss = 6.5f;
    private const float Tumble = 28f;
    private const float ArmSpread = 13f;

    public static Node Build(Look look)
    {
        var person = new Node(look.Name);
        var rig = person.Child("Rig");
        var doll = new RagDoll { toss = Toss, tumble = Tumble };
        var hips = person.Part(Hips, Tailor.Torso(look)).At(0f, HipHeight, 0f);
        AddBone(doll, hips, HipMass, Collider.Box(new Vector3(0.55f, 0.66f, 0.44f), Vector3.Up * 0.22f));
        var head = hips.Part(Head, Tailor.Head(look)).At(0f, NeckHeight, 0f);
        AddBone(doll, head, HeadMass, Collider.Sphere(0.4f, Vector3.Up * 0.38f), swing: 30f);

        // Sides runs from -1 to 1, so arms[0] is the left arm and arms[1] the right, as the
        // targets below expect.
        Arm[] arms = [.. Sides.Select(side => AddArm(doll, hips, rig, look, side))];
        foreach (var side in Sides)
        {
            // The socket lies 0.08 under the hips, at a height of 0.70, so two leg bones of 0.35
            // bring the sole to exactly 0.
            var thigh = Limb(doll, hips, Thigh(side), Tailor.Thigh(look), LegBone).At(LegSocket(side));
            Limb(doll, thigh, Shin(side), Tailor.Shin(look), LegBone).At(0f, -LegBone, 0f);
        }
        return person.With(
            new CharacterControl
            {
                rigControl = rig,
                targetLeftArm = arms[0].Target,
                targetRightArm = arms[1].Target,
            },
            new Animator(PeopleAnimations.Set),
            new ArmRig(arms),
            new Stride(),
            doll
        );
    }

    private static Arm AddArm(RagDoll doll, Node hips, Node rig, Look look, int side)
    {
        var upper = Limb(doll, hips, Skeleton.Arm(side), Tailor.UpperArm(look), ArmBone, swing: 110f)
            .At(Shoulder(side))
            .Turned(0f, 0f, ArmSpread * side);
        var fore = Limb(doll, upper, Forearm(side), Tailor.Forearm(look), ArmBone).At(0f, -ArmBone, 0f);
        var hand = fore.Child(Hand(side)).At(0f, -ArmBone, 0f);
        // Hangs under the rig and not the hand, so that it does not move with the arm that has to
        // reach it.
        var target = rig.Child(side < 0 ? "LeftTarget" : "RightTarget").At(0.3f * side, 1.1f, 0.48f);
        return new Arm(upper, fore, hand, target, new Vector3(side, -0.8f, -0.4f));
    }

    private static Node Limb(RagDoll doll, Node parent, string name, Mesh mesh, float length, float swing = 60f)
    {
        var limb = parent.Part(name, mesh);
        // A limb's origin is its upper joint and it hangs down from there, so the capsule's centre
        // lies half a length below: 0.155 for an arm bone.
        AddBone(doll, limb, LimbMass, Collider.Capsule(0.12f, length, Vector3.Up * (-length / 2f)), swing);
        return limb;
    }

    /// <summary>
    /// Bones must be added from the hips outwards, because the joint goes to the body that the
    /// parent has at this moment. The hips' parent has none, so they are the free root of the doll.
    /// </summary>
    private static void AddBone(RagDoll doll, Node bone, float mass, Collider shape, float swing = 0f)
    {
        var body = new Body
        {
            Mass = mass,
            Friction = 0.9f,
            Drag = 0.5f,
            JointTo = bone.Parent!.TryGet<Body>(),
            JointSwing = swing,
        };
        bone.With(shape.Off(), body);
        doll.activeBones.Add(body);
        var shapes = shape.Shape switch
        {
            ColliderShape.Box => doll.activeBoxColl,
            ColliderShape.Sphere => doll.activeSphereColl,
            _ => doll.activeCapsuleColl,
        };
        shapes.Add(shape);
    }
}
