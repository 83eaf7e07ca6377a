/*
 * Shapes progress over time by named easing curves. Apply settles the ends, Linear and Spring
 * itself, then splits the remaining values into a family and a variant by their position in the
 * enum. In holds one formula per family, and the out and in-out variants are derived from it by
 * mirroring.
 */
namespace ParcelLane.Engine;

/// <summary>
/// The order is part of the logic: families stay in threes, and Linear and Spring stay between the
/// two runs of families.
/// </summary>
public enum Easing
{
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    Linear,
    Spring,
    InBounce,
    OutBounce,
    InOutBounce,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
}

public static class Easings
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps a time in 0..1 to a progress that starts at 0 and ends at 1.</summary>
    public static float Apply(this Easing easing, float t)
    {
        // Formulas need not hit the ends exactly; InExpo would give 2^-10, about 0.001, at time 0.
        if (t is <= 0f or >= 1f)
            return Maths.Clamp01(t);
        if (easing == Easing.Linear)
            return t;
        // The sine makes it swing around the target, and the powers of 1 - t fade that out towards
        // the end.
        if (easing == Easing.Spring)
            return (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t)
                * (1f + 1.2f * (1f - t));

        // Each family is listed as in, out, in-out; the other two are mirrors of the first.
        var variant = (easing < Easing.Linear ? (int)easing : easing - Easing.InBounce) % 3;
        // OutCubic is 4, so its variant is 1 and its family 3, InCubic; at 0.5 it gives 1 - 0.125
        // = 0.875.
        var family = easing - variant;
        // In-out plays each half at half height, which would halve the dip of InBack too. The
        // larger overshoot keeps that dip at about a tenth.
        return variant switch
        {
            0 => In(family, t, Overshoot),
            1 => 1f - In(family, 1f - t, Overshoot),
            _ when t < 0.5f => In(family, 2f * t, Overshoot * 1.525f) / 2f,
            _ => 1f - In(family, 2f - 2f * t, Overshoot * 1.525f) / 2f,
        };
    }

    private static float In(Easing family, float t, float overshoot) =>
        family switch
        {
            Easing.InQuad => t * t,
            Easing.InCubic => t * t * t,
            Easing.InQuart => t * t * t * t,
            Easing.InQuint => t * t * t * t * t,
            Easing.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Easing.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Easing.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Easing.InBounce => 1f - Bounce(1f - t),
            Easing.InBack => t * t * ((overshoot + 1f) * t - overshoot),
            _ => -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        };

    private static float Bounce(float t)
    {
        // Picks one of four arcs of the same parabola. Each floor is the arc's lowest value, and
        // neighbouring arcs meet at 1: at 2.75t = 1 the second gives 0.25 + 0.75.
        var (center, floor) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t - center / 2.75f;
        return 7.5625f * offset * offset + floor;
    }
}
