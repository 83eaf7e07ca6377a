/*
 * Supplies the scalar arithmetic that the colour, rotation, easing and spline code builds on.
 * Clamp01 bounds the lerps, and Repeat does the wrapping for PingPong and the angle helpers.
 */
namespace ParcelLane.Engine;

/// <summary>Single-precision helpers. Angles are in degrees; lerps clamp.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>
    /// The comparison is false for NaN, which therefore becomes 0.
    /// </summary>
    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    /// <summary>
    /// Returns the target itself at the end, since from + (to - from) can round to something else.
    /// </summary>
    public static float Lerp(float from, float to, float t) => t >= 1f ? to : from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends answer 0 instead of dividing by zero.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Wraps into 0 up to, not including, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        // Flooring makes negatives wrap upwards: -90 in 360 gives 270. A tiny negative can round
        // up to the length itself, which the next line turns into 0.
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped <= 0f ? 0f : wrapped;
    }

    /// <summary>
    /// Runs up to the length and back: 5 over a length of 3 gives 1.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn between two angles, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference of -340 wraps to 20. Exactly opposite angles give 180,
        // never -180.
        var delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);
}
