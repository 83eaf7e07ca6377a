namespace ParcelLane.Content;

/// <summary>The pieces that buildings share. Those for a wall are made on the plane z = 0 and look along -z.</summary>
internal static class Masonry
{
    /// <summary>Keeps pale walls from turning grey under their eaves.</summary>
    public const float WallGlow = .4f;

    public static Color[] Colors(params int[] hex) => Array.ConvertAll(hex, Color.Hex);

    extension(MeshBuilder m)
    {
        /// <summary>A box that stands on a height.</summary>
        public Shape Block(
            float width,
            float height,
            float depth,
            Swatch swatch,
            float y = 0f,
            float? chamfer = null
        ) => m.Box(width, height, depth, swatch, chamfer).At(0, y + height / 2f, 0);

        /// <summary>A box of twelve triangles that stands on a height, for thin parts.</summary>
        public Shape Plank(float width, float height, float depth, Swatch swatch, float y = 0f) =>
            m.Block(width, height, depth, swatch, y, 0f);

        /// <summary>An upright round bar or drum that stands on a height.</summary>
        public Shape Post(float radius, float height, Swatch swatch, float y = 0f, int sides = 6, float? top = null) =>
            m.Lathe([(radius, y), (top ?? radius, y + height)], swatch, sides, hasFlats: true);

        public Shape Panel(float width, float height, Swatch swatch) => m.Decal(Outlines.Rect(width, height), swatch);

        /// <summary>The flat ground of a yard.</summary>
        public Shape Yard(float width, float depth, Swatch swatch, float y = 0.05f) =>
            m.Patch(Outlines.RoundedRect(width, depth, MathF.Min(.6f, MathF.Min(width, depth) * .3f), 2), swatch)
                .At(0, y, 0);

        /// <summary>Runs the recipe, which is told the wall's width, for the front and both sides.</summary>
        public void Walls(float width, float depth, Action<float> recipe)
        {
            m.Group(() => recipe(width)).At(0, 0, -depth / 2f);
            m.Group(() => recipe(depth)).At(0, 0, -width / 2f).Turned(0, 90, 0).Mirrored();
        }

        public Shape Window(float width, float height, Swatch frame, Swatch? pane = null, float glow = 0.15f) =>
            m.Group(() =>
            {
                m.Box(width + .28f, height + .28f, .24f, frame, 0f);
                m.Panel(width, height, pane ?? Palette.Glass.Darker(.12f)).At(0, 0, -.13f).Glowing(glow);
            });

        public Shape Door(Swatch leaf, Swatch frame) => m.Window(1f, 1.8f, frame, leaf, 0f).At(0, 1f, 0);

        /// <summary>Striped, sloping down and out from y = 0.</summary>
        public Shape Awning(float width, float depth, Swatch color) =>
            m.Group(() =>
            {
                var stripes = (int)(width / .6f) | 1;
                for (var i = 0; i < stripes; i++)
                    m.Sweep(
                            [(-depth, -depth * .4f - .25f), (-depth, -depth * .4f), (0, 0)],
                            [new(0, 0, 0), new(0, 0, width / stripes)],
                            i % 2 == 0 ? color : Palette.White
                        )
                        .Turned(0, -90, 0)
                        .At(width * (i + 1) / stripes - width / 2f, 0, 0);
            });

        /// <summary>A rim around a darker roof, with some clutter.</summary>
        public void FlatRoof(float width, float depth, float y, Swatch rim, int seed)
        {
            var dice = new Dice(seed);
            m.Block(width + .4f, .45f, depth + .4f, rim, y);
            m.Yard(width - .5f, depth - .5f, rim.Darker(.3f), y + .46f);
            m.Group(() =>
                {
                    m.Block(1.3f, .7f, 1f, rim);
                    m.Patch(Outlines.Circle(.36f, 8), Palette.Slate).At(0, .71f, 0);
                })
                .At(dice.Range(-.25f, -.1f) * width, y + .45f, dice.Range(-.22f, .22f) * depth);
            m.Post(.3f, dice.Range(.5f, 1.1f), rim, y + .45f).At(width * .25f, 0, dice.Range(-.25f, .25f) * depth);
            m.Patch(.9f, .6f, rim.Darker(.15f)).At(width * .08f, y + .47f, depth * .3f);
        }

        /// <summary>A gable in the wall's colour under two tiled slopes; the ridge runs along z.</summary>
        public Shape PitchedRoof(
            float width,
            float rise,
            float depth,
            Swatch wall,
            Swatch tiles,
            bool tintWall = false
        ) =>
            m.Group(() =>
            {
                var gable = m.Extrusion([(-width / 2f, 0), (width / 2f, 0), (0, rise)], depth, wall, 0f);
                if (tintWall)
                    gable.Tintable().Glowing(WallGlow);
                var (half, drop) = (width / 2f + .4f, rise * .8f / width);
                m.Extrusion(
                        [
                            (-half, -drop),
                            (0, rise),
                            (half, -drop),
                            (half, .28f - drop),
                            (0, rise + .34f),
                            (-half, .28f - drop),
                        ],
                        depth + .7f,
                        tiles,
                        0f
                    )
                    .Faceted();
                for (var course = 1; course < 4; course++)
                    m.Box(.1f, .12f, depth + .72f, tiles.Darker(.14f), 0f)
                        .At(half * course / 4f, float.Lerp(rise + .34f, .28f - drop, course / 4f), 0)
                        .Mirrored();
                m.Box(.34f, .2f, depth + .8f, tiles.Lighter(.2f), 0f).At(0, rise + .32f, 0);
            });
    }

    extension(Shape shape)
    {
        /// <summary>That many in a row along x, centred.</summary>
        public Shape Spread(int count, float step) =>
            shape.InRow(count, Vector3.Right * step).At(-step * (count - 1) / 2f, 0, 0);
    }
}
