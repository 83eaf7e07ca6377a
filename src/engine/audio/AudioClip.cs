namespace ParcelLane.Engine;

/// <summary>A mono sound. Its samples are made on first use, so a silent run never pays for them.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise) : IAsset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float Seconds => seconds;
    public float[] Samples => samples.Value;
}
