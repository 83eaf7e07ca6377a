using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>Draws the interface's quads over what is already in the target.</summary>
internal sealed unsafe class QuadPainter
{
    private const int IndicesPerCell = 6;

    private readonly GL gl;
    private readonly ShaderProgram plain,
        styled;
    private readonly uint grid,
        level;

    public QuadPainter(GL gl)
    {
        (this.gl, plain, styled) = (gl, new ShaderProgram(gl, "quad"), new ShaderProgram(gl, "quad", "STYLED"));

        // Each cell by its bottom left point, the middle one first.
        int[] cells = [5, 0, 1, 2, 4, 6, 8, 9, 10];
        int[] indices = [.. cells.SelectMany(n => new[] { n, n + 4, n + 5, n, n + 5, n + 1 })];
        gl.BindVertexArray(grid = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        // A picture on the screen is painted at the size at which it is shown, and so reads only its full size, even
        // where the same texture has smaller copies for a place in the world. Those would blur the seams of a slice.
        level = gl.GenSampler();
        gl.SamplerParameter(level, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(level, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(level, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(level, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    public void Draw(List<Quad> quads, Vector2 targetSize)
    {
        gl.BindVertexArray(grid);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);

        // Lettering often lies right on a wall or a board.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1f, -4f);
        foreach (ref var quad in CollectionsMarshal.AsSpan(quads))
        {
            Switch(EnableCap.DepthTest, quad.Item.Space == CanvasSpace.World);
            gl.BindSampler(0, quad.Item.Space == CanvasSpace.Screen ? level : 0);
            Clip(quad.Item.Clip, targetSize / Screen.Size);
            Draw(quad);
        }
        gl.BindSampler(0, 0);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    private static Vector4 Stops(float min, float max, float border) => new(min, min + border, max - border, max);

    private void Draw(in Quad quad)
    {
        var image = quad.Item.Graphic as Image;
        var fillMode = image is { Fill: < 1f } ? image.FillMode : FillMode.None;
        var silhouette = image is { Silhouette: true };
        var shader = fillMode != FillMode.None || silhouette || quad.Item.Greyed || quad.Tilted ? styled : plain;
        var (area, tint) = (quad.Area, quad.Tint);

        shader.Use();
        shader.Set("toClip", quad.ToClip);
        shader.Set("xs", Stops(area.Min.X, area.Max.X, quad.Border));
        shader.Set("ys", Stops(area.Min.Y, area.Max.Y, quad.Border));
        shader.Set("border", quad.TextureBorder);
        shader.Set("tint", new Vector4(tint.R, tint.G, tint.B, 1f) * tint.A);
        shader.Set("style", new Vector2(silhouette ? 1f : 0f, quad.Item.Greyed ? 1f : 0f));
        shader.Set("fill", new Vector2((int)fillMode, image?.Fill ?? 1f));
        quad.Texture.Bind();
        gl.DrawElements(
            PrimitiveType.Triangles,
            IndicesPerCell * (quad.Border > 0f ? 9u : 1u),
            DrawElementsType.UnsignedInt,
            null
        );
    }

    private void Clip(Rect? clip, Vector2 density)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;
        var min = Vector2.Round(area.Min * density);
        var size = Vector2.Max(Vector2.Round(area.Max * density) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
