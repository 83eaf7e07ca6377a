/*
 * Builds the props of the snow zone and gathers them in Theme, the only member other classes can
 * read. Each prop hands MeshBuilder a recipe, and Theme sorts the finished props into furniture,
 * lots, backdrop, landmarks, plants, undergrowth and things afloat. Static fields are set in
 * textual order, and later ones read earlier ones: Logs takes Snow, Cabin takes Logs, and Theme
 * takes the props. A field moved below its reader would reach it as null or default. In a recipe
 * the chained calls act in the order written, so swapping At and Turned moves a shape elsewhere.
 */
namespace ParcelLane.Content;

/// <summary>Snowed-in cabins and firs along a sea of ice floes.</summary>
internal static class IceZone
{
    private static readonly Swatch Snow = Swatch.Hex(0xFFFFFF, 0xD4E6FA);
    private static readonly Swatch Crystal = Swatch.Hex(0xC4F4FF, 0x5CB4F0);
    private static readonly IReadOnlyList<Color> Wool = Masonry.Colors(0xFF5A5A, 0x3F92FF, 0x35C58A, 0xFFB838);
    /// <summary>
    /// The ornament lays a brown band every .5 from .85 up. A wall 3 high gets (int)6 - 1 = 5
    /// bands, the last at 2.85, so they stop short of the top; a wall under 1 high gets none. They
    /// stand .01 in front of the wall so that the two faces don't coincide.
    /// </summary>
    private static readonly Cottages.Style Logs = new(
        Snow,
        Palette.White,
        Masonry.Colors(0xE8574F, 0xC98450, 0x4F8FD6, 0xF0B040),
        .5f,
        1f
    )
    {
        Ornament = (m, width, height) =>
            m.Panel(width, .06f, Palette.Brown).At(0, .85f, -.01f).InRow((int)(height * 2f) - 1, Vector3.Up * .5f),
    };

    private static readonly Prop Fir = Flora.Fir("SnowyFir", true, 0x35B58C, 0x2FA396);
    private static readonly Prop Cabin = Cottages.House("Cabin", 4.8f, 4.4f, 1, Logs);

    // A young fir half buried in a drift.
    private static readonly Prop Sapling = new(
        "SnowySapling",
        m =>
        {
            m.Dome(.6f, Snow, 7).Scaled(1.2f, .45f, 1);
            m.Lathe([(.5f, .15f), (.05f, 1.3f)], Palette.Pine, 6).Tintable();
            // The snow follows the same cone a little further out: at .75 up it is .3 wide where
            // the pine is about .27, and its tip at 1.38 clears the pine's 1.3.
            m.Lathe([(.3f, .75f), (.04f, 1.38f)], Snow, 6);
        }
    )
    {
        Tints = Masonry.Colors(0xFFFFFF, 0xC8F0DC),
        Solidity = .6f,
    };

    // Where children have slid: a worn track down a drift, with a sledge at its foot.
    private static readonly Prop Slide = new(
        "SledgeRun",
        m =>
        {
            m.Dome(.9f, Snow, 7).Scaled(1.4f, .55f, 1.2f).At(0, 0, .9f);
            m.Patch(Outlines.RoundedRect(.7f, 2.4f, .3f, 1), Palette.Ice).At(0, .03f, -.6f);
            // Blank and Tintable go together: this is the one shape here that takes a colour from
            // Tints.
            m.Plank(.5f, .08f, .9f, Prop.Blank, .1f).At(.1f, 0, -1.7f).Tintable();
            m.Rod(new(-.2f, .08f, -2.15f), new(-.2f, .08f, -1.25f), .04f, Palette.Charcoal, 3).Mirrored();
        }
    )
    {
        Tints = Wool,
    };

    private static readonly Prop Snowman = new(
        "Snowman",
        m =>
        {
            m.Sphere(.58f, Snow, 8).At(0, .5f, 0);
            m.Sphere(.4f, Snow, 8).At(0, 1.3f, 0);
            // The scarf covers the joint between the two balls, and is the only part that varies
            // from copy to copy.
            m.Post(.42f, .16f, Prop.Blank, .95f, 7).Tintable();
            m.Lathe([(.42f, 1.58f), (.26f, 1.64f), (.28f, 2.05f)], Palette.Charcoal, 7, hasFlats: true);
            // A post stands upright, so it is turned a quarter about x to point to -z, the front,
            // and only then moved to the face.
            m.Post(.08f, .4f, Palette.Orange, 0, 4, .01f).Turned(-90, 0, 0).At(0, 1.3f, -.35f);
            // At this offset the head's surface lies about .35 in front of its middle, so -.37
            // keeps the eyes just outside it.
            m.Panel(.09f, .09f, Palette.Ink).At(.14f, 1.43f, -.37f).Mirrored();
            m.Rod(new(.4f, .8f, 0), new(.95f, 1.25f, 0), .04f, Palette.Brown, 3).Mirrored();
        }
    )
    {
        Tints = Wool,
    };

    private static readonly Prop Penguins = new(
        "Penguins",
        m =>
        {
            m.Add(Fauna.Penguin).At(-.4f, 0, 0);
            m.Add(Fauna.Penguin).Scaled(.65f).Turned(0, 25, 0).At(.45f, 0, 0);
        }
    );

    private static readonly Prop Presents = new(
        "Presents",
        m =>
        {
            // The parts stack by height: the runners end at .25, where the deck starts, and the
            // deck ends at .25 + .12 = .37, where the box starts. Change one and the others must
            // follow.
            m.Plank(1.7f, .12f, .8f, Palette.Wood, .25f);
            m.Extrusion([(-.9f, 0), (.9f, 0), (1.2f, .5f), (.85f, .25f), (-.9f, .25f)], .08f, Palette.Red, 0f)
                .At(0, 0, -.36f)
                .InRow(2, Vector3.Forward * .72f);
            m.Block(.7f, .6f, .6f, Prop.Blank, .37f).Tintable();
            // At .63 against the box's .6 the ribbon stands out .015 at front and back and .03 on
            // top, enough to show.
            m.Plank(.14f, .63f, .63f, Palette.Yellow, .37f);
        }
    )
    {
        Tints = Wool,
    };

    private static readonly Prop Crystals = new(
        "IceCrystals",
        m =>
        {
            // The first crystal is full size and nearly upright; the other three are .62 as large,
            // lean 30 degrees and point 120 degrees apart. All start at -.2, so a leaning foot
            // stays buried.
            for (var i = 0; i < 4; i++)
                m.Lathe([(.34f, -.2f), (.5f, 1.9f), (0, 2.7f)], Crystal, 5)
                    .Scaled(i == 0 ? 1f : .62f)
                    .Turned(i == 0 ? 4 : 30, i * 120, 0)
                    .Faceted()
                    .Glowing(.35f)
                    .Glossy();
        }
    );

    private static readonly Prop Igloo = new(
        "Igloo",
        m =>
        {
            m.Dome(2.1f, Snow, 12).Faceted();
            // The rings mark courses of snow at these angles above the ground. At 20 degrees the
            // radius is 2.06 * cos 20 = 1.94 and the height 2.06 * sin 20 = .70, so each ring
            // follows the dome, half sunk in its surface.
            foreach (var rise in new[] { 20f, 42f, 64f })
                m.Torus(2.06f * Maths.Cos(rise), .06f, Palette.Sky, 12, 3)
                    .Turned(0, 15, 0)
                    .At(0, 2.06f * Maths.Sin(rise), 0);
            m.Extrusion(
                    [(-.9f, 0), (.9f, 0), (.9f, .8f), (.45f, 1.35f), (-.45f, 1.35f), (-.9f, .8f)],
                    1.4f,
                    Palette.Ice
                )
                .At(0, 0, -2.1f);
            // The porch is 1.4 deep about z = -2.1, so its front lies at -2.8 and the lit doorway
            // just before it.
            m.Panel(.95f, .95f, Palette.Orange).At(0, .48f, -2.81f).Glowing();
        }
    );

    private static readonly Prop Rink = new(
        "FrozenPond",
        m =>
        {
            m.Add(GroundMarks.Blotch, Palette.Sky.Top).Scaled(3.2f).At(0, .05f, 0);
            m.Patch(1.8f, .12f, Color.White).Turned(0, 30, 0).At(-.8f, .06f, -.8f).InRow(3, new Vector3(.7f, 0, .6f));
            m.Add(Penguins.Mesh).At(-1f, .05f, .6f);
            m.Add(Fauna.Penguin).Turned(0, 60, 0).At(1.4f, .05f, -.8f);
        }
    );

    private static readonly Prop Peak = new(
        "SnowyPeak",
        m =>
        {
            m.Lathe([(4.8f, 0), (3.2f, 2.6f), (2.3f, 5f)], Palette.Steel.Mixed(Palette.Blue, .3f), 6).Faceted();
            // The cap starts below the top of the rock and wider than it: at 4 up the rock is
            // about 2.7 wide and the snow 2.9. This overlap hides the joint even though the cap is
            // tilted.
            m.Lathe([(2.9f, 4f), (1.4f, 6.6f), (0, 8.6f)], Snow, 6).Turned(4, 20, 3).Faceted();
        }
    )
    {
        Solidity = .8f,
    };

    private static readonly Prop Floe = new(
        "IceFloe",
        m =>
        {
            m.Slab([(-1.8f, -.6f), (-.9f, 1.4f), (1f, 1.5f), (1.9f, -.2f), (.3f, -1.5f)], .35f, Snow);
            // Raised by the thickness of the slab, so that the birds stand on the ice.
            m.Add(Penguins.Mesh).At(0, .35f, 0);
        }
    );

    private static readonly Prop Iceberg = new(
        "Iceberg",
        m =>
        {
            m.Blob(1.9f, Palette.Ice, 7, .3f, 6).Scaled(1, 1.3f, 1).At(0, .4f, 0).Faceted();
            m.Patch(Outlines.Circle(2.4f, 7), Palette.Ice).At(0, .06f, 0);
        }
    );

    private static readonly Prop WinterTree = new(
        "FestiveTree",
        m =>
        {
            // The mesh is added with one fixed tint, as this prop has no Tints of its own for the
            // branches.
            m.Add(Fir.Mesh, Fir.Tints[0]).Scaled(1.8f);
            // The baubles climb in a spiral that narrows with the tree, from 2.25 out at 1.9 up to
            // .69 out at 6.84. At comes before Turned, so the turn swings each one round the
            // trunk; steps of 137 degrees keep neighbours in the list far apart.
            for (var i = 0; i < 14; i++)
                m.Sphere(.26f, Wool[i % 4], 5)
                    .At(2.25f - i * .12f, 1.9f + i * .38f, 0)
                    .Turned(0, i * 137, 0)
                    .Glowing(.7f);
        }
    )
    {
        // The star is modelled round its own middle and put at the hub, 8.9 up. At 60 degrees a
        // second it goes round once in six seconds.
        Rotor = new(
            new(0, 8.9f, 0),
            new(0, 60, 0),
            m => m.Extrusion(Outlines.Star(.85f, .4f), .25f, Palette.Yellow).Glowing()
        ),
    };

    private static readonly Prop Palace = new(
        "IcePalace",
        m =>
        {
            m.Block(5.6f, 3.2f, 4f, Crystal).Glowing(.3f);
            m.Block(5.9f, .35f, 4.3f, Snow, 3.2f);
            m.Door(Palette.Navy, Snow).Scaled(1.3f).At(0, 0, -2f);
            // Returns the shape so that each caller can place it. The height is 6.8 times the
            // size: 6.46 for the pair at the front corners, 9.86 for the one in the middle.
            Shape Spire(float size) =>
                m.Lathe([(.9f, 0), (.8f, 4f), (1.15f, 4.2f), (0, 6.8f)], Crystal, 6)
                    .Scaled(size)
                    .Faceted()
                    .Glowing(.35f)
                    .Glossy();
            Spire(.95f).At(2.8f, 0, -1.8f).Mirrored();
            Spire(1.45f).At(0, 0, .6f);
        }
    );

    /// <summary>
    /// An entry listed twice holds two places in its list, so dropping a repeat changes the
    /// proportions. It must stay the last field, since it reads the ones above directly.
    /// </summary>
    public static readonly ZoneTheme Theme = new()
    {
        Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x7FB4F0),
            Horizon = Color.Hex(0xDCEBFF),
            Sun = new(.46f, .36f, .2f),
            Ambient = new(.63f, .73f, .88f),
            FogStart = 60f,
            FogEnd = 135f,
        },
        Ground = Color.Hex(0xEAF3FE),
        Specks = Swatch.Hex(0xFFFFFF, 0xB4D0F2),
        Water = Swatch.Hex(0x62BEF0, 0x2F6FCC),
        Road = Color.Hex(0x5F7BA6),
        Lines = Color.Hex(0xF0F8FF),
        Trim = Color.White,
        Strip = Swatch.Hex(0xB4E4FA, 0x8FCBF2),
        Kerb = Palette.Blue.Middle,
        Pavement = Swatch.Hex(0xFAFDFF, 0xE4F0FC),
        Density = .35f,
        Barrier = new Prop(
            "SnowFence",
            m =>
            {
                m.Plank(.2f, 1f, .2f, Palette.Wood).At(-.9f, 0, 0);
                // The two rails are stacked: red from .6 to .78, then white from .78 up.
                m.Plank(2.04f, .18f, .12f, Palette.Red, .6f);
                m.Plank(2.04f, .09f, .18f, Color.White, .78f);
                m.Dome(.5f, Snow, 6).Scaled(1.8f, .7f, .8f);
            }
        ),
        Lamp = StreetProps.Lantern("WinterLantern", Palette.Red),
        Furniture = [Snowman, Snowman, Penguins, Presents],
        Lots = [Cabin, Cottages.House("Chalet", 5.8f, 5f, 2, Logs), Igloo, Igloo, Rink, Crystals],
        Backdrop = [Peak, Peak, Cabin, Igloo, Rink, Slide],
        Landmarks = [WinterTree, Palace],
        Plants = [Fir, Fir, Fir, Crystals],
        Undergrowth =
        [
            new Prop("Snowdrift", m => m.Dome(.7f, Snow, 7).Scaled(1.3f, .6f, 1)),
            Flora.Stones("IceLumps", 0xB4E4FA, 0xFFFFFF),
            Sapling,
            Sapling,
            Flora.Tuft("WinterGrass", 0xD9C27A, 0xB9B070),
            Slide,
        ],
        Afloat = [Floe, Iceberg],
    };
}
