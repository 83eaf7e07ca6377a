using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>What the rider holds, and all that turns with it.</summary>
/// <param name="Rake">Degrees by which the axis through the pivot leans back from upright.</param>
public sealed record Steering(Mesh Mesh, Vector3 Pivot, float Rake, Vector3 LeftGrip)
{
    private const float WheelRadius = 0.23f;
    private const float WheelRake = 55f;

    /// <param name="fork">The rest of what turns: fork, lamp, mudguard.</param>
    public static Steering Handlebar(
        (float Y, float Z) stem,
        (float X, float Y, float Z) grip,
        float rake,
        Action<MeshBuilder> fork
    ) =>
        new(
            MeshBuilder.Make(m =>
            {
                var (x, y, z) = grip;
                m.Pipe(
                        0.035f,
                        Silver,
                        (0f, stem.Y, stem.Z),
                        (x * 0.35f, stem.Y, stem.Z),
                        (x - 0.13f, y, z - 0.03f),
                        (x, y, z)
                    )
                    .Mirrored()
                    .Glossy();
                m.Pipe(0.055f, Ink, (x - 0.08f, y, z - 0.02f), (x + 0.12f, y, z + 0.03f)).Mirrored();
                m.Group(() => fork(m)).Glossy();
            }),
            new Vector3(0f, stem.Y, stem.Z),
            rake,
            new Vector3(grip.X, grip.Y, grip.Z)
        );

    /// <summary>A bare handlebar on a post, for things that were never meant to be steered.</summary>
    public static Steering Tiller(float y, float z, float length = 0.45f) =>
        Handlebar(
            (y - 0.04f, z - 0.1f),
            (0.33f, y, z),
            15f,
            m =>
            {
                m.Pipe(0.045f, Steel, (0f, y - 0.04f, z - 0.1f), (0f, y - length, z - 0.1f - length * 0.24f));
                m.Sphere(0.08f, Gold, 8).At(0f, y - 0.04f, z - 0.1f);
            }
        );

    public static Steering Wheel(float y, float z, Swatch rim) =>
        new(
            MeshBuilder.Make(m => WheelShape(m, rim).Turned(WheelRake, 0f, 0f).At(0f, y, z)),
            new Vector3(0f, y, z),
            WheelRake,
            new Vector3(WheelRadius, y, z)
        );

    /// <summary>A steering wheel that lies flat on its column.</summary>
    public static Shape WheelShape(MeshBuilder m, Swatch rim) =>
        m.Group(() =>
        {
            m.Torus(WheelRadius, 0.04f, rim, 12, 4);
            m.Box(0.06f, 0.03f, WheelRadius, Silver, 0f).At(0f, 0f, WheelRadius / 2f).InRing(3);
            m.Cone(0.04f, 0.06f, 0.46f, Slate, 6).At(0f, -0.2f, 0f);
        });
}
