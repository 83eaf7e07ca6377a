namespace ParcelLane.Desktop;

/// <summary>All that one picture of a 3D scene depends on, besides the scene.</summary>
internal readonly record struct Viewpoint
{
    private const float ShadowFadeStart = 0.8f;

    public required Vector3 Eye { get; init; }
    public required Matrix4x4 ToClip { get; init; }
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The sphere that the shadow map covers.</summary>
    public required (Vector3 Center, float Radius) Shadowed { get; init; }

    /// <summary>Scale and offset that take a depth to how far shadows have faded there, 0 to 1.</summary>
    public Vector2 ShadowFade { get; init; }

    /// <summary>Scale and offset that take a depth to the thickness of the fog, 0 to 1.</summary>
    public Vector2 FogRamp { get; init; }

    /// <summary>The height of a pixel at one unit of depth. At 0 nothing counts as small.</summary>
    public float PixelSlope { get; init; }

    public static Viewpoint Of(Camera camera, Vector2 pixels)
    {
        var (eye, reach) = (camera.Node.Position, camera.ShadowDistance);
        var atmosphere = camera.Atmosphere ?? Stage.Atmosphere;

        // A sphere keeps its size as the camera turns, so the shadows' texels do too.
        var slope = MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2f);
        var radius = reach / 2f * (1f + MathF.Min(slope * slope, 0.5f) / 2f);
        return new Viewpoint
        {
            Eye = eye,
            ToClip =
                ViewFrom(eye, camera.Node.Rotation)
                * Perspective(camera.FieldOfView, pixels.X / pixels.Y, camera.Near, camera.Far),
            PixelSlope = 2f * slope / pixels.Y,
            Atmosphere = atmosphere,
            Shadowed = (eye + camera.Node.Forward * radius, radius),
            ShadowFade = Ramp(ShadowFadeStart * reach, reach),
            FogRamp = Stage.Fog ? Ramp(atmosphere.FogStart, atmosphere.FogEnd) : default,
        };
    }

    public static Matrix4x4 ViewFrom(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>Left-handed, with OpenGL's depths of -1 to 1.</summary>
    public static Matrix4x4 Perspective(float degrees, float aspect, float near, float far)
    {
        var focal = 1f / MathF.Tan(degrees * Maths.ToRadians / 2f);
        return new Matrix4x4
        {
            M11 = focal / aspect,
            M22 = focal,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
    }

    /// <summary>The way through a point of the picture, which runs from -1 to 1, to one unit of depth.</summary>
    public Vector3 Ray(float x, float y)
    {
        var axes = Matrix4x4.Transpose(ToClip);
        var (right, up) = (axes.X.AsVector3(), axes.Y.AsVector3());
        return axes.W.AsVector3() + right * (x / right.LengthSquared()) + up * (y / up.LengthSquared());
    }

    /// <summary>How much of the world one pixel covers at the nearest point of a box.</summary>
    public float PixelSizeAt(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max)) * PixelSlope;

    public bool IsBeyondShadows(in Bounds box) => NearestDepth(box) * ShadowFade.X + ShadowFade.Y >= 1f;

    /// <summary>Wholly fogged and below the horizon, where the sky has the fog's colour too.</summary>
    public bool IsLostInFog(in Bounds box) => box.Max.Y <= Eye.Y && NearestDepth(box) * FogRamp.X + FogRamp.Y >= 1f;

    /// <summary>How far ahead of the eye the nearest corner of a box lies, along the line of sight.</summary>
    public float NearestDepth(in Bounds box)
    {
        var forward = new Vector3(ToClip.M14, ToClip.M24, ToClip.M34);
        return Vector3.Dot(box.Center - Eye, forward) - Vector3.Dot(box.Size / 2f, Vector3.Abs(forward));
    }

    private static Vector2 Ramp(float start, float end) => new Vector2(1f, -start) / MathF.Max(end - start, 0.01f);
}
