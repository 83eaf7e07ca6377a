/*
 * Builds the props of the old town and gathers them in Theme, the only member other classes can
 * read. Houses come from Cottages in two styles, Tiled and Slated, which share the Plaster colours
 * and call Timbers to draw beams on a wall of given width and height. The larger pieces are
 * modelled here from blocks, posts and lathes, often as a group that is built once and then moved
 * or mirrored. The styles must stay above the houses, and all of these above Theme, because static
 * fields are set in textual order.
 */
namespace ParcelLane.Content;

/// <summary>An old market town in blossom: timbered gables, cobbles and towers.</summary>
internal static class TownZone
{
    private static readonly IReadOnlyList<Color> Plaster = Masonry.Colors(
        0xFFF1D0,
        0xFFD2A8,
        0xFFC4C4,
        0xCDEBD2,
        0xFFE58F,
        0xCFE0FF
    );
    private static readonly Swatch Stone = Swatch.Hex(0xE8DCCB, 0xB8A6A6);
    /// <summary>
    /// Theme's backdrop houses use this style and Slated through a with expression that clears
    /// Ornament. That makes a copy, so the houses along the street keep their beams.
    /// </summary>
    private static readonly Cottages.Style Tiled = new(
        Palette.Brick.Mixed(Palette.Red, .4f),
        Palette.White,
        Plaster,
        .55f
    )
    {
        Ornament = Timbers,
    };
    private static readonly Cottages.Style Slated = new(
        Palette.Blue.Mixed(Palette.Slate, .5f),
        Palette.White,
        Plaster,
        .6f
    )
    {
        Ornament = Timbers,
    };
    private static readonly Prop Blossom = Flora.RoundTree("CherryTree", 0xFFB4D6, 0xFFCFE4, 0xFF9FC9);

    private static readonly Prop Market = new(
        "MarketStalls",
        m =>
        {
            m.Yard(8f, 3.6f, Stone);
            // Each stall is built round the origin as a group and then moved as one by x. Counters
            // 3 wide at -2 and 2 leave a gap of 1 between them and stay inside the 8 wide yard.
            foreach (var (x, cloth) in new[] { (-2f, Palette.Red), (2f, Palette.Green) })
                m.Group(() =>
                    {
                        m.Block(3f, .9f, 1.9f, Palette.Wood).At(0, 0, -.3f);
                        m.Post(.07f, 2.7f, Palette.Wood, 0, 4).At(1.4f, 0, 1f).Mirrored();
                        m.Awning(3.3f, 1.6f, cloth).At(0, 2.8f, 1.2f);
                        // Four heaps centred on the counter, from -1.05 to 1.05, resting on its
                        // top at .9. Palette.Bright needs at least four entries.
                        for (var i = 0; i < 4; i++)
                            m.Dome(.34f, Palette.Bright[i], 5).At(i * .7f - 1.05f, .9f, -.85f);
                    })
                    .At(x, 0, 0);
        }
    );

    private static readonly Prop Well = new(
        "Well",
        m =>
        {
            m.Patch(Outlines.Circle(2.1f), Stone).At(0, .05f, 0);
            m.Post(1f, .9f, Palette.Steel, 0, 9);
            // The drum is solid; a disc of water .01 above its top makes it look open. At .72
            // against the drum's 1 it leaves a rim of .28.
            m.Patch(Outlines.Circle(.72f, 9), Palette.Water).At(0, .91f, 0);
            m.Plank(.16f, 2.3f, .16f, Palette.Wood).At(.9f, 0, 0).Mirrored();
            // Turned so that its 2.4 length runs along x and covers both posts, which stand at .9
            // and -.9 and end where the roof begins.
            m.Gable(1.5f, .7f, 2.4f, Palette.Red).Turned(0, 90, 0).At(0, 2.3f, 0);
        }
    );

    private static readonly Prop Tulips = new(
        "TulipBeds",
        m =>
        {
            m.Block(6f, .2f, 3.6f, Palette.Green);
            Swatch[] rows = [Palette.Red, Palette.Yellow, Palette.Purple];
            // The offset of -1.1 centres exactly three rows, at -1.1, 0 and 1.1; another row needs
            // a new offset. The stems start at .2, the top of the bed.
            for (var i = 0; i < rows.Length; i++)
                m.Lathe([(.08f, .2f), (.27f, .5f), (.17f, .75f)], rows[i], 4).At(0, 0, i * 1.1f - 1.1f).Spread(8, .7f);
        }
    );

    private static readonly Prop ClockTower = new(
        "ClockTower",
        m =>
        {
            // The storeys overlap slightly to close the joints: the brick ends at 8.0 and the
            // cornice starts at 7.9, then the roof starts at 8.2 inside a cornice that ends at
            // 8.25.
            m.Block(3.8f, 2.6f, 3.8f, Stone);
            m.Block(3.2f, 5.4f, 3.2f, Palette.Brick, 2.6f);
            m.Block(3.8f, .35f, 3.8f, Palette.Cream, 7.9f);
            m.Post(2.6f, 3.2f, Palette.Teal.Darker(.15f), 8.2f, 4, .05f).Faceted();
            m.Sphere(.28f, Palette.Gold, 6).At(0, 11.5f, 0);
            m.Door(Palette.Brown, Palette.White).At(0, 0, -1.9f);
            // Gives all four sides windows and a clock. Depths step outwards from the wall: the
            // gold disc reaches -.1, the white face lies at -.11 and the short hand at -.13, so
            // each covers the one before.
            m.Walls(
                3.2f,
                3.2f,
                _ =>
                {
                    m.Window(.5f, 1.1f, Palette.Cream).At(0, 3.8f, 0).Spread(2, 1.3f);
                    m.Extrusion(Outlines.Circle(1.2f), .2f, Palette.Gold, 0f).At(0, 6.4f, 0);
                    m.Decal(Outlines.Circle(1f), Color.White).At(0, 6.4f, -.11f).Glowing(.6f);
                    m.Panel(.6f, .16f, Palette.Ink).At(.25f, 6.4f, -.13f);
                }
            );
        }
    )
    {
        // The long hand turns on the front clock only, once in twelve seconds. The wall is at
        // -1.6, so -1.76 puts the hand .16 before it, clear of the fixed one at -.13. It starts at
        // -.05 to overlap the pivot and ends at .85, inside the face of radius 1.
        Rotor = new(new(0, 6.4f, -1.76f), new(0, 0, -30), m => m.Plank(.13f, .9f, .04f, Palette.Ink, -.05f)),
    };

    private static readonly Prop Castle = new(
        "Castle",
        m =>
        {
            m.Block(6f, 4.2f, 4.5f, Stone);
            // Battlements on the top edge, set in by half their depth so that they are flush with
            // the wall. Spacing follows the wall: 6 / 5.5 = 1.09 puts the outermost at 1.64, short
            // of the front turrets, which begin at 2.
            m.Walls(6f, 4.5f, wall => m.Plank(.55f, .55f, .4f, Stone, 4.2f).At(0, 0, .2f).Spread(4, wall / 5.5f));
            m.Extrusion(
                    [(-.9f, 0), (.9f, 0), (.9f, 1.8f), (.5f, 2.4f), (-.5f, 2.4f), (-.9f, 1.8f)],
                    .2f,
                    Palette.Brown,
                    0f
                )
                .At(0, 0, -2.25f);
            // Builds a turret at the origin and returns it for the caller to place. All heights
            // derive from the two arguments: with 1 and 5.2 the roof runs from 5.2 to 7.5 and the
            // flag starts at 7.4, just inside the tip.
            Shape Turret(float radius, float height) =>
                m.Group(() =>
                {
                    m.Post(radius, height, Stone, 0, 9);
                    m.Post(radius * 1.3f, radius * 2.3f, Palette.Blue, height, 9, .04f);
                    // The tower has nine flat sides, whose middles lie at cos 20 = .94 of the
                    // radius, so the window sits on the flat and not out at the corners.
                    m.Window(.35f, .7f, Palette.White, Palette.Navy).At(0, height - 1.1f, -radius * .94f);
                    m.Extrusion([(0, 0), (.06f, .4f), (.9f, .65f), (0, .95f)], .05f, Palette.Red, 0f)
                        .At(0, height + radius * 2.2f, 0);
                });
            Turret(1f, 5.2f).At(3f, 0, -2f).Mirrored();
            Turret(1.35f, 7f).At(0, 0, .8f);
        }
    );

    private static readonly Prop Narrow = Cottages.House("GabledHouse", 4.2f, 5f, 2, Tiled);
    private static readonly Prop Low = Cottages.House("Cottage", 5f, 4.6f, 1, Slated);

    public static readonly ZoneTheme Theme = new()
    {
        Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x86A8F5),
            Horizon = Color.Hex(0xFFDCDC),
            Sun = new(.54f, .42f, .26f),
            Ambient = new(.68f, .68f, .8f),
            FogStart = 70f,
            FogEnd = 140f,
        },
        Ground = Color.Hex(0x7CCB78),
        Specks = Swatch.Hex(0xF8D0E0, 0x5CB26C),
        Road = Color.Hex(0x6F7590),
        IsCobbled = true,
        Lines = Color.Hex(0xF5E9D8),
        Trim = Stone.Top,
        Strip = Swatch.Hex(0xD08C78, 0xB86E68),
        Kerb = Palette.Steel.Top,
        Pavement = Swatch.Hex(0xF2E3CB, 0xD9C3AE),
        PavementWidth = 1.4f,
        Density = .72f,
        Lushness = .6f,
        Barrier = new Prop("BoxHedge", m => m.Block(1.95f, .8f, .6f, Palette.Green, 0, .18f)),
        Lamp = StreetProps.Lantern("TownLantern", Palette.Pine.Darker(.4f)),
        Furniture =
        [
            StreetProps.Bench,
            StreetProps.Barrel,
            StreetProps.Planter,
            StreetProps.Planter,
            StreetProps.CafeTable,
            StreetProps.Crates,
        ],
        Lots =
        [
            Narrow,
            Narrow,
            Low,
            Cottages.House("Inn", 5.6f, 5f, 2, Slated, Palette.Red),
            Cottages.House("Florist", 4.6f, 4.6f, 1, Tiled, Palette.Teal),
            Market,
            Well,
            Tulips,
        ],
        Backdrop =
        [
            Cottages.House("BackHouse", 5f, 5f, 2, Tiled with { Ornament = null }, behind: true),
            Cottages.House("BackCottage", 5.4f, 5f, 1, Slated with { Ornament = null }, behind: true),
        ],
        Landmarks = [ClockTower, Castle, UrbanZone.Fountain],
        Plants = [Blossom, Blossom, Flora.Poplar("Cypress", 0x4FC47C)],
        Undergrowth = [Flora.Flowers("Violets", 0xC49BFF, 0xFFFFFF, 0xFF8FC0), Flora.Bush("Boxwood", 0x5FCF78)],
    };

    /// <summary>
    /// Called through Ornament with the size of a wall, which it treats as standing at z = 0 with
    /// its foot at 0. The depths of -.02, -.025 and -.03 differ so that crossing beams don't share
    /// a plane.
    /// </summary>
    private static void Timbers(MeshBuilder m, float width, float height)
    {
        m.Panel(width, .18f, Palette.Brown).At(0, 2.55f, -.02f);
        // A panel is placed by its middle, hence half the height. Taking .11, half its width, from
        // the wall's edge keeps the post flush with the corner: on a 4.2 wide wall it covers 1.88
        // to 2.10.
        m.Panel(.22f, height, Palette.Brown).At(width / 2f - .11f, height / 2f, -.03f).Mirrored();
        // Low walls stop here with one beam and the corner posts; 4 itself goes on.
        if (height < 4f)
            return;
        m.Panel(width, .18f, Palette.Brown).At(0, height - .1f, -.02f);
        // Leaning one way and mirrored, the brace makes a cross. Its height is fixed, from about
        // 2.66 to 4.94 whatever the wall's height, so it sits above the beam at 2.55.
        m.Panel(.15f, 2.5f, Palette.Brown).Turned(0, 0, 24).At(0, 3.8f, -.025f).Mirrored();
    }
}
