using static ParcelLane.Content.TrainModels;

namespace ParcelLane.Content;

/// <summary>A level crossing whose train is on the road when a player at full throttle arrives.</summary>
[PlacementKind("train")]
public sealed record TrainPlacement : Placement
{
    private const int LookAhead = 60;
    private const float Speed = 15f;

    /// <summary>The engine reaches the road while the player is still this many points away.</summary>
    private const int Warning = 24;

    /// <summary>Where the train comes from: -1 for the left, 1 for the right.</summary>
    public int Side { get; init; } = -1;

    /// <summary>Each one keeps the road closed for almost half a second more.</summary>
    public int Wagons { get; init; } = 3;

    public override int WakesAt => At - LookAhead;
    public override int? RespawnsAt => At - Hits.RespawnDistance;
    public override IEnumerable<GroundNeed> Needs => [new GroundNeed.Railway(At)];

    public override void Build(LevelSite site)
    {
        var node = site.Put(new Node("TrainCrossing"), At);
        node.Part("Posts", Posts);
        var length = (Wagons + 1) * CarLength;

        // The train's place is that of its tail, so the lights blink from its start until the road is clear.
        var tail = length + Speed * FullThrottle.SecondsFor(LookAhead - Warning);
        var crossing = node.Add(
            new ObstacleTrainControl
            {
                wayPoint = At,
                startWayPoint = LookAhead,
                train = node.Child(BuildTrain(length)),
                trainSpeed = Speed,
                reverseDirection = Side < 0,
                manualTrainPos = true,
                manualStartPos = site.Lane.Beside(At, Side * tail),
                manualTargetPos = site.Lane.Beside(At, -Side * 200f),
                startLightsDistance = tail - 0.1f,
                red1Lights = Lights(node, 0f),
                red2Lights = Lights(node, 2f * LampSpread),
            }
        );
        node.Add(new SoundCue(Sounds.TrainHorn, () => crossing.startMove));
    }

    public override IEnumerable<string> Check(LevelFile level)
    {
        if (Math.Abs(Side) != 1)
            yield return "side: must be -1 or 1";
        if (Wagons is < 2 or > 7)
            yield return "wagons: must be 2 to 7";
    }

    private static Node[] Lights(Node node, float inwards) =>
        [
            Signals.Light(node, Lamp with { X = Lamp.X - inwards }, Palette.Red),
            Signals.Light(node, Lamp with { X = inwards - Lamp.X }, Palette.Red),
        ];

    // Faces +x, as cars do.
    private Node BuildTrain(float length)
    {
        var train = new Node("Train").Tagged(Tags.Car).Turned(0f, Side < 0 ? 0f : 180f, 0f);
        var seed = At % 6;
        train.Part("Body", m => Train(m, Wagons, seed), (Wagons, seed)).Turned(0f, 90f, 0f);
        train
            .Child("Funnel")
            .At(length - 1.4f, 3.9f, 0f)
            .With(
                new Particles(Bits.Puff)
                {
                    RatePerDistance = 0.9f,
                    Speed = (1.5f, 3f),
                    Scatter = 0.3f,
                    Size = (0.8f, 1.5f),
                    Lifetime = (0.6f, 1f),
                }
            );
        train
            .Child("NearMiss")
            .With(Collider.Box(new(6f, 2f, Width), new(-2f, 1f, 0f)).AsTrigger(), new NearHitControl());
        return train.With(
            Collider.Box(new(length, 3f, Width - 0.2f), new(length / 2f, 1.5f, 0f)).AsTrigger(),
            new Enemy1Control { wayPoint = At, notMoving = true }
        );
    }
}
