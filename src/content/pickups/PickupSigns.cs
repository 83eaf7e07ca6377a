/*
 * Builds the floating sign with a plus, a number and a box, along with the clip that sends it off.
 */
namespace ParcelLane.Content;

public static class PickupSigns
{
    /// <summary>
    /// The scale grows and then collapses: 1 at the start, 1.5 halfway and 0 at the end.
    /// </summary>
    private static readonly AnimationSet Taken = new(
        new Clip("Taken", 0.55f)
            .Move("Body", t => Vector3.Up * (90f * Easing.OutCubic.Apply(t)))
            .Scale("Body", t => new Vector3((1f + 1.2f * t) * (1f - MathF.Pow(t, 4f))))
    );

    /// <summary>The "+n" over a sprinkler or a lorry, for <see cref="BoxSign"/>. Switching its animator on pops it away.</summary>
    public static readonly Template BoxAdd = new(() =>
    {
        const float Tilt = 34f;
        const float Height = 72f;
        var sign = new Node("BoxAddSign").With(new Animator(Taken) { Enabled = false });
        // The clearance is half the plate's height, shortened by the tilt: 36 times the cosine of
        // 34 degrees, about 30.
        sign.Add(new ClearOfTheTopBar(sign, Height / 2f * Maths.Cos(Tilt)));
        // The clip moves Body while the pulse works on Plate below it, so they don't disturb each
        // other.
        var plate = sign.Child("Body").Turned(Tilt, 0f, 0f).Child("Plate").Pulsing();
        plate.Picture(Frames.Raised(Palette.Green, 20f), 156f, Height);
        plate.Heading("", 50f, 58f).Placed(42f, 4f);
        plate.Picture(Icons.Plus, 38f).Placed(2f, 2f);
        plate.Picture(Icons.Box, 60f).Placed(-43f, 3f);
        return sign;
    });
}
