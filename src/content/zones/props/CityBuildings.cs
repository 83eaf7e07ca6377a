namespace ParcelLane.Content;

/// <summary>The blocks of the city, by day and with their lights on.</summary>
internal static class CityBuildings
{
    private const float GroundFloor = 2.8f,
        Storey = 2.2f;

    /// <summary>A shop with an awning under that many storeys of flats.</summary>
    public static Prop Shop(
        string name,
        float width,
        int storeys,
        Swatch accent,
        IReadOnlyList<Color> walls,
        bool night = false
    ) =>
        new(
            name,
            m =>
            {
                const float depth = 5.6f;
                var (trim, pane) = night
                    ? (Palette.Steel, Palette.Yellow.Lighter(.3f))
                    : (Palette.White, Palette.Glass);
                m.Block(width, GroundFloor, depth, night ? Palette.Slate : Palette.Cream);
                m.Walls(
                    width,
                    depth,
                    wall =>
                        m.Window(wall / 2f - 1.3f, 1.3f, accent, pane, night ? 1f : .2f)
                            .At(0, 1.3f, 0)
                            .Spread(2, wall / 2f)
                );
                m.Door(accent, trim).Scaled(.75f, 1, 1).At(0, 0, -depth / 2f);
                m.Awning(width - .5f, 1.1f, accent).At(0, GroundFloor, -depth / 2f);
                m.Plank(width + .24f, .22f, depth + .24f, trim, GroundFloor - .05f);
                Flats(m, width, depth, GroundFloor, storeys, night);
                if (night)
                    Neon(m, width, depth, GroundFloor + storeys * Storey, accent);
            }
        )
        {
            Tints = walls,
        };

    /// <summary>A plain, cheap block for the rows behind.</summary>
    public static Prop Tower(string name, float width, int storeys, IReadOnlyList<Color> walls, bool night = false) =>
        new(
            name,
            m =>
            {
                var (dice, height) = (new Dice(storeys), storeys * Storey + 1f);
                m.Block(width, height, width, Prop.Blank).Tintable();
                m.Walls(
                    width,
                    width,
                    wall =>
                    {
                        for (var i = 0; i < storeys * 3; i++)
                            m.Panel(wall / 5f, 1.2f, Pane(dice, night, out var glow))
                                .Glowing(glow)
                                .At((i % 3 - 1) * wall * .29f, 1.8f + i / 3 * Storey, -.02f);
                    }
                );
                m.FlatRoof(width, width, height, night ? Palette.Steel : Palette.Silver, storeys);
            }
        )
        {
            Tints = walls,
        };

    private static void Flats(MeshBuilder m, float width, float depth, float y, int storeys, bool night)
    {
        var (dice, height) = (new Dice(storeys + (int)width), MathF.Max(.7f, storeys * Storey));
        m.Block(width, height, depth, Prop.Blank, y).Tintable();
        m.Walls(
            width,
            depth,
            wall =>
            {
                var columns = (int)(wall / 2.1f);
                for (var i = 0; i < storeys * columns; i++)
                    m.Window(1f, 1.15f, night ? Palette.Slate : Palette.White, Pane(dice, night, out var glow), glow)
                        .At(
                            (i % columns - (columns - 1) / 2f) * wall / (columns + .3f),
                            y + 1.2f + i / columns * Storey,
                            0
                        );
            }
        );
        m.FlatRoof(width, depth, y + height, night ? Palette.Steel : Palette.Silver, storeys + (int)width);
    }

    private static void Neon(MeshBuilder m, float width, float depth, float roof, Swatch color)
    {
        m.Plank(width + .3f, .12f, depth + .3f, color.Top, GroundFloor + .17f).Glowing();
        m.Block(.3f, 2.4f, 1f, color, GroundFloor + .5f)
            .At(width / 2f - .3f, 0, -depth / 2f - .55f)
            .Glowing()
            .Mirrored();
        m.Plank(.34f, .4f, .5f, Color.White, GroundFloor + .8f)
            .At(width / 2f - .3f, 0, -depth / 2f - .55f)
            .Glowing()
            .InRow(3, Vector3.Up * .7f)
            .Mirrored();
        m.Plank(width + .5f, .1f, depth + .5f, color.Top, MathF.Max(roof, GroundFloor + .7f) + .1f).Glowing();
    }

    private static Swatch Pane(Dice dice, bool night, out float glow)
    {
        var isLit = night && dice.Roll(.7f);
        glow = isLit ? 1f : .15f;
        return isLit ? (dice.Roll(.75f) ? Palette.Yellow.Lighter() : Palette.Sky)
            : night ? Palette.Navy
            : Palette.Glass.Darker(.15f);
    }
}
