using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>
/// The bubbles over people's heads, for a world canvas of scale 1. They are built hidden, with their children in the
/// order that <see cref="Bubble"/> reads them in.
/// </summary>
public static class Bubbles
{
    // The story enlarges its alert marks by setting this scale to 0.035 or 0.04.
    private const float RootScale = 0.03f;
    private const string Body = "Body";
    private const float PlateSize = 260f;

    // From the tip of the tail to the middle of the round plate.
    private const float Middle = 140f;

    // The round plate's rim stands this far over the tail's tip, in the body's units.
    private const float PlateTop = Middle + PlateSize * 0.36f;

    private const float BodyLift = -14f;
    private const float BodyScale = 0.36f;

    private static readonly Sprite Round = Sticker("Bubble", Fill("M41 79.9A36 36 0 1 1 59 79.9L50 91z", White));
    private static readonly Sprite Wide = Sticker(
        "WideBubble",
        Fill("M22 32H78Q92 32 92 46V64Q92 78 78 78H58L50 89L42 78H22Q8 78 8 64V46Q8 32 22 32z", White)
    );
    private static readonly Sprite Dial = new VectorSprite(
        "Dial",
        new Vector2(100f),
        Fill(Circle(50, 50, 49) + Hole(50, 50, 33), Color.White)
    );

    // A feeling answers what just happened, often in the place of an order's bubble that is ending: it pops up once
    // that one has gone, rises clear of the head and the raised arms, and is gone again as the camera closes in, where
    // it would fill the picture. Its node stays until its holder hides it.
    private const float EndSeconds = 0.12f,
        PopSeconds = 0.4f;
    private const float FeelingRise = 46f;
    private const float PoppedScale = 0.8f,
        SettledScale = 0.6f;
    private const string Go = "Go";

    private static readonly AnimationSet Answer = new AnimationSet(
        new Clip("Pop", PopSeconds) { Then = "Settle", FadeSeconds = 0f }
            .Scale(Body, t => new Vector3(PopScale(t)))
            .Move(Body, t => new Vector3(0f, FeelingRise * Easing.OutCubic.Apply(t), 0f)),
        new Clip("Settle", 0.3f) { Then = "Stay", FadeSeconds = 0f }
            .Scale(Body, t => new Vector3(Maths.Lerp(PoppedScale, SettledScale, Easing.InOutSine.Apply(t))))
            .Move(Body, _ => new Vector3(0f, FeelingRise, 0f)),
        new Clip("Stay", 1.3f) { Loops = true, FadeSeconds = 0f }
            .Scale(Body, _ => new Vector3(SettledScale))
            .Move(Body, t => new Vector3(0f, FeelingRise + 2.5f * Motions.Wave(t), 0f)),
        new Clip(Go, 0.15f) { FadeSeconds = 0f }
            .Scale(Body, t => new Vector3(SettledScale * (1f - Easing.InBack.Apply(t))))
            .Move(Body, _ => new Vector3(0f, FeelingRise, 0f)),
        Ending()
    ).Trigger(Go, Go, "Pop", "Settle", "Stay");

    private static readonly AnimationSet Motion = new AnimationSet(
        new Clip("Pop", 0.35f) { Then = "Float" }
            .Scale(Body, t => new Vector3(Easing.OutBack.Apply(t)))
            .Turn(Body, t => new Vector3(0f, 0f, 14f * (1f - t) * Motions.Wave(t))),
        new Clip("Float", 1.3f) { Loops = true }.Move(Body, t => new Vector3(0f, 2.5f * Motions.Wave(t), 0f)),
        Ending()
    );

    // Nothing for as long as an order's bubble takes to end, then a pop that settles a little smaller.
    private static float PopScale(float t)
    {
        var popped = Maths.InverseLerp(EndSeconds / PopSeconds, 1f, t);
        return popped <= 0f ? 0f : Easing.OutBack.Apply(popped) * Maths.Lerp(1f, PoppedScale, popped);
    }

    private static Clip Ending() =>
        new Clip(Bubble.End, EndSeconds) { FadeSeconds = 0f }
            .Scale(Body, t => new Vector3(1f - Easing.InBack.Apply(t)))
            .On(1f, bubble => bubble.Active = false);

    public static readonly Template Feeling = Floating(
        "EmojiBubble",
        PlateTop + FeelingRise / BodyScale,
        Answer,
        (root, body) =>
        {
            AddPlate(body);
            body.Picture(Emoji.Happy[0], 176f).Placed(0f, Middle).Node.Pulsing();
            root.With(new UI_Emoji_Control(), new GoneAsTheCameraComes(root.Get<Animator>()));
        }
    );

    /// <summary>The mark over a story character who has something to say.</summary>
    public static readonly Template Alert = Floating(
        "AlertMark",
        110f + 210f / 2f,
        Motion,
        (root, body) =>
        {
            body.Picture(Frames.Glow, 340f, color: Yellow.Top.WithAlpha(0f))
                .Placed(0f, 110f)
                .Node.Add(new FadeEffect());
            body.Picture(Emoji.Alert, 210f).Placed(0f, 110f).Node.Pulsing();
            root.With(new UI_Emoji_Control(), new Settle());
        }
    );

    public static readonly Template BoxCount = Floating(
        "BoxCountBubble",
        138f + 320f * 0.18f,
        Motion,
        (_, body) =>
        {
            var plate = body.Picture(Wide, 320f).Placed(0f, 138f).Node;
            plate.Picture(Icons.Box, 128f).Placed(-60f, -15f);
            plate.Heading("0", 112f, 124f, Yellow.Top).Placed(62f, -11f);
        }
    );

    public static readonly Template Timer = Floating(
        "TimerBubble",
        PlateTop,
        Motion,
        (_, body) =>
        {
            AddDial(body);
            body.Picture(Icons.Box, 100f).Placed(0f, Middle);
        }
    );

    /// <summary>The running customer's sum of money, on a bar that runs down. It is low, to fit under an emoji.</summary>
    public static readonly Template Reward = Floating(
        "RewardBubble",
        66f + 104f / 2f,
        Motion,
        (_, body) =>
        {
            const float Y = 66f;
            body.Picture(Frames.Rounded(51f), 284f, 104f, White.Top).Placed(0f, Y);
            body.Picture(Frames.Rounded(43f), 268f, 88f, Ink.Top).Placed(0f, Y);
            var timeLeft = new Image(Frames.Shaded(Green, 37f)) { FillMode = FillMode.LeftToRight };
            body.Child("TimeLeft").Sized(256f, 76f).Placed(0f, Y).With(timeLeft).Heading("", 76f, 240f, White.Top);
        }
    );

    /// <param name="top">How high the bubble's picture reaches over the tail's tip, in the body's units.</param>
    private static Template Floating(string name, float top, AnimationSet motion, Action<Node, Node> fill) =>
        new(() =>
        {
            var animator = new Animator(motion) { RestartOnEnable = true };
            var root = new Node(name)
                .Scaled(RootScale)
                .With(new Billboard(), animator, new FreshStart(animator))
                .Hidden();
            root.Add(new ClearOfTheTopBar(root, BodyLift + BodyScale * top));

            // A billboard shows the camera its +z side, and a canvas is read from -z.
            fill(root, root.Child(Body).At(0f, BodyLift, 0f).Turned(0f, 180f, 0f).Scaled(BodyScale));
            return root;
        });

    private static void AddPlate(Node body) => body.Picture(Round, PlateSize).Placed(0f, Middle - PlateSize * 0.05f);

    private static void AddDial(Node body)
    {
        const float Size = 172f;
        AddPlate(body);
        body.Picture(Dial, Size, color: Silver.Middle).Placed(0f, Middle);
        var timeLeft = new Image(Dial) { FillMode = FillMode.ClockwiseFromTop, Color = Green.Middle };
        body.Child("TimeLeft").Sized(Size, Size).Placed(0f, Middle).With(timeLeft, new Urgency(timeLeft));
    }

    // An "End" that came while the bubble lay in its pool is not meant for its next user.
    private sealed class FreshStart(Animator animator) : Component
    {
        protected override void OnEnable() => animator.ResetTrigger(Bubble.End);
    }

    // Seen from a camera that follows the vehicle, a feeling goes once its depth in front of the camera has fallen by a
    // third, as the vehicle draws level with whoever feels it, on either side and however fast it drives; under a camera
    // that stands still or keeps its distance it stays as long as its node.
    private sealed class GoneAsTheCameraComes(Animator animator) : Component
    {
        private const float DepthLeft = 2f / 3f;

        private float? depthAtPop;
        private bool gone;

        protected override void OnEnable()
        {
            (depthAtPop, gone) = (null, false);
            animator.ResetTrigger(Go);
        }

        protected override void OnLateFrame()
        {
            if (gone || Stage.ShownCamera?.Node is not { } camera)
                return;
            var depth = Vector3.Dot(Node.Position - camera.Position, camera.Forward);
            depthAtPop ??= depth;
            if (depth > DepthLeft * depthAtPop)
                return;
            gone = true;
            animator.SetTrigger(Go);
        }
    }

    // It has caught the eye by the time that the camera closes in, where it would fill the picture.
    private sealed class Settle : Component
    {
        protected override void OnFirstFrame() => Node.TweenScale(new Vector3(RootScale * 0.4f), 0.6f).Delayed(1.1f);
    }

    private sealed class Urgency(Image dial) : Component
    {
        protected override void OnLateFrame() =>
            dial.Color = Red
                .Middle.LerpTo(Yellow.Bottom, Maths.InverseLerp(0.2f, 0.35f, dial.Fill))
                .LerpTo(Green.Middle, Maths.InverseLerp(0.5f, 0.6f, dial.Fill));
    }
}
