namespace ParcelLane.Engine;

/// <summary>A value over the time 0..1. Times outside that range are clamped.</summary>
public sealed class Curve(Func<float, float> shape) : IAsset
{
    public static Curve Of(Easing easing) => new(t => easing.Apply(t));

    /// <summary>Eases smoothly from key to key. Keys are (time, value) in rising time.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) =>
        new(t =>
        {
            var next = 1;
            while (next < keys.Length - 1 && t > keys[next].Time)
                next++;
            var (from, to) = (keys[next - 1], keys[next]);
            return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(Maths.InverseLerp(from.Time, to.Time, t)));
        });

    public float Evaluate(float time) => shape(Maths.Clamp01(time));
}
