/*
 * Builds the props of the night zone and gathers them in Theme, the only member other classes can
 * read. Two colour lists run through it: Walls goes to the buildings, while Neon supplies tints,
 * signs, road trim and the fairground lights. Glowing appears on most shapes, with a lower figure
 * where a surface should be dimmer than a lamp. Big rides are split in two: a fixed mesh, and a
 * Rotor whose recipe is measured from its hub and not from the ground. Theme also borrows the car
 * park and fountain from UrbanZone.
 */
namespace ParcelLane.Content;

/// <summary>The city after dark: neon, lit windows and a funfair.</summary>
internal static class NightZone
{
    private static readonly IReadOnlyList<Color> Walls = Masonry.Colors(0x7462C4, 0x566EBC, 0xA25CA8, 0x4C88AA);
    /// <summary>
    /// Read by position as well as used whole for Tints: Theme takes all four entries by number and
    /// the wheel takes 1 to 3 for its cabins. Keep at least four, and expect a new order to
    /// recolour signs, trim and rides.
    /// </summary>
    private static readonly IReadOnlyList<Color> Neon = Masonry.Colors(0xFF5FB8, 0x4FF0E8, 0xFFD84A, 0xB98BFF);

    private static readonly Prop Lamp = new(
        "NightLamp",
        m =>
        {
            m.Tube([new(0, 0, 0), new(0, 3.6f, 0), new(0, 4.2f, -.5f), new(0, 4.2f, -1.5f)], .1f, Palette.Steel, 5);
            m.Sphere(.36f, Swatch.Hex(0xFFF6DC, 0xFFD48C), 7).At(LampHead).Glowing();
        }
    );

    private static readonly Vector3 LampHead = new(0, 3.95f, -1.5f);

    // Added to what lies behind it, round the head and a little in front of it, leaning back towards the camera.
    private static readonly Mesh LampHalo = MeshBuilder.Make(m =>
    {
        // Used twice below, to place the disc and to measure the fade from, so the two can't drift
        // apart.
        var middle = new Vector3(0, .27f, -.42f);
        // The alpha falls with the square of the distance from the middle: .6 at the centre, about
        // .07 at 1 and 0 at the rim, 1.5 out. Without the clamp the square would grow again past
        // the rim. Painted comes after At because it compares points with the moved middle.
        m.Lathe([(1.5f, 0), (1f, .001f), (.55f, .002f), (.25f, .003f), (0, .004f)], Color.White, 12)
            .Turned(-57f, 0, 0)
            .At(middle)
            .Painted(point =>
                Color
                    .Hex(0xFFCF8A)
                    .WithAlpha(.6f * MathF.Pow(Maths.Clamp01(1f - Vector3.Distance(point, middle) / 1.5f), 2f))
            );
    });

    // Added to what lies under it, brightest in the middle.
    private static readonly Mesh Lamplight = MeshBuilder.Make(m =>
        m.Lathe([(4f, .01f), (2f, .015f), (0, .02f)], Color.White, 14)
            .Painted(point =>
                Color.Hex(0xFFB85C).WithAlpha(.5f * MathF.Pow(Maths.Clamp01(1f - point.XZ.Length() / 4f), 1.2f))
            )
    );

    private static readonly Prop Vending = new(
        "VendingMachine",
        m =>
        {
            m.Block(1f, 1.8f, .8f, Prop.Blank).Tintable().Glowing(.6f);
            // The callback runs for the walls in turn and gets the width of each, so the panel is
            // .7 wide on the 1 wide faces and .5 on the .8 wide ones.
            m.Walls(1f, .8f, wall => m.Panel(wall - .3f, .9f, Palette.Ice).At(0, 1.15f, -.01f).Glowing());
        }
    )
    {
        Tints = Neon,
    };

    private static readonly Prop NeonSign = new(
        "NeonSign",
        m =>
        {
            m.Post(.07f, 1.8f, Palette.Steel, 0, 4);
            // Turned a quarter so that its faces look along x, to the sides, while the prop's
            // front is towards -z. Its white takes the tint, as Blank does elsewhere.
            m.Extrusion(Outlines.Star(.72f, .36f), .16f, Color.White, 0f)
                .Turned(0, 90, 0)
                .At(0, 2.3f, 0)
                .Tintable()
                .Glowing();
        }
    )
    {
        Tints = Neon,
    };

    private static readonly Prop Stall = new(
        "NightStall",
        m =>
        {
            m.Block(3.4f, 1.1f, 1.8f, Palette.Wood).Glowing(.5f);
            m.Post(.07f, 2.6f, Palette.Cream, 0, 4).At(1.55f, 0, .7f).Mirrored();
            m.Awning(3.8f, 2f, Palette.Red).At(0, 3.1f, 1f).Glowing(.65f);
            // Four lanterns centred on the stall, 1.05 apart: they hang at -1.575, -.525, .525 and
            // 1.575.
            m.Sphere(.26f, Palette.Orange, 6).At(0, 1.8f, -1.05f).Glowing().Spread(4, 1.05f);
        }
    );

    private static readonly Prop FairyTree = new(
        "FairyTree",
        m =>
        {
            m.Post(.22f, 1.8f, Palette.Brown, 0, 5);
            m.Blob(1.2f, Palette.Pine, 3, .08f, 7).At(0, 2.5f, 0);
            // Each light starts on top of a ball of radius 1.2, the size of the crown, is tipped
            // down and round, and is then lifted to the crown's middle at 2.5. The tilt runs from
            // 25 to 97 degrees, so the lights wind from near the top to just below the widest
            // part. The first At sets the radius and the second the centre; neither can be merged
            // or moved.
            for (var i = 0; i < 9; i++)
                m.Box(.2f, .2f, .2f, Color.White, 0f)
                    .At(0, 1.2f, 0)
                    .Turned(25 + i * 9, i * 137, 0)
                    .At(0, 2.5f, 0)
                    .Tintable()
                    .Glowing();
        }
    )
    {
        Tints = Neon,
        Solidity = .6f,
    };

    private static readonly Prop Wheel = new(
        "FerrisWheel",
        m =>
        {
            // Only the base and legs stand still. The legs meet at 5.2 up, the height of the hub,
            // so the two must change together.
            m.Block(8.4f, .4f, 3f, Palette.Slate);
            m.Rod(new(2.2f, 0, .7f), new(0, 5.2f, .5f), .18f, Palette.Silver).Mirrored();
        }
    )
    {
        // Turns about z, in the plane of the wheel, once in about 26 seconds. The lowest cabin
        // reaches down to 5.2 - 3.8 - .55 = .85, which clears the .4 high base.
        Rotor = new(
            new(0, 5.2f, 0),
            new(0, 0, 14),
            m =>
            {
                // A torus lies flat when made, so both rims are stood up to face the front.
                m.Torus(3.8f, .12f, Neon[0], 20, 4).Turned(90, 0, 0).Glowing();
                m.Torus(2f, .08f, Neon[1], 14, 4).Turned(90, 0, 0).Glowing();
                // A plank grows upwards from its base, so at the hub it makes a spoke as long as
                // the rim's radius; the ring of ten turns about z.
                m.Plank(.09f, 3.8f, .09f, Palette.Cream).Glowing().InRing(10, Vector3.Forward);
                m.Extrusion(Outlines.Star(.9f, .45f), .4f, Palette.Yellow, 0f).Glowing();
                // Ten cabins at steps of 36 degrees end on the ten spokes. The index i % 3 + 1
                // leaves out Neon[0], which colours the rim.
                for (var i = 0; i < 10; i++)
                    m.Sphere(.55f, Swatch.Around(Neon[i % 3 + 1]), 7).At(0, 3.8f, 0).Turned(0, 0, i * 36).Glowing(.85f);
            }
        ),
    };

    private static readonly Prop Carousel = new(
        "Carousel",
        m => m.Cylinder(3.2f, .5f, Palette.Purple, 14).At(0, .25f, 0).Glowing(.5f)
    )
    {
        Rotor = new(
            new(0, .5f, 0),
            new(0, 30, 0),
            m =>
            {
                // Heights here start at the platform's top, as the hub is at .5, where the .5
                // thick platform ends.
                m.Post(.6f, 3f, Palette.Gold, 0, 8).Glowing();
                m.Parasol(3.2f, 4.3f).Glowing(.8f);
                m.Torus(3.05f, .14f, Neon[0], 10, 4).At(0, 3.05f, 0).Glowing();
                // A rib of the roof: pushed out so that it starts at the axis, tilted down 21
                // degrees, then lifted to the peak at 4.3. Its outer end drops by 3.2 * sin 21 =
                // 1.15 to about 3.15, just above the rim torus at 3.05. The 18 degrees are half a
                // step of the ring of ten.
                m.Plank(.16f, .1f, 3.2f, Neon[0]).At(0, 0, 1.6f).Turned(21, 18, 0).At(0, 4.3f, 0).Glowing().InRing(10);
                m.Post(.05f, 3f, Palette.Cream, 0, 4).At(2.3f, 0, 0).Glowing().InRing(6);
                // Same radius and count as the poles above, so that each seat has a pole through
                // it.
                m.Block(.5f, .55f, 1.2f, Palette.Teal, .7f).At(2.3f, 0, 0).Glowing(.7f).InRing(6);
            }
        ),
    };

    // Rain left on the ground, giving back the signs' colours.
    private static readonly Prop NeonPuddle = new(
        "NeonPuddle",
        m =>
        {
            // The water lies at .02 and the coloured reflection at .03, so the two flat patches
            // don't fight for the same depth.
            m.Patch(Outlines.Circle(1f, 9), Palette.Navy).Scaled(1.3f, 1f, .8f).At(0, .02f, 0).Glossy(.9f);
            m.Patch(Outlines.Circle(.5f, 7), Prop.Blank)
                .Tintable()
                .Scaled(1.3f, 1f, .6f)
                .At(.25f, .03f, .1f)
                .Glowing(.45f)
                .Glossy(.9f);
        }
    )
    {
        Tints = Neon,
    };

    /// <summary>
    /// Reading UrbanZone's props here runs that class's static initialisers first. UrbanZone must
    /// therefore not read anything back from this class, or one of them would see fields not yet
    /// set.
    /// </summary>
    public static readonly ZoneTheme Theme = new()
    {
        Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x14123C),
            Horizon = Color.Hex(0x3B2F78),
            Sun = new(.42f, .38f, .26f),
            Ambient = new(.56f, .58f, .78f),
            ShadowStrength = .55f,
            FogStart = 60f,
            FogEnd = 140f,
        },
        Ground = Color.Hex(0x28606E),
        Specks = Swatch.Hex(0x3C8688, 0x1E4A5E),
        Water = Swatch.Hex(0x3F78D6, 0x2B46A8),
        Road = Color.Hex(0x46476C),
        Lines = Color.Hex(0x6FF0F0),
        Trim = Neon[0],
        PaintGlow = 1f,
        Strip = Swatch.Hex(0x7456C4, 0x5A42A6),
        Kerb = Palette.Navy.Top,
        Pavement = Swatch.Hex(0x7A7AAC, 0x626298),
        PavementWidth = 1.5f,
        Density = .85f,
        Lushness = .5f,
        Barrier = new Prop(
            "GlowRail",
            m =>
            {
                m.Plank(.16f, .75f, .16f, Palette.Steel).At(-.9f, 0, 0);
                // The rail runs from -1.02 to 1.02 but has a post near one end only, so sections
                // set in a row don't double their posts.
                m.Plank(2.04f, .13f, .13f, Neon[1], .7f).Glowing();
            }
        ),
        Lamp = Lamp,
        Lamplight = Lamplight,
        LampGlow = new(LampHalo, LampHead),
        Furniture = [Vending, NeonSign, NeonSign, StreetProps.Bench, FairyTree],
        Lots =
        [
            CityBuildings.Shop("Arcade", 5.6f, 1, Swatch.Around(Neon[0]), Walls, night: true),
            CityBuildings.Shop("NoodleBar", 6.6f, 0, Swatch.Around(Neon[2]), Walls, night: true),
            CityBuildings.Shop("Hotel", 6.6f, 2, Swatch.Around(Neon[1]), Walls, night: true),
            CityBuildings.Shop("Karaoke", 5.2f, 2, Swatch.Around(Neon[3]), Walls, night: true),
            Stall,
            Stall,
            UrbanZone.CarPark,
        ],
        Backdrop =
        [
            CityBuildings.Tower("LitBlock", 6.5f, 3, Walls, night: true),
            CityBuildings.Tower("LitTower", 6f, 5, Walls, night: true),
            CityBuildings.Tower("Skyscraper", 5.5f, 7, Walls, night: true),
            UrbanZone.CarPark,
            Stall,
        ],
        Landmarks = [Wheel, Carousel, Wheel, UrbanZone.Fountain],
        Plants = [FairyTree, Flora.RoundTree("NightTree", 0x45B8A0, 0xC77FD6)],
        Undergrowth =
        [
            Flora.Bush("NightBush", 0x45B8A0),
            NeonPuddle,
            new Prop(
                "GardenLight",
                m =>
                {
                    m.Post(.06f, .5f, Palette.Steel, 0, 3);
                    // White stands in for Blank here: the globe takes its colour from Tints, while
                    // the post stays steel.
                    m.Sphere(.2f, Color.White, 5).At(0, .6f, 0).Tintable().Glowing();
                }
            )
            {
                Tints = Neon,
            },
        ],
    };
}
