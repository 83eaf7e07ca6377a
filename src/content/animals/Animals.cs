namespace ParcelLane.Content;

/// <summary>The animals that cross the road, as resources: the prefix, the id and "_Animal".</summary>
public static class Animals
{
    public const string Prefix = "Animals/";

    private const float Swing = 36f;

    private static readonly Clip Idle = new Clip("Idle", 2.6f) { Loops = true }
        .Turn("Head", t => new Vector3(10f + 10f * Motions.Wave(t), 14f * Motions.Wave(2f * t), 0f))
        .Scale("Trunk", t => new Vector3(1f + 0.015f * Motions.Wave(2f * t)));

    // A herd walks two units for each second of the clip, so in half a step the animal goes as far as the clip is
    // long; a foot on the ground sweeps back twice the leg's length times the sine of the swing in that time.
    private static AnimationSet Movements(Species species) =>
        new(
            Idle,
            new Clip("Walk", 2f * HipHeight(species) * MathF.Sin(Swing * Maths.ToRadians))
            {
                Loops = true,
                SpeedFloat = "Speed",
            }
                .Turn("Leg0", t => Stride(t))
                .Turn("Leg1", t => -Stride(t))
                .Turn("Leg2", t => -Stride(t))
                .Turn("Leg3", t => Stride(t))
                .Turn("Head", t => new Vector3(5f * Motions.Wave(2f * t), 0f, 0f))
                .Turn("Trunk", t => new Vector3(0f, 0f, 4f * Motions.Wave(t)))
                .Move("Trunk", t => Vector3.Up * (0.05f * MathF.Abs(Motions.Wave(t))))
        );

    /// <summary>The ids of those that live in a zone.</summary>
    public static List<int> Of(ZoneName zone) =>
        [.. Menagerie.All.Index().Where(entry => entry.Item.Zones.Contains(zone)).Select(entry => entry.Index)];

    public static void Add(ResourceLibrary resources)
    {
        foreach (var (id, species) in Menagerie.All.Index())
        {
            var movements = Movements(species);
            resources.AddTemplate($"{Prefix}{id}_Animal", () => Build(species, movements));
        }
    }

    // The second child is the body that is flung when the animal is run over.
    private static Node Build(Species species, AnimationSet movements)
    {
        var (size, animal) = (species.Trunk, new Node(species.Name));
        var height = species.LegLength + size.Y;
        animal.Child("NearMiss").Hidden();
        var trunk = animal.Part("Trunk", species.Body, species.Name).At(0f, height - size.Y / 2f, 0f);
        trunk.With(
            new Body { Mass = 3f },
            Collider.Capsule(size.X / 2f, size.Y).Off(),
            Collider.Box(size with { Y = height }, Vector3.Up * (-species.LegLength / 2f)).Off()
        );
        trunk
            .Part("Head", species.Head, species.Name)
            .At(0f, size.Y * 0.3f, species.TwoLegged ? size.Z * 0.1f : size.Z * 0.42f);

        for (var i = 0; i < (species.TwoLegged ? 2 : 4); i++)
            trunk
                .Part($"Leg{i}", m => Leg(m, species), species.Name)
                .At(
                    size.X * (i % 2 == 0 ? -0.28f : 0.28f),
                    HipHeight(species) - height + size.Y / 2f,
                    species.TwoLegged ? 0f : size.Z * (i < 2 ? 0.3f : -0.3f)
                );
        var control = new AnimalControl();
        return animal.With(
            control,
            new SoundCue(Sounds.Yelp, () => control.hit),
            new Animator(movements) { Phase = EffectChance.Value },
            Collider.Box(size with { Y = height }, Vector3.Up * (height / 2f)).AsTrigger()
        );
    }

    private static void Leg(MeshBuilder m, Species species)
    {
        var (length, width) = (HipHeight(species), species.Trunk.X * (species.TwoLegged ? 0.06f : 0.12f));
        m.Cone(width * 0.8f, width * 1.2f, length, species.Legs, 6).At(0f, -length / 2f, 0f);
        var foot = species.TwoLegged ? new Vector3(0.24f, 0.07f, 0.34f) : new Vector3(2f, 1.2f, 2.3f) * width;
        m.Box(foot.X, foot.Y, foot.Z, species.Feet).On(0f, -length, foot.Z * 0.15f);
    }

    private static Vector3 Stride(float t) => new(Swing * Motions.Wave(t), 0f, 0f);

    // Where the legs join the trunk, above the soles.
    private static float HipHeight(Species species) => species.LegLength + species.Trunk.Y * 0.2f;
}
