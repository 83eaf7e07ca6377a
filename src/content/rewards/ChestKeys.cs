/*
 * Models the chest key and builds its three appearances: over a box on the road, rising when won,
 * and as a row of slots in a counter. OnRoad and Manager share the Key mesh, each with its own
 * clip, and the clips find the model by the name of its node.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The chest room's key, as it is met in a level.</summary>
public static class ChestKeys
{
    /// <summary>
    /// Clips and nodes must both use this name, or the animation has nothing to move.
    /// </summary>
    private const string ModelName = "KeyModel";

    /// <summary>
    /// One whole turn in two seconds. It ends at the angle where it began, so the loop shows no
    /// jump.
    /// </summary>
    private static readonly AnimationSet Twirl = new(
        new Clip("Twirl", 2f) { Loops = true }.Turn(ModelName, t => Vector3.Up * (360f * t))
    );

    /// <summary>
    /// Named after the collect trigger and as long as the key is shown. The key climbs from 1 to 4
    /// while making two slowing turns. Its scale grows over the first fifth, holds at 1.7 and
    /// shrinks over the last: t = 0.1 gives 0.5 to the easing, t = 0.5 gives 1. The 1.001 leaves
    /// 0.005 at t = 1, just short of zero.
    /// </summary>
    private static readonly AnimationSet Rise = new(
        new Clip(KeyCollectable.COLLECT_TRIGGER, KeyCollectable.ShownSeconds) { FadeSeconds = 0f }
            .Move(ModelName, t => Vector3.Up * (1f + 3f * Easing.OutCubic.Apply(t)))
            .Turn(ModelName, t => Vector3.Up * (720f * Easing.OutCubic.Apply(t)))
            .Scale(
                ModelName,
                t => new Vector3(1.7f * Easing.OutBack.Apply(MathF.Min(1f, 5f * MathF.Min(t, 1.001f - t))))
            )
    );

    /// <summary>The key box on the road, with the key turning over it to be seen from afar.</summary>
    public static readonly Template OnRoad = new(() =>
    {
        var box = BoxModels.KeyBox.Build();
        box.Part(ModelName, Key).At(0f, 1.25f, 0f).Scaled(1.15f).With(PickupTemplates.Glints(Yellow, 0.5f));
        return box.With(new Animator(Twirl));
    });

    public static Node Manager()
    {
        var root = new Node("ChestKeys");
        // The animator goes on this node and the model below it, so that the clip can move the
        // model while the sparkle keeps its place.
        var key = root.Child("WonKey").Hidden();
        key.Part(ModelName, Key);
        return root.With(
            new ChestRoomKeysManager
            {
                chestRoomPanel = ChestRoomScreen.Template,
                PizzaBox = BoxModels.KeyBox,
                CollectSound = Sounds.KeyCollect,
                KeyModel = key.Add(
                    new KeyCollectable
                    {
                        ParticleGetKey = key.Child(Effects.Sparkle.Build()).At(0f, 2f, 0f),
                        Anim = key.Add(new Animator(Rise) { Unscaled = true }),
                    }
                ),
            }
        );
    }

    public static Node Counter()
    {
        // One above the result screens, so the counter is drawn over them.
        var canvas = Canvas.OnScreen("KeyCounter", SortOrders.Result + 1);
        var pill = canvas
            .Picture(Frames.Raised(Purple, 50f), 440f, 160f)
            .Node.Placed(0f, -400f, Anchor.Top)
            .PoppingIn();
        var counter = canvas.Add(new KeyCanvas { Root = pill });
        for (var i = 0; i < ChestRoomKeysManager.KeysNeededToOpen; i++)
        {
            // Gives -128, 0 and 128. Subtracting 1 centres a row of three, so another number of
            // keys needs another offset.
            var x = 128f * (i - 1);
            // Entry i of both lists is the same slot: a dim outline, and the bright key laid
            // exactly over it.
            counter.DisabledKeys.Add(
                pill.Picture(RewardIcons.KeyShape, 112f, color: Ink.Top.WithAlpha(0.5f)).Placed(x, 6f).Node
            );
            counter.EnableKeys.Add(pill.Picture(Icons.Key, 124f).Placed(x, 6f).Node.Pulsing());
        }
        return canvas;
    }

    /// <summary>
    /// The tilt of 20 degrees is part of the mesh, not of the node, so the clips can set the node's
    /// turn without losing it.
    /// </summary>
    private static void Key(MeshBuilder m) =>
        m.Group(() =>
            {
                m.Torus(0.28f, 0.1f, Gold).Turned(90f, 0f, 0f).At(0f, 0.48f, 0f);
                m.Rod(new(0f, 0.22f, 0f), new(0f, -0.7f, 0f), 0.085f, Gold, sides: 8);
                m.Sphere(0.14f, Gold).At(0f, 0.12f, 0f);
                m.Box(0.3f, 0.14f, 0.13f, Gold).At(0.18f, -0.6f, 0f).InRow(2, new(0f, 0.24f, 0f));
            })
            .Turned(0f, 0f, 20f)
            .Glossy()
            .Glowing(0.4f);
}
