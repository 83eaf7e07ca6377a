/*
 * Renders a model into a square texture, framed so that it fills the picture whatever its size or
 * shape. Take gathers the enabled meshes and their vertices in world space, Frame derives a
 * camera, light and shadow range from those points, and the scene painter draws the result on a
 * clear ground. The camera is first placed by the model's bounding sphere, then its projection is
 * shifted and scaled to fit the outline really seen.
 */
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>Takes the picture of a <see cref="ModelSprite"/>.</summary>
internal static class ModelPortrait
{
    private const float FieldOfView = 20f;
    private const float DistanceInRadii = 6f;
    private const float ShareFilled = 0.96f;

    // From over the viewer's left shoulder, whichever side of the model is shown.
    private const float SunPitch = 45f,
        SunYaw = 35f;

    public static GpuTexture Take(GL gl, ScenePainter painter, ModelSprite sprite, int size)
    {
        var model = sprite.Model();
        // Set before the search, which passes over what is inactive.
        model.Active = true;
        var meshes = model.AllInChildren<MeshView>(includeInactive: false).FindAll(view => view.Enabled);
        // A model without vertices yields a single zero point, because Aggregate in Around throws
        // on an empty list.
        var points = meshes
            .SelectMany(view => view.Mesh.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position)))
            .DefaultIfEmpty()
            .ToList();

        using var target = new RenderTarget(gl, size, size);
        painter.DrawLoose(target, Frame(sprite, points), meshes);
        target.Resolve();
        return target.Texture;
    }

    private static Viewpoint Frame(ModelSprite sprite, List<Vector3> points)
    {
        var box = Around(points);
        var radius = MathF.Max(box.Size.Length() / 2f, 0.01f);
        var rotation = Quaternion.FromEuler(sprite.Pitch, sprite.Yaw, 0f);
        // At six radii the sphere spans depths of 5 to 7 radii, well within the clip planes at 4
        // and 8.
        var distance = DistanceInRadii * radius;
        var eye = box.Center - Vector3.Forward.Rotated(rotation) * distance;
        var toClip =
            Viewpoint.ViewFrom(eye, rotation)
            * Viewpoint.Perspective(FieldOfView, 1f, distance - 2f * radius, distance + 2f * radius);

        var outline = Around(
            points.ConvertAll(point => Vector4.Transform(point, toClip)).ConvertAll(clip => clip.AsVector3() / clip.W)
        );
        // An outline 0.5 wide gives a zoom of 3.84 and so spans 1.92 of the 2 units across, which
        // is 96 percent.
        var zoom = 2f * ShareFilled / MathF.Max(MathF.Max(outline.Size.X, outline.Size.Y), 1e-3f);
        return new Viewpoint
        {
            Eye = eye,
            ToClip =
                toClip
                * Matrix4x4.CreateTranslation(-outline.Center.XY.WithZ())
                * Matrix4x4.CreateScale(zoom, zoom, 1f),
            Atmosphere = new Atmosphere
            {
                SunDirection = Vector3.Forward.Rotated(Quaternion.FromEuler(SunPitch, sprite.Yaw + SunYaw, 0f)),
                Ambient = new Color(0.70f, 0.76f, 0.86f),
                Sun = new Color(0.48f, 0.40f, 0.26f),
                ShadowStrength = 0.6f,
            },

            // Far wider than the model: coarse texels make soft shadows.
            Shadowed = (box.Center, 8f * radius),
        };
    }

    private static Bounds Around(List<Vector3> points) =>
        new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
}
