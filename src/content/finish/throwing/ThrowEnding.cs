using static ParcelLane.Content.Palette;
using static ParcelLane.Content.ThrowScenery;

namespace ParcelLane.Content;

/// <summary>The runway, the ramp and the strip of multipliers, with the finish line at z = 0.</summary>
public static class ThrowEnding
{
    // Far enough past the line for the run to count as complete, whatever the vehicle carries.
    private const float EntryZ = 7f;
    private const float WallHeight = 40f;

    // A tile's sign stands clear over the stars on the gate's posts, seen from the run-up.
    private const float SignHeight = 4.4f;

    private static readonly IReadOnlyList<Color> TileColors =
    [
        .. Enumerable.Range(0, Tiles).Select(n => FinishTemplates.RainbowAt(n / (Tiles - 1f))),
    ];

    private static readonly Template Tile = new(BuildTile);

    public static readonly Template Template = new(Build);

    private static Node Build()
    {
        var ending = new Node("ThrowEnding");
        ending.Part("Arch", FinishScenery.Arch);
        ending.Part("Runway", Runway).Shadowless();
        ending.Part("Ramp", Ramp).At(0f, 0f, RampZ);
        for (var z = 8f; z < StripZ + Tiles * TileLength; z += SidelineLength)
            ending.Part("Sideline", Sideline).At(0f, 0f, z);
        Spectators(ending);

        var strip = ending.Child("Strip").At(0f, 0f, StripZ).With(new Canvas { Space = CanvasSpace.World });
        var prize = strip.Child("FinalBox");
        var camPoint = ending.Child("CamPoint").At(0f, 0f, StripZ);
        var control = ending.Add(
            new StackFinishControl
            {
                EndingRaceVirtualCam = Camera(ending.Child("RunUpCamera"), 64f),
                FollowOffset = new Vector3(3.6f, 9.5f, -16f),
                EndingThrowVirtualCam = Camera(
                    camPoint.Child("ThrowCamera").At(2.5f, 13f, -13f).Turned(35f, -8f, 0f),
                    62f
                ),
                FinalBoxVirtualCam = Camera(prize.Child("FinalBoxCamera").At(0f, 11f, -15f).Turned(26f, 0f, 0f), 62f),
                CamPoint = camPoint,
                CamCopyCat = ending.Child("CamCopyCat"),
                ThrowConfig = IncrementalConfig.Load(IncrementalConfig.Acceleration),
                SpeedFX = ending.Child("SpeedLines").With(SpeedLines()).Hidden(),
                BoomFX = Bursts(ending, "Boom", Effects.Poof, Effects.MoneyBurst, Effects.CrashStars),
                InfiniteFinish = strip.Add(
                    new InfiniteFinishGenerator
                    {
                        FX = Bursts(strip, "Celebration", Effects.Confetti, Effects.Sparkle),
                        FinalObject = prize,
                        FinalObjectSize = StageLength,
                        Walls = Walls(strip),
                        ElementPrefab = Tile,
                        itemLength = TileLength,
                        patternCount = Tiles,
                    }
                ),
            }
        );

        var (entry, ramp) = (Gate(ending, "Entry", EntryZ), Gate(ending, "Launch", RampZ));
        var cheer = Bursts(ending, "Cheer", Effects.Confetti).At(0f, 1f, EntryZ + 8f);
        entry.Node.With(
            new FinishColliderTrigger
            {
                FX = cheer,
                Col = entry,
                FinishControl = control,
            },
            new ClearRunTop(entry)
        );
        ramp.Node.Add(new ThrowColliderTrigger { col = ramp, FinishControl = control });
        AddPrize(prize, control);
        return ending;
    }

    private static VirtualCamera Camera(Node node, float fieldOfView) =>
        node.Hidden().Add(new VirtualCamera { FieldOfView = fieldOfView });

    private static Collider Gate(Node ending, string name, float z) =>
        ending.Child(name).At(0f, 2f, z + 1f).Add(Collider.Box(new Vector3(2f * HalfWidth, 6f, 2f)).AsTrigger());

    private static Node Bursts(Node parent, string name, params ReadOnlySpan<Template> bursts)
    {
        var node = parent.Child(name).Hidden();
        foreach (var burst in bursts)
            node.Child(burst.Build()).Active = true;
        return node;
    }

    private static Node Walls(Node strip)
    {
        var walls = strip.Child("Walls");
        walls.Part("Boards", Boards);
        foreach (var side in new[] { -1f, 1f })
            walls
                .Child("Wall")
                .At(side * (HalfWidth + 1f), WallHeight / 2f, 0.5f)
                .With(Collider.Box(new Vector3(2f, WallHeight, 1f)));
        return walls;
    }

    private static void AddPrize(Node prize, StackFinishControl control)
    {
        prize.Part("Stage", PrizeStage);
        prize
            .Child("Backstop")
            .At(0f, WallHeight / 2f, StageLength + 2f)
            .With(Collider.Box(new Vector3(2f * HalfWidth, WallHeight, 6f)));
        List<Animator> gifts =
        [
            GiftBox.AddTo(prize, Teal, new(-3.4f, 0.3f, 4.5f), 25f, 1.5f),
            GiftBox.AddTo(prize, Pink, new(3.4f, 0.3f, 4.5f), -20f, 1.6f),
            GiftBox.AddTo(prize, Purple, new(0f, 0.3f, 6f), 10f, 3.2f),
        ];
        gifts.ForEach(gift => gift.Node.Active = true);
        var sensor = prize
            .Child("Sensor")
            .At(0f, WallHeight / 2f, StageLength / 2f + 1f)
            .Add(Collider.Box(new Vector3(2f * HalfWidth, WallHeight, StageLength)).AsTrigger().Roaming());
        sensor.Node.Add(
            new FinalBoxTrigger
            {
                FinishControl = control,
                Anims = gifts,
                Col = sensor,
            }
        );
    }

    private static Node BuildTile()
    {
        var tile = new Node("Tile");
        var floor = tile.Part("Floor", TileFloor).Shadowless();
        var paint = tile.Child("Paint").At(0f, 0.1f, TileLength / 2f).Turned(90f, 0f, 0f).Scaled(0.02f);

        var pile = tile.Child("Glasses").At(0f, 0.06f, 0.4f);
        var glasses = pile.Part("Pyramid", Glasses);
        // Beside the strip: seen from behind and above, a sign over the glasses would stand on the labels beyond.
        var sign = glasses.Child("Sign").At(HalfWidth + 1.2f, SignHeight, 0f).Turned(20f, 0f, 0f).Scaled(0.014f);
        pile.With(
            Collider.Box(new Vector3(2f * HalfWidth - 1f, 4f, 2.5f), Vector3.Up * 2f).AsTrigger().Roaming(),
            new GlassPile(glasses)
        );
        return tile.With(
            new InfiniteFinishElement
            {
                FloorText = paint.Heading("", 130f, 420f),
                GlassText = sign.Heading("", 130f, 420f, Yellow.Top),
                Sprite = floor.Get<MeshView>(),
                GlassesParent = pile,
                Colors = TileColors,
            }
        );
    }

    private static void Spectators(Node ending)
    {
        var ids = GamePlay.current.OrNull()?.levelCon.allCustomersId ?? [0];
        for (var i = 0; i < 10; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var fan = ending
                .Child(People.Extra(ids[i % ids.Count]))
                .At(side * (HalfWidth + 1.5f), 0f, RampZ - 24f + 3.5f * i)
                .Turned(0f, side * -115f, 0f);
            fan.Get<Animator>().SetFloat("Idle", 3f);
        }
    }

    private static Particles SpeedLines() =>
        new(Bits.Streak)
        {
            Material = Bits.Veil,
            Attached = true,
            RatePerSecond = 60f,
            Direction = -Vector3.Forward,
            Scatter = 0f,
            Area = new(5f, 4f, 9f),
            Speed = (28f, 40f),
            Size = (1.4f, 2.6f),
            Lifetime = (0.25f, 0.4f),
            Colors = [Color.White.WithAlpha(0.6f)],
        };
}
