/*
 * Holds templates for the things lying on the road: boxes, lost boxes, stacks of money and the
 * rolling money ball. A template puts together a trigger and the control that answers it, with a
 * model, particles or an animation where the pickup has them. Some parts are found by name or by
 * their place among the children, so names and order matter here.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>What lies on the road to be driven through. The triggers are generous: a near hit is a hit.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// Moves the part named Model, so the node with this animator needs a child of that name.
    /// </summary>
    private static readonly AnimationSet Hover = new(
        new Clip("Hover", 1.4f) { Loops = true }
            .Move("Model", t => Vector3.Up * (0.12f * Motions.Wave(t)))
            .Turn("Model", t => Vector3.Up * (12f * Motions.Wave(t + 0.25f)))
    );

    public static readonly Template RoadBox = new(() =>
    {
        var box = new Node("RoadBox");
        // The halo must be the first child. RoadBoxLook floats the last child and waits until
        // there are two, so it leaves the halo on the road until a box model has been added after
        // it.
        box.Part("Halo", m => PickupModels.Halo(m, 0.95f, Yellow)).Shadowless();
        return box.With(
            Collider.Box(new(1.7f, 2f, 1.4f), Vector3.Up).AsTrigger(),
            new RoadBoxLook(),
            new PizzaControl
            {
                boxes = BoxModels.Parcels,
                boxRotations = BoxModels.Rotations,
                keyBox = ChestKeys.OnRoad,
            }
        );
    });

    /// <summary>Goes under a knocked-off box, whose scale it takes.</summary>
    public static readonly Template LostBox = new(() =>
        new Node("LostBox").With(Collider.Sphere(0.7f).AsTrigger(), new BoxPickUpControl(), Glints(Yellow, 0.6f))
    );

    public static readonly Template MoneyStack = new(() =>
    {
        var stack = new Node("MoneyStack");
        // The animator sits on the parent and the clip moves this child, so the trigger stays
        // still while the money hovers.
        stack.Part("Model", PickupModels.MoneyPile).At(0f, 0.2f, 0f).Scaled(1.2f);
        return stack.With(
            Collider.Box(new(2.4f, 2f, 1.6f), Vector3.Up).AsTrigger(),
            new Animator(Hover),
            new BonusLevelCashControl()
        );
    });

    /// <summary>Its first child is the part that bounces and rolls.</summary>
    public static readonly Template MoneyBall = new(() =>
    {
        var ball = new Node("MoneyBall");
        ball.Part("Model", PickupModels.MoneyBall);
        return ball.With(Collider.Sphere(1.4f).AsTrigger(), new BonusLevelCashMove());
    });

    /// <summary>
    /// The balloon in GiftTemplates uses these sparkles too, so a change here shows there. The
    /// reach sets how wide they spread: 0.6 for a lost box and 1 for the balloon.
    /// </summary>
    internal static Particles Glints(Swatch swatch, float reach) =>
        new(Bits.Twinkle)
        {
            FaceCamera = true,
            RatePerSecond = 5f,
            Speed = (0.6f, 1.4f),
            Area = new(reach),
            Size = (0.35f, 0.65f),
            Colors = [swatch.Top, Color.White],
        };
}
