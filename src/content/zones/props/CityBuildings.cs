/*
 * Builds the shops and towers of the city from the shared wall, window and roof pieces, with a
 * night flag that changes colours, glow and signs. Shop stacks a ground floor, then Flats, then
 * Neon at night; Tower is a single block with flat panels for windows. Both let Pane choose the
 * glass from a Dice seeded by the building's size. Walls covers the front and a mirrored pair of
 * sides, so the two sides show the same windows and the back has none.
 */
namespace ParcelLane.Content;

/// <summary>The blocks of the city, by day and with their lights on.</summary>
internal static class CityBuildings
{
    /// <summary>
    /// ShopDepth is shared because Blade places the signs by the same front wall that Shop builds.
    /// </summary>
    private const float GroundFloor = 2.8f,
        Storey = 2.2f,
        ShopDepth = 5.6f;

    // The upright neon boards at the two ends of a shop's front, and their dark faces.
    private const float BladeHeight = 2.4f,
        BladeWidth = 1f,
        BladeThickness = .3f,
        BladeRim = .08f;

    private static readonly Swatch SignFace = Swatch.Hex(0x24203F, 0x181530);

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
                const float depth = ShopDepth;
                var (trim, pane) = night
                    ? (Palette.Steel, Palette.Yellow.Lighter(.3f))
                    : (Palette.White, Palette.Glass);
                m.Block(width, GroundFloor, depth, night ? Palette.Slate : Palette.Cream);
                // The panes leave 1.3 between them whatever the wall's width: on a wall of 7 they
                // are 2.2 wide and 3.5 apart. With the frames that leaves 1.02, enough for the
                // door's frame of .96.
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
            // These come from the same Blade that Neon builds from, so the boards and the modelled
            // faces coincide.
            Tints = walls,
            Signboards = night ? [Blade(width, -1f), Blade(width, 1f)] : [],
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
                        // Three windows to a storey: i = 4 gives the middle column of the second
                        // row, at height 1.8 + 2.2 = 4. The division i / 3 must stay in whole
                        // numbers, and Pane must run before Glowing reads glow.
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
        // With no storeys this still leaves a band .7 high for the roof to stand on.
        var (dice, height) = (new Dice(storeys + (int)width), MathF.Max(.7f, storeys * Storey));
        m.Block(width, height, depth, Prop.Blank, y).Tintable();
        m.Walls(
            width,
            depth,
            wall =>
            {
                // A wall of 7 gets three columns and one of 5.6 gets two. Below 2.1 there are
                // none, and the loop is skipped before it could divide by zero.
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
        // Starts at 2.97, exactly where the trim over the ground floor ends.
        m.Plank(width + .3f, .12f, depth + .3f, color.Top, GroundFloor + .17f).Glowing();

        // A lit rim round a dark face on either side, on which the shop's name is written where the shop stands.
        var blade = Blade(width, 1f);
        m.Block(BladeThickness, BladeHeight, BladeWidth, color, blade.Middle.Y - BladeHeight / 2f)
            .At(blade.Middle.X, 0, blade.Middle.Z)
            .Glowing()
            .Mirrored();
        // The face is .04 thicker than the lit block and .08 smaller all round, so it stands out
        // .02 on either side and leaves the rim visible.
        m.Plank(blade.Thickness, blade.Height, blade.Width, SignFace, blade.Middle.Y - blade.Height / 2f)
            .At(blade.Middle.X, 0, blade.Middle.Z)
            .Glowing(.3f)
            .Mirrored();
        // The minimum of .7 matches the one in Flats, so the strip meets the roof's rim even with
        // no storeys. It is .05 wider than the rim on each side; inside it, it would be hidden.
        m.Plank(width + .5f, .1f, depth + .5f, color.Top, MathF.Max(roof, GroundFloor + .7f) + .1f).Glowing();
    }

    /// <summary>The dark face of the board at one end of a shop's front, by the side of the middle it stands on.</summary>
    private static Signboard Blade(float width, float side) =>
        new(
            new Vector3(side * (width / 2f - .3f), GroundFloor + .5f + BladeHeight / 2f, -ShopDepth / 2f - .55f),
            BladeWidth - 2f * BladeRim,
            BladeHeight - 2f * BladeRim,
            BladeThickness + .04f
        );

    /// <summary>
    /// By day no dice are rolled. At night a lit window takes two rolls and a dark one takes one,
    /// so a change here shifts the windows that follow.
    /// </summary>
    private static Swatch Pane(Dice dice, bool night, out float glow)
    {
        var isLit = night && dice.Roll(.7f);
        glow = isLit ? 1f : .15f;
        return isLit ? (dice.Roll(.75f) ? Palette.Yellow.Lighter() : Palette.Sky)
            : night ? Palette.Navy
            : Palette.Glass.Darker(.15f);
    }
}
