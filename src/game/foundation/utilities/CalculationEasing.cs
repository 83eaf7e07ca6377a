/*
 * Turns an easing name into a function that blends between two values.
 */
namespace Orvane.Utils.Ease;

/// <summary>Numbered as the engine's <see cref="Easing"/>, which does the sums.</summary>
public enum Ease
{
    /// <summary>
    /// The values count up from 0 without gaps and are cast straight to the engine's enum, so
    /// inserting or reordering a member would pick the wrong curve.
    /// </summary>
    EaseInQuad,
    EaseOutQuad,
    EaseInOutQuad,
    EaseInCubic,
    EaseOutCubic,
    EaseInOutCubic,
    EaseInQuart,
    EaseOutQuart,
    EaseInOutQuart,
    EaseInQuint,
    EaseOutQuint,
    EaseInOutQuint,
    EaseInSine,
    EaseOutSine,
    EaseInOutSine,
    EaseInExpo,
    EaseOutExpo,
    EaseInOutExpo,
    EaseInCirc,
    EaseOutCirc,
    EaseInOutCirc,
    Linear,
    Spring,
    EaseInBounce,
    EaseOutBounce,
    EaseInOutBounce,
    EaseInBack,
    EaseOutBack,
    EaseInOutBack,
    EaseInElastic,
    EaseOutElastic,
    EaseInOutElastic,
}

public static class CalculationEasing
{
    public delegate float Function(float start, float end, float value);

    /// <summary>
    /// Null for a number outside the enum. With start 10 and end 20, an eased value of 0.25 gives
    /// 12.5.
    /// </summary>
    public static Function? GetEasingFunction(Ease ease) =>
        Enum.IsDefined(ease) ? (start, end, value) => start + (end - start) * ((Easing)ease).Apply(value) : null;
}
