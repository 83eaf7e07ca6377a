using System.Runtime.InteropServices;

namespace ParcelLane.Desktop;

/// <summary>Turns the graphics that can be seen into quads, in drawing order.</summary>
internal sealed class QuadList(Pictures pictures)
{
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    private Vector2 targetSize;

    /// <summary>In the scene, and hidden by what stands in front.</summary>
    public List<Quad> InWorld { get; } = [];

    /// <summary>In the scene, but drawn over all of it.</summary>
    public List<Quad> OverWorld { get; } = [];

    public List<Quad> OnScreen { get; } = [];

    /// <summary>
    /// Deals out the quads in the scene to those behind a depth and those in front of it. A canvas's quads go together,
    /// by the nearest of them, so that a sign's text never parts from its plate.
    /// </summary>
    public void PartInWorld(float depth, List<Quad> behind, List<Quad> before)
    {
        behind.Clear();
        before.Clear();
        var quads = CollectionsMarshal.AsSpan(InWorld);
        for (var start = 0; start < quads.Length; )
        {
            var (canvas, end, nearest) = (CanvasOf(quads[start]), start, float.PositiveInfinity);
            for (; end < quads.Length && CanvasOf(quads[end]) == canvas; end++)
                nearest = MathF.Min(nearest, quads[end].ToClip.M44);
            var side = nearest >= depth ? behind : before;
            for (; start < end; start++)
                side.Add(quads[start]);
        }
    }

    private static Canvas? CanvasOf(in Quad quad) => quad.Item.Graphic.Node.InParents<Canvas>();

    public void Gather(Vector2 size, in Viewpoint? view)
    {
        targetSize = size;
        pictures.Sweep();
        InWorld.Clear();
        OverWorld.Clear();
        OnScreen.Clear();
        var items = Interface.Collect();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Alpha * item.Graphic.Color.A < 1f / 255f)
                continue;
            if (item.Space == CanvasSpace.Screen)
                AddOnScreen(item);
            else if (view is { } viewpoint)
                AddInWorld(item, viewpoint);
        }
    }

    /// <summary>Rounds up to a power of the root of two, so that what grows or nears is painted only a few times.</summary>
    private static float Stepped(float scale) => MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(scale) - 0.2f) / 2f);

    private static float ScaleOf(Node node) => MathF.Max(node.Scale.X, node.Scale.Y);

    /// <summary>The node's rectangle with room for an outline; a label without a size may reach anywhere.</summary>
    private static bool MayShow(Graphic graphic, in Matrix4x4 toClip)
    {
        var area = graphic.Node.Ui.Bounds;
        var margin = new Vector2(
            graphic is Label label ? label.FontSize * (area.Size.X > 0f ? 1f : label.Text.Length) : 0f
        );
        return new Frustum(toClip).Touches(new Bounds((area.Min - margin).WithZ(), (area.Max + margin).WithZ()));
    }

    private void AddOnScreen(in UiItem item)
    {
        var node = item.Graphic.Node;
        var (toClip, scale) = (node.Matrix * ScreenToClip, ScaleOf(node));
        if (scale < 1e-3f || !MayShow(item.Graphic, toClip))
            return;
        if (Describe(item, targetSize.Y / Screen.Height * Stepped(MathF.Max(scale, 0.25f))) is not { } quad)
            return;

        // At rest and upright, texels fall on pixels. What is being scaled is left alone, or it would tremble.
        var tilted = MathF.Abs(node.Matrix.M12) + MathF.Abs(node.Matrix.M21) > 1e-4f;
        if (!tilted && MathF.Abs(node.Matrix.M11 - 1f) + MathF.Abs(node.Matrix.M22 - 1f) < 1e-4f)
            quad = quad with
            {
                Area = Snapped(
                    quad.Area,
                    node.Position.XY,
                    keepSize: quad.Border == 0f && quad.Texture != pictures.White
                ),
            };
        OnScreen.Add(quad with { ToClip = toClip, Tilted = tilted });
    }

    private Rect Snapped(Rect area, Vector2 origin, bool keepSize)
    {
        var density = targetSize / Screen.Size;
        var min = Vector2.Round((origin + area.Min) * density);
        var max = keepSize ? min + Vector2.Round(area.Size * density) : Vector2.Round((origin + area.Max) * density);
        return new Rect(min / density - origin, Vector2.Max(max, min + Vector2.One) / density - origin);
    }

    private void AddInWorld(in UiItem item, in Viewpoint view)
    {
        var node = item.Graphic.Node;
        var (toClip, scale) = (node.Matrix * view.ToClip, ScaleOf(node));
        var depth = MathF.Max(toClip.M44, 1f);
        var clearness =
            item.Space == CanvasSpace.World ? 1f - Maths.Clamp01(depth * view.FogRamp.X + view.FogRamp.Y) : 1f;
        if (scale < 1e-6f || clearness <= 0f || !MayShow(item.Graphic, toClip))
            return;
        var focal = Matrix4x4.Transpose(view.ToClip).Y.AsVector3().Length() * targetSize.Y / 2f;
        if (Describe(item with { Alpha = item.Alpha * clearness }, Stepped(scale * focal / depth)) is not { } quad)
            return;
        quad.Texture.AllowSlant();
        (item.Space == CanvasSpace.World ? InWorld : OverWorld).Add(quad with { ToClip = toClip });
    }

    /// <param name="density">Pixels to a unit of the graphic's node.</param>
    private Quad? Describe(in UiItem item, float density)
    {
        var (area, color) = (item.Graphic.Node.Ui.Bounds, item.Graphic.Color);
        color = color.WithAlpha(Maths.Clamp01(color.A * item.Alpha));
        switch (item.Graphic)
        {
            case Label { Text.Length: > 0, FontSize: > 0f } label:
                var picture = pictures.Of(label, density);
                var topLeft = new Vector2(area.Min.X, area.Max.Y);
                return new Quad(item, picture.Texture, new Rect(topLeft + picture.Area.Min, topLeft + picture.Area.Max))
                {
                    Tint = Color.White.WithAlpha(color.A),
                };
            case Image image
                when area.Size is { X: > 0f, Y: > 0f } && (image.FillMode == FillMode.None || image.Fill > 0f):
                return Describe(item, image, area, density) with { Tint = color };
            default:
                return null;
        }
    }

    private Quad Describe(in UiItem item, Image image, Rect area, float density)
    {
        if (image.Sprite is not { } sprite)
            return new Quad(item, pictures.White, area);
        if (sprite is VectorSprite { Border: > 0f and var border })
            return new Quad(item, pictures.Of(sprite, sprite.Size * density), area)
            {
                Border = MathF.Min(border, MathF.Min(area.Size.X, area.Size.Y) / 2f),
                TextureBorder = new Vector2(border) / sprite.Size,
            };
        var half = sprite.Size * MathF.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y) / 2f;
        area = new Rect(area.Center - half, area.Center + half);
        return new Quad(item, pictures.Of(sprite, area.Size * density), area);
    }
}
