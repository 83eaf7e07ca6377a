using System.Runtime.InteropServices;

namespace ParcelLane.Engine;

/// <summary>Small meshes thrown from its node, which then fly on their own. Ranges are (least, most).</summary>
public sealed class Particles(Mesh mesh) : Effect
{
    private const int MostAlive = 256;
    private const float LongestStep = 5f;

    private readonly List<Particle> alive = [];
    private Vector3? lastPosition;
    private float owed;
    private bool burstDue;

    public bool PlayOnEnable { get; init; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>Thrown at once by every <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How fast their time runs.</summary>
    public float SimulationSpeed { get; set; } = 1f;

    public float RatePerSecond { get; set; }
    public float RatePerDistance { get; set; }
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1f);
    public (float Min, float Max) Speed { get; init; } = (2f, 4f);
    public (float Min, float Max) Size { get; init; } = (1f, 1f);

    /// <summary>In the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>0 throws along the direction, 1 over a half sphere, more than 2 all round.</summary>
    public float Scatter { get; init; } = 0.5f;

    /// <summary>Half the size of the space in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>None is born below this height, even while its node dips into the ground. Not for attached ones.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest tumble, in degrees a second. With 0 a particle points its +z along its first flight.</summary>
    public float Spin { get; init; }

    public bool FaceCamera { get; init; }

    /// <summary>Particles move with the node instead of staying behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>The node's scale multiplies their area, speed and size.</summary>
    public bool ScalesWithNode { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Curve SizeOverLife { get; init; } = Curve.Through((0f, 0.3f), (0.15f, 1f), (0.6f, 1f), (1f, 0f));

    /// <summary>Needs a blended material.</summary>
    public Curve? AlphaOverLife { get; init; }

    /// <summary>The burst comes at the end of the step, so the node may still be moved into place.</summary>
    public void Play() => (IsPlaying, burstDue) = (true, true);

    /// <summary>Those in flight fly on.</summary>
    public void Stop() => IsPlaying = false;

    public override void Write(TriangleBuffer buffer, Camera camera)
    {
        foreach (var particle in alive)
        {
            var life = particle.Age / particle.Lifetime;
            var tumble = particle.Tumble * (particle.Age + particle.Lifetime);
            var rotation =
                FaceCamera ? camera.Node.Rotation * Quaternion.FromEuler(0f, 0f, tumble.Z)
                : Spin > 0f ? Quaternion.FromEuler(tumble)
                : Quaternion.Looking(particle.Heading);
            var placement =
                Matrix4x4.CreateScale(particle.Size * SizeOverLife.Evaluate(life))
                * Matrix4x4.CreateFromQuaternion(rotation);
            placement.Translation = particle.Position + (Attached ? Node.Position : Vector3.Zero);
            buffer.Add(
                mesh,
                placement,
                particle.Color.WithAlpha(particle.Color.A * (AlphaOverLife?.Evaluate(life) ?? 1f))
            );
        }
    }

    internal override void Advance()
    {
        var delta = Time.Delta * SimulationSpeed;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * MathF.Max(0f, 1f - Drag * delta) - Vector3.Up * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        var position = Node.Position;
        var travel = position - (lastPosition ?? position);
        lastPosition = position;
        if (travel.Length() > LongestStep)
            travel = Vector3.Zero;
        if (IsPlaying)
            owed += RatePerSecond * delta + RatePerDistance * travel.Length() + (burstDue ? Burst : 0);
        burstDue = false;
        for (; owed >= 1f; owed--)
            Emit(Attached ? Vector3.Zero : position - travel * EffectChance.Value);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        alive.Clear();
        (lastPosition, IsPlaying) = (null, false);
    }

    private void Emit(Vector3 origin)
    {
        if (alive.Count >= MostAlive)
            return;
        var (dice, scale) = (EffectChance, ScalesWithNode ? Node.Scale.X : 1f);
        origin.Y = MathF.Max(origin.Y, Floor);
        var heading = (Direction.Normalized + dice.InsideSphere.Normalized * Scatter).Normalized.Rotated(Node.Rotation);
        alive.Add(
            new Particle
            {
                Position = origin + (dice.InsideSphere * Area * scale).Rotated(Node.Rotation),
                Heading = heading,
                Velocity = heading * dice.Range(Speed.Min, Speed.Max) * scale,
                Tumble = dice.InsideSphere * Spin,
                Lifetime = dice.Range(Lifetime.Min, Lifetime.Max),
                Size = dice.Range(Size.Min, Size.Max) * scale,
                Color = dice.Pick(Colors),
            }
        );
    }

    private struct Particle
    {
        public Vector3 Position,
            Heading,
            Velocity,
            Tumble;
        public float Age,
            Lifetime,
            Size;
        public Color Color;
    }
}
