namespace ParcelLane.Game;

/// <summary>The publisher kit's settings, a resource under this type's name.</summary>
public sealed record OrvaneSettings(Uri PrivacyPolicy, Uri UserAgreement)
{
    public static OrvaneSettings Load() =>
        Resources.Load<OrvaneSettings>(nameof(OrvaneSettings))
        ?? throw new InvalidOperationException($"The resource {nameof(OrvaneSettings)} is missing.");
}
