/*
 * Picks a rounded size or density for a sprite or label and looks its texture up in one of three
 * caches, whose factories paint what is missing. QuadList.Gather calls Sweep before it asks for
 * any picture of the new pass.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace ParcelLane.Desktop;

/// <summary>The textures of sprites and labels, each made at the size at which it is shown.</summary>
internal sealed class Pictures(GL gl, ScenePainter painter, Typefaces typefaces)
{
    private const int LargestExactSide = 256;
    private const int LargestSide = 2048;
    private const int SizeStep = 32;

    private readonly GpuCache<(VectorSprite Sprite, int Width, int Height), GpuTexture> vectors = new(
        TimeSpan.FromSeconds(5),
        key => GpuTexture.Paint(gl, key.Width, key.Height, canvas => canvas.Draw(key.Sprite, key.Width, key.Height))
    );
    private readonly GpuCache<(ModelSprite Sprite, int Size), GpuTexture> models = new(
        TimeSpan.FromMinutes(2),
        key => ModelPortrait.Take(gl, painter, key.Sprite, key.Size)
    );
    /// <summary>
    /// The density is part of the key, so QuadList steps the scale first to keep the number of
    /// pictures low.
    /// </summary>
    private readonly GpuCache<(LabelLook Look, float Density), LabelPicture> labels = new(
        TimeSpan.FromSeconds(2),
        key => new LabelPicture(gl, typefaces, key.Look, key.Density)
    );

    /// <summary>
    /// QuadList compares textures with this instance to recognise an image without a sprite, so it
    /// must stay a single shared one.
    /// </summary>
    public GpuTexture White { get; } = GpuTexture.Paint(gl, 1, 1, canvas => canvas.Clear(SKColors.White));

    public LabelPicture Of(Label label, float density) => labels[(LabelLook.Of(label), density)];

    /// <summary>
    /// A model takes one size from its longer side: 300 by 200 pixels asks for 512.
    /// </summary>
    public GpuTexture Of(Sprite sprite, Vector2 pixels) =>
        sprite is ModelSprite model
            ? models[
                (
                    model,
                    (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(MathF.Max(pixels.X, pixels.Y), 64f, 1024f))
                )
            ]
            : vectors[((VectorSprite)sprite, Side(pixels.X), Side(pixels.Y))];

    public void Sweep()
    {
        vectors.Sweep();
        models.Sweep();
        labels.Sweep();
    }

    /// <summary>
    /// Sides up to 256 are exact but at least 1; longer ones go up to a multiple of 32, so 257
    /// gives 288, capped at 2048.
    /// </summary>
    private static int Side(float pixels) =>
        pixels <= LargestExactSide
            ? Math.Max(1, Maths.RoundToInt(pixels))
            : (int)MathF.Min(LargestSide, MathF.Ceiling(pixels / SizeStep) * SizeStep);
}
