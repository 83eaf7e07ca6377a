using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The meshes and measures of the throw ending.</summary>
internal static class ThrowScenery
{
    public const float HalfWidth = 5f;
    public const float RampZ = 68f,
        StripZ = 76f;
    public const int Tiles = 30;
    public const float TileLength = 5f;
    public const float StageLength = 10f;
    public const float SidelineLength = 24f;

    public static void Runway(MeshBuilder m)
    {
        const float length = StripZ - 2f,
            middle = 2f + length / 2f;
        FinishScenery.Markings(m);
        m.Patch(2f * HalfWidth + 7f, StripZ + Tiles * TileLength + StageLength, Silver.Top)
            .At(0f, -0.01f, 2f + (StripZ + Tiles * TileLength + StageLength) / 2f);
        m.Patch(2f * HalfWidth, length, Navy.Top).At(0f, 0.015f, middle);
        m.Patch(0.2f, length, White.Top).At(HalfWidth - 1f, 0.035f, middle).Mirrored();
        for (var i = 0; i < length / 2f; i++)
            m.Box(0.7f, 0.22f, 2f, i % 2 == 0 ? Red : White).On(HalfWidth, 0f, 3f + 2f * i).Mirrored();
        for (var i = 0; i < 12; i++)
            m.Patch(
                    [(0f, 1.4f), (3f, -0.6f), (3f, -1.8f), (0f, 0.2f), (-3f, -1.8f), (-3f, -0.6f)],
                    Yellow.Mixed(Red, i / 12f).Top
                )
                .Glowing(0.6f)
                .At(0f, 0.04f, 16f + 4.4f * i);
    }

    public static void Ramp(MeshBuilder m)
    {
        m.SideView([(-1.5f, 0f), (3f, 0f), (3f, 0.62f), (2.2f, 0.62f)], 2f * HalfWidth - 1.4f, Orange).Glossy(0.3f);
        for (var i = 0; i < 8; i++)
            m.Box(1.07f, 0.3f, 0.8f, i % 2 == 0 ? Yellow : Ink).On(1.07f * (i - 3.5f), 0.45f, 2.8f);
        m.Box(0.5f, 0.04f, 3.2f, White, 0f).Turned(-9.5f, 0f, 0f).At(-3f, 0.33f, 0.4f).InRow(4, Vector3.Right * 2f);
        m.Group(() =>
            {
                m.Cylinder(0.6f, 1.2f, Yellow).On(0f, 0f, 0f);
                m.Cylinder(0.18f, 3f, White, 8).On(0f, 1.2f, 0f);
                m.Extrusion(Outlines.Star(0.9f, 0.45f), 0.3f, Gold).Glossy().At(0f, 4.6f, 0f);
            })
            .At(HalfWidth + 0.1f, 0f, 2.6f)
            .Mirrored();
    }

    /// <summary>Flags, bunting and balloons on both sides.</summary>
    public static void Sideline(MeshBuilder m) =>
        m.Group(() =>
            {
                for (var i = 0; i < 3; i++)
                {
                    m.Cylinder(0.35f, 0.4f, Slate, 8).On(0f, 0f, 8f * i);
                    m.Cylinder(0.08f, 4.2f, White, 6).On(0f, 0f, 8f * i);
                    m.Sphere(0.2f, Gold, 6).At(0f, 4.3f, 8f * i);
                    m.Extrusion([(0f, 0f), (1.5f, 0.5f), (0f, 1f)], 0.06f, Bright[i * 3 % Bright.Count], 0f)
                        .At(0f, 3.1f, 8f * i);
                }
                for (var i = 0; i < SidelineLength; i++)
                    m.SideView([(-0.42f, 0f), (0f, -0.7f), (0.42f, 0f)], 0.04f, Bright[i % Bright.Count], 0f)
                        .At(0f, 3f - 0.7f * MathF.Abs(Maths.Sin(22.5f * (i + 0.5f))), i + 0.5f);
                m.Group(() => PickupModels.Bunch(m, 1)).At(1.8f, 0f, 4f);
                m.Blob(1f, Green, 3).On(2.2f, -0.3f, 11f).InRow(3, new Vector3(0.2f, 0f, 4.5f));
            })
            .At(HalfWidth + 2.8f, 0f, 0f)
            .Mirrored();

    /// <summary>White, to be tinted.</summary>
    public static void TileFloor(MeshBuilder m)
    {
        m.Box(2f * HalfWidth, 0.3f, TileLength - 0.16f, White, 0.08f)
            .At(0f, -0.1f, TileLength / 2f)
            .Tintable()
            .Glossy(0.3f);
        m.Patch(Outlines.Star(0.55f, 0.27f), White.Top).At(HalfWidth - 1f, 0.07f, TileLength / 2f).Mirrored();
    }

    /// <summary>One unit long, and only ever stretched along z.</summary>
    public static void Boards(MeshBuilder m)
    {
        m.Box(0.5f, 0.9f, 1f, Blue, 0f).On(HalfWidth + 0.25f, 0f, 0.5f).Mirrored();
        m.Extrusion(Outlines.Circle(0.36f, 8), 1f, White, 0f).At(HalfWidth + 0.25f, 1f, 0.5f).Mirrored();
    }

    public static void Glasses(MeshBuilder m)
    {
        const int Rows = 4;
        for (var row = 0; row < Rows; row++)
            m.Group(() =>
                {
                    m.Cone(0.3f, 0.05f, 0.12f, Ice, 8).On(0f, 0f, 0f);
                    m.Cylinder(0.05f, 0.3f, Ice, 5).On(0f, 0.1f, 0f);
                    m.Cone(0.14f, 0.42f, 0.5f, Glass, 8).On(0f, 0.38f, 0f);
                    m.Cone(0.34f, 0.34f, 0.02f, Gold, 8).On(0f, 0.88f, 0f);
                })
                .Glossy()
                .At(-0.45f * (Rows - row), 0.9f * row, 0f)
                .InRow(Rows + 1 - row, Vector3.Right * 0.9f);
    }

    public static void PrizeStage(MeshBuilder m)
    {
        m.Box(2f * HalfWidth, 0.3f, StageLength, Gold).On(0f, -0.2f, StageLength / 2f);
        m.Cylinder(4.6f, 0.3f, Red, 24).On(0f, 0f, StageLength / 2f);
        m.Box(2f * HalfWidth + 1f, 2.5f, 0.6f, Blue).On(0f, 0f, StageLength);
        for (var i = 0; i <= 15; i++)
            m.Sphere(0.75f, Bright[i % Bright.Count], 10)
                .Glossy()
                .At(HalfWidth * Maths.Cos(12f * i), 2.6f + 5f * Maths.Sin(12f * i), StageLength);
    }
}
