/*
 * Builds the parcel flaps that cover the screen and the clips that move them. Each clip supplies a
 * curve between 0, open, and 1, closed, which Flaps turns into the flaps' offsets, the seal's size
 * and the canvas's alpha. The In clip calls TransitionHalfWay just before its end, when the flaps
 * hide the screen, and Out starts from the closed position that In ends on.
 */
namespace ParcelLane.Content;

/// <summary>The two flaps of a parcel, which close over a reload.</summary>
public static class Curtain
{
    private const float FlapWidth = Screen.Width / 2f + 30f;
    /// <summary>
    /// An open flap has to clear the screen: closed, the left one spans -568 to 2; moved by 590 it
    /// ends at -588, past the screen's edge at -540.
    /// </summary>
    private const float Travel = FlapWidth + 20f;

    /// <summary>
    /// At 0.99 the easing has reached 0.9999, which leaves each flap about 0.06 from closed. The
    /// callback looks the component up on the animator's own node, so Build must add both to the
    /// canvas.
    /// </summary>
    private static readonly AnimationSet Motion = new(
        Flaps(new Clip("Open", 0.1f), _ => 0f),
        Flaps(new Clip(SagaTransitionScreen.In, 0.2f) { FadeSeconds = 0f }, t => Easing.OutQuad.Apply(t))
            .On(0.99f, node => node.Get<SagaTransitionScreen>().TransitionHalfWay()),
        Flaps(new Clip(SagaTransitionScreen.Out, 0.4f) { FadeSeconds = 0f }, t => 1f - t * t * t)
    );

    public static SagaTransitionScreen Build(Node parent)
    {
        var canvas = parent.Child(Canvas.OnScreen("Curtain", SortOrders.Curtain));
        Flap(canvas, "LeftFlap", -1f);
        Flap(canvas, "RightFlap", 1f);
        var seal = canvas.Child("Seal");
        seal.Picture(Frames.Disc, 440f, color: Palette.Ink.Top);
        seal.Picture(Frames.Disc, 416f, color: Palette.Cream.Top);
        seal.Picture(Icons.Scooter, 300f);
        return canvas.Add(
            new SagaTransitionScreen
            {
                Anim = canvas.Add(new Animator(Motion)),
                Group = canvas.Add(new UiGroup { Alpha = 0f }),
            }
        );
    }

    /// <summary>
    /// The side is -1 for the left and 1 for the right, and the name must match a path in Flaps for
    /// the clips to move it.
    /// </summary>
    private static void Flap(Node canvas, string name, float side)
    {
        var flap = canvas
            .Panel(name, FlapWidth, Screen.Height + 80f, Palette.Cardboard, 8f)
            .Placed(side * (FlapWidth / 2f - 2f), 0f);
        flap.Picture(Frames.Rounded(4f), 90f, Screen.Height + 80f, Palette.Cream.Bottom)
            .Placed(-side * (FlapWidth / 2f - 50f), 0f);
        flap.Picture(side < 0f ? Icons.Upgrade : Icons.Heart, 200f, color: Palette.Wood.Middle)
            .Placed(side * 40f, side * -620f)
            .Silhouette = true;
    }

    /// <summary>
    /// The seal grows over the second half of the closing: 0.75 closed gives half its size. Alpha
    /// is a switch and not a fade: it is 1 as soon as the curve exceeds 0.
    /// </summary>
    private static Clip Flaps(Clip clip, Func<float, float> closed) =>
        clip.Move("LeftFlap", t => new Vector3(-Travel * (1f - closed(t)), 0f, 0f))
            .Move("RightFlap", t => new Vector3(Travel * (1f - closed(t)), 0f, 0f))
            .Scale("Seal", t => new Vector3(Maths.InverseLerp(0.5f, 1f, closed(t))))
            .Drive("", (node, t) => node.Get<UiGroup>().Alpha = closed(t) > 0f ? 1f : 0f);
}
