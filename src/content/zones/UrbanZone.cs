/*
 * Builds the props of the daytime city and gathers them in Theme. CarPark and Fountain are public
 * because other zones place them too, so a change to either shows there as well; the rest stays
 * private. Shops and towers come from CityBuildings with the shared Walls colours, while the
 * special lots and landmarks are modelled here. Flat markings are stacked a hundredth apart in
 * height so that the upper one wins. Static fields are set in textual order, so Tree and Walls
 * must stay above what reads them.
 */
namespace ParcelLane.Content;

/// <summary>A bright city: shops with awnings, small parks, a green cycle lane.</summary>
internal static class UrbanZone
{
    public static readonly Prop CarPark = new(
        "CarPark",
        m =>
        {
            m.Yard(8f, 5.4f, Palette.Slate);
            m.Patch(.12f, 4.2f, Palette.White).At(0, .06f, .3f).Spread(4, 2.4f);
            // Only this car changes colour from copy to copy; the other is given a fixed one.
            m.Add(StreetProps.ParkedCar).At(-2.4f, .05f, .3f).Tintable();
            m.Add(StreetProps.ParkedCar, Palette.Cream.Top).At(2.4f, .05f, .1f);
        }
    )
    {
        Tints = Masonry.Colors(0xFF6650, 0x57A6FF, 0xFFD04A),
    };

    public static readonly Prop Fountain = new(
        "Fountain",
        m =>
        {
            m.Yard(7f, 7f, Palette.Cream);
            // The profile runs up the outside, across the rim and down the inside to .3, which
            // gives the basin its thickness.
            m.Lathe([(2.4f, 0), (2.4f, .6f), (2.05f, .6f), (2.05f, .3f)], Palette.Silver, 14, hasFlats: true);
            // Slightly wider than the basin's inner radius of 2.05, so that its edge is hidden in
            // the wall. It has the same 14 sides, which keeps the corners in line.
            m.Patch(Outlines.Circle(2.1f, 14), Palette.Water).At(0, .45f, 0).Glowing(.4f);
            m.Lathe([(.45f, .3f), (.25f, 1.2f), (1.1f, 1.6f)], Palette.White, 10);
            m.Lathe([(.95f, 1.6f), (.2f, 1.75f), (.15f, 2.4f), (.5f, 2.5f), (0, 2.95f)], Palette.Sky, 8).Glowing(.5f);
            // One bush placed in a corner of the 7 by 7 yard; a ring of four repeats it in the
            // others.
            m.Dome(.55f, Palette.Green, 6).At(2.7f, 0, 2.7f).InRing(4);
        }
    );

    private static readonly IReadOnlyList<Color> Walls = Masonry.Colors(
        0xFF7A5E,
        0x4FCF8E,
        0xA67DF7,
        0xFFC24D,
        0x62B0FF,
        0xFF9FBE
    );
    private static readonly Prop Tree = Flora.RoundTree("CityTree", 0x6FDD6A, 0x9BE35A, 0x4FD183);

    private static readonly Prop Lamp = new(
        "StreetLamp",
        m =>
        {
            m.Post(.2f, .6f, Palette.Steel);
            // The tube starts at .5, inside the .6 high foot, and ends at 4.25, inside the lamp
            // head that begins at 4.12, so neither joint shows.
            m.Tube([new(0, .5f, 0), new(0, 3.7f, 0), new(0, 4.2f, -.4f), new(0, 4.25f, -1f)], .09f, Palette.Silver, 5);
            m.Block(.46f, .2f, .85f, Palette.White, 4.12f).At(0, 0, -1.2f);
        }
    );

    private static readonly Prop StreetTree = new(
        "StreetTree",
        m =>
        {
            m.Plank(1.2f, .22f, 1.2f, Palette.White);
            m.Patch(.95f, .95f, Palette.Brown).At(0, .23f, 0);
            // The tree's mesh is copied in with its second tint fixed, since this prop sets no
            // Tints; Tree must have at least two.
            m.Add(Tree.Mesh, Tree.Tints[1]).Scaled(.72f);
        }
    );

    private static readonly Prop BusStop = new(
        "BusStop",
        m =>
        {
            m.Yard(4.4f, 2.4f, Palette.Silver);
            m.Plank(.14f, 2.3f, 1.3f, Palette.Steel).At(1.7f, 0, .3f).Mirrored();
            m.Plank(3.3f, 1.6f, .08f, Palette.Glass, .5f).At(0, 0, .9f);
            // Rests on the side walls, which are 2.3 high. The glass stands at the back, leaving
            // the front towards -z open.
            m.Block(4f, .25f, 2f, Palette.Yellow, 2.3f).At(0, 0, .1f);
            m.Add(StreetProps.Bench.Mesh).At(0, 0, .3f);
        }
    );

    private static readonly Prop Court = new(
        "BallCourt",
        m =>
        {
            m.Yard(9f, 6f, Palette.Blue);
            m.Patch(8f, 5f, Palette.White).At(0, .06f, 0);
            // The two orange halves leave the white below to show as lines: they start at .06 from
            // the middle, giving a centre line .12 wide, and end at 3.86 of 4.
            m.Patch(3.8f, 4.7f, Palette.Orange).At(1.96f, .07f, 0).Mirrored();
            m.Patch(Outlines.Circle(.9f), Palette.White).At(0, .08f, 0);
            // The smaller disc over the white one leaves a ring .15 wide.
            m.Patch(Outlines.Circle(.75f), Palette.Blue).At(0, .09f, 0);
            // The hoop is built with its ring towards -x, moved to the end of the court and only
            // then mirrored, so that both baskets face inwards.
            m.Group(() =>
                {
                    m.Post(.08f, 2.8f, Palette.Steel);
                    m.Plank(.1f, .9f, 1.3f, Palette.White, 2.3f).At(-.1f, 0, 0);
                    m.Torus(.3f, .05f, Palette.Red, 8, 3).At(-.45f, 2.45f, 0);
                })
                .At(4f, 0, 0)
                .Mirrored();
        }
    );

    private static readonly Prop DonutShop = new(
        "DonutShop",
        m =>
        {
            m.Block(6f, 3f, 5f, Palette.Pink);
            // Window size and spacing both follow the wall: 2 wide and 2.73 apart on the 6 wide
            // sides, 1.5 wide and 2.27 apart on the 5 wide ones, so the gaps stay much alike.
            m.Walls(
                6f,
                5f,
                wall => m.Window(wall / 2f - 1f, 1.3f, Palette.White).At(0, 1.4f, 0).Spread(2, wall / 2.2f)
            );
            m.Awning(5.6f, 1f, Palette.Teal).At(0, 2.9f, -2.5f);
            m.Block(6.4f, .45f, 5.4f, Palette.Cream, 3f);
            m.Post(.25f, .9f, Palette.Steel, 3.4f);
        }
    )
    {
        // The sign turns about the upright axis once in about ten seconds. The ring reaches 1.3 +
        // .65 = 1.95 below the hub, to 4.05, so the post, which ends at 4.3, runs into it.
        Rotor = new(
            new(0, 6f, 0),
            new(0, 35, 0),
            m =>
                m.Group(() =>
                    {
                        m.Torus(1.3f, .65f, Palette.Cardboard, 14, 7);
                        // Icing on both faces: the second copy is .48 lower, at -.24. Its outer
                        // surface reaches .24 + .52 = .76 from the middle, .11 beyond the dough.
                        m.Torus(1.3f, .52f, Palette.Pink, 14, 6).At(0, .24f, 0).InRow(2, Vector3.Up * -.48f);
                        // Each sprinkle is spun on the spot, pushed out to the ring's radius, then
                        // carried round by 30 degrees, so twelve close the circle. Turned before
                        // At changes its angle, Turned after it changes its place. The group is
                        // modelled lying down and stood up at the end.
                        for (var i = 0; i < 12; i++)
                            m.Box(.3f, 1.5f, .1f, Palette.Bright[i % 6], 0f)
                                .Turned(0, i * 70, 0)
                                .At(1.3f, 0, 0)
                                .Turned(0, i * 30, 0);
                    })
                    .Turned(90, 0, 0)
        ),
    };

    private static readonly Prop Hospital = new(
        "Hospital",
        m =>
        {
            m.Block(7.5f, 7f, 6f, Palette.White);
            // Three windows on each of two floors, 3.6 and 5.6 up, on all four sides. Dividing the
            // wall by 3.4 spaces them 2.21 apart on the long sides and 1.76 on the short ones.
            m.Walls(
                7.5f,
                6f,
                wall =>
                    m.Window(1.1f, 1.1f, Palette.Teal).At(0, 3.6f, 0).Spread(3, wall / 3.4f).InRow(2, Vector3.Up * 2f)
            );
            m.Window(2.6f, 1.9f, Palette.Steel).At(0, 1.1f, -3f);
            m.Block(4.4f, .35f, 1.6f, Palette.Red, 2.3f).At(0, 0, -3.5f);
            m.Block(7.9f, .45f, 6.4f, Palette.Silver, 7f);
            // The roof slab ends at 7.45, so the disc lies just above it and the letter just above
            // the disc.
            m.Patch(Outlines.Circle(2.4f, 16), Palette.Teal).At(0, 7.47f, 0);
            m.Patch(.45f, 2.4f, Palette.White).At(.7f, 7.48f, 0).Mirrored();
            // The bar is 1.4 long and reaches from the middle of one upright at -.7 to the other
            // at .7, which completes the H.
            m.Patch(1.4f, .45f, Palette.White).At(0, 7.48f, 0);
        }
    );

    /// <summary>
    /// Sets only the fog of Atmosphere, and leaves Water, Lines and Trim out; whatever is not set
    /// here keeps the default of its type.
    /// </summary>
    public static readonly ZoneTheme Theme = new()
    {
        Atmosphere = new Atmosphere { FogStart = 75f, FogEnd = 140f },
        Ground = Color.Hex(0x68CF7E),
        Specks = Swatch.Hex(0x8BE392, 0x49B470),
        Road = Color.Hex(0x505266),
        Strip = Swatch.Hex(0x4FC9A8, 0x35A896),
        Kerb = Palette.Red.Middle,
        Pavement = Swatch.Hex(0xD5D8EC, 0xB4B9D8),
        PavementWidth = 1.7f,
        Density = .68f,
        Barrier = StreetProps.CrashBarrier("CityBarrier", 0xF2F4FF, 0xD3D9F0),
        Lamp = Lamp,
        Furniture =
        [
            StreetProps.Bench,
            StreetProps.Hydrant,
            StreetProps.Bin,
            StreetProps.Postbox,
            StreetProps.Planter,
            StreetProps.CafeTable,
            StreetTree,
            StreetTree,
            StreetTree,
        ],
        Lots =
        [
            CityBuildings.Shop("Grocer", 5.6f, 1, Palette.Green, Walls),
            CityBuildings.Shop("Bakery", 6.6f, 1, Palette.Red, Walls),
            CityBuildings.Shop("Kiosk", 5.6f, 0, Palette.Orange, Walls),
            CityBuildings.Shop("Flats", 6.6f, 2, Palette.Blue, Walls),
            CityBuildings.Shop("Boutique", 5.2f, 2, Palette.Pink, Walls),
            CityBuildings.Shop("Market", 8.6f, 0, Palette.Teal, Walls),
            CarPark,
            BusStop,
            Court,
        ],
        Backdrop =
        [
            CityBuildings.Tower("LowBlock", 6.5f, 2, Walls),
            CityBuildings.Tower("Block", 6f, 3, Walls),
            CityBuildings.Tower("HighRise", 6f, 5, Walls),
        ],
        Landmarks = [DonutShop, Fountain, Hospital],
        Plants =
        [
            Tree,
            Flora.Fir("CityFir", false, 0x45CB8A, 0x3BBA86),
            Flora.Poplar("CityPoplar", 0x7EDB62, 0x56CF7C),
        ],
        Undergrowth =
        [
            Flora.Bush("Bush", 0x5FD672, 0x8FE05E),
            Flora.Flowers("Flowers", 0xFFFFFF, 0xFF8FC0, 0xFFE05A),
            Flora.Tuft("Grass", 0x6FDD6A),
        ],
    };
}
