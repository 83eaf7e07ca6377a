namespace ParcelLane.Content;

/// <summary>A promenade between palms and a turquoise sea.</summary>
internal static class BeachZone
{
    private static readonly IReadOnlyList<Color> Candy = Masonry.Colors(
        0xFF6F6A,
        0x3FB8FF,
        0xFFC83E,
        0xFF8FC0,
        0x35D0B4
    );

    private static readonly Prop Loungers = new(
        "Loungers",
        m =>
        {
            m.Parasol(1.45f, 2.4f).At(0, 0, .3f);
            m.SideView(
                    [(-1f, .25f), (.3f, .25f), (.95f, .8f), (.88f, .9f), (.25f, .38f), (-1f, .38f)],
                    .75f,
                    Prop.Blank,
                    0f
                )
                .At(1.1f, 0, -.4f)
                .Tintable()
                .Mirrored();
            m.Plank(.7f, .26f, 1.1f, Palette.White).At(1.1f, 0, -.7f).Mirrored();
        }
    )
    {
        Tints = Candy,
    };

    private static readonly Prop Ball = new(
        "BeachBall",
        m =>
            m.Group(() =>
                {
                    m.Dome(.4f, Palette.White, 9);
                    m.Dome(.4f, Prop.Blank, 9).Scaled(1, -1, 1).Tintable();
                })
                .Turned(80, 0, 0)
                .At(0, .4f, 0)
    )
    {
        Tints = Candy,
    };

    private static readonly Prop Towels = new(
        "Towels",
        m =>
        {
            m.Group(() =>
                {
                    m.Patch(1.1f, 2.1f, Color.White).At(0, .05f, 0).Tintable();
                    m.Patch(1.1f, .2f, Color.White).At(0, .06f, -.7f).InRow(3, Vector3.Forward * .7f);
                })
                .Turned(0, 10, 0)
                .Spread(2, 1.5f);
            m.Torus(.42f, .18f, Palette.Orange, 9, 5).At(2f, .2f, -.3f);
        }
    )
    {
        Tints = Candy,
    };

    private static readonly Prop Sandcastle = new(
        "Sandcastle",
        m =>
        {
            m.Block(1.5f, .65f, 1.5f, Palette.Cardboard);
            m.Post(.36f, 1.05f, Palette.Sand.Darker(.08f), 0, 6, .28f).At(.8f, 0, .8f).InRing(4);
            m.Lathe([(.5f, .6f), (.42f, 1.4f), (0, 1.9f)], Palette.Cardboard, 6);
            m.Extrusion([(0, 1.8f), (0, 2.5f), (.55f, 2.3f), (.05f, 2.1f)], .04f, Palette.Red, 0f);
        }
    );

    private static readonly Prop Huts = new(
        "BeachHuts",
        m =>
        {
            for (var i = 0; i < 3; i++)
                m.Group(() =>
                    {
                        var paint = Swatch.Around(Candy[i]);
                        m.Block(1.9f, 2.2f, 2.2f, Palette.White);
                        m.Plank(1.94f, .28f, 2.24f, paint, .2f).InRow(4, Vector3.Up * .56f);
                        m.Door(paint, Palette.White).Scaled(.75f, .9f, 1).At(0, 0, -1.1f);
                        m.Gable(2.4f, 1f, 2.7f, paint).At(0, 2.2f, 0);
                    })
                    .At((i - 1) * 2.55f, 0, 0);
        }
    );

    private static readonly Prop Bar = new(
        "JuiceBar",
        m =>
        {
            m.Post(1.5f, 1.1f, Palette.Teal, 0, 8);
            m.Post(1.75f, .14f, Palette.Wood, 1.1f, 8);
            m.Post(.1f, 2.6f, Palette.Wood, 0, 4).At(1.3f, 0, 0).InRing(4);
            m.Lathe([(2.2f, 2.4f), (1f, 3.3f), (1.25f, 3.25f), (.1f, 4.3f)], Palette.Gold.Lighter(), 9).Faceted();
            m.Post(.25f, .7f, Palette.Red, 0, 6).At(2f, 0, 0).InRing(6);
        }
    );

    private static readonly Prop Lifeguard = new(
        "LifeguardTower",
        m =>
        {
            m.Rod(new(1.1f, 0, 1.1f), new(.8f, 1.9f, .8f), .1f, Palette.White, 4).InRing(4);
            m.Block(2.7f, .2f, 2.7f, Palette.Wood, 1.8f);
            m.Block(1.9f, 1.6f, 1.9f, Palette.Yellow, 2f);
            m.Walls(1.9f, 1.9f, _ => m.Window(1.1f, .6f, Palette.White).At(0, 3f, 0));
            m.Post(1.9f, .9f, Palette.Red, 3.6f, 4, .1f).Faceted();
            m.Plank(.7f, .08f, .22f, Palette.White, .3f).At(0, 0, -1.9f).InRow(4, new Vector3(0, .4f, .16f));
        }
    );

    private static readonly Prop Surfboards = new(
        "Surfboards",
        m =>
        {
            for (var i = 0; i < 3; i++)
                m.Group(() =>
                    {
                        m.Extrusion(
                            [(-.2f, 0), (.2f, 0), (.32f, 1f), (.22f, 1.8f), (0, 2.2f), (-.22f, 1.8f), (-.32f, 1f)],
                            .1f,
                            Swatch.Around(Candy[i + 1]),
                            0f
                        );
                        m.Plank(.1f, 2f, .13f, Palette.White);
                    })
                    .Turned(6, 40, (i - 1) * -7)
                    .At((i - 1) * .7f, 0, 0);
        }
    );

    private static readonly Prop Lifebuoy = new(
        "Lifebuoy",
        m =>
        {
            m.Plank(.14f, 1.6f, .14f, Palette.White);
            m.Torus(.38f, .14f, Palette.Red, 8, 4).Turned(90, 50, 0).At(0, 1.15f, -.1f);
        }
    );

    private static readonly Prop Lighthouse = new(
        "Lighthouse",
        m =>
        {
            m.Blob(2.4f, Palette.Steel, 2, .2f, 7).Scaled(1, .4f, 1).At(0, .2f, 0).Faceted();
            for (var i = 0; i < 5; i++)
                m.Post(
                    1.6f - i * .12f,
                    1.35f,
                    i % 2 == 0 ? Palette.White : Palette.Red,
                    .6f + i * 1.35f,
                    12,
                    1.48f - i * .12f
                );
            m.Cylinder(1.55f, .3f, Palette.Navy).At(0, 7.45f, 0);
            m.Post(.7f, 1.1f, Palette.Yellow.Lighter(), 7.6f, 8).Glowing();
            m.Post(1.15f, .9f, Palette.Red, 8.7f, 10, .05f);
            m.Window(.4f, .6f, Palette.Navy).At(0, 4f, -1.25f);
        }
    )
    {
        Rotor = new(
            new(0, 8.15f, 0),
            new(0, 70, 0),
            m => m.Post(.2f, 1.1f, Palette.Cream, .3f, 8, .42f).Turned(90, 0, 0).Glowing().InRing(2)
        ),
    };

    private static readonly Prop IceCream = new(
        "IceCreamParlour",
        m =>
        {
            m.Block(3.8f, 2.6f, 3.2f, Palette.Sky);
            m.Walls(3.8f, 3.2f, wall => m.Window(wall - 1.4f, .9f, Palette.White, Palette.Navy).At(0, 1.5f, 0));
            m.Awning(3.6f, .9f, Palette.Pink).At(0, 2.55f, -1.6f);
            m.Block(4.1f, .3f, 3.5f, Palette.White, 2.6f);
            m.Post(.15f, 2f, Palette.Cardboard, 2.9f, 8, .85f);
            m.Blob(.95f, Palette.Pink, 1, .06f).At(0, 5.2f, 0);
            m.Blob(.75f, Palette.Cream, 2, .06f).At(0, 6.2f, 0);
            m.Sphere(.22f, Palette.Red, 6).At(0, 7f, 0);
        }
    );

    private static readonly Prop Sailboat = new(
        "Sailboat",
        m =>
        {
            m.Slab([(-.8f, -1.8f), (.8f, -1.8f), (.9f, .5f), (0, 2.3f), (-.9f, .5f)], .7f, Palette.White, .15f);
            m.Patch(1.1f, 2f, Palette.Wood).At(0, .71f, -.5f);
            m.Post(.06f, 4f, Palette.Wood, .6f, 4).At(0, 0, .4f);
            m.SideView([(.3f, 1.2f), (.3f, 4.5f), (-1.9f, 1.2f)], .05f, Prop.Blank, 0f).Tintable();
            m.SideView([(.5f, 1f), (2f, 1f), (.5f, 3.9f)], .05f, Color.White, 0f).Glowing(.4f);
        }
    )
    {
        Tints = Candy,
    };

    private static readonly Prop Buoy = new(
        "Buoy",
        m =>
        {
            m.Patch(Outlines.Circle(.85f, 8), Palette.White).At(0, .05f, 0);
            m.Lathe([(.55f, 0), (.55f, .3f), (.25f, .45f), (.12f, 1.3f)], Palette.Red, 6);
        }
    );

    private static readonly Prop Villa = Cottages.House(
        "Villa",
        4.8f,
        4.4f,
        1,
        new(Palette.Blue, Palette.White, Masonry.Colors(0xFFFFFF, 0xFFE9A8, 0xFFC9D6), .3f),
        Palette.Teal
    );

    public static readonly ZoneTheme Theme = new()
    {
        Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x38B4FF),
            Horizon = Color.Hex(0xBDF5F5),
            Ambient = new(.67f, .75f, .84f),
            Sun = new(.5f, .39f, .22f),
            FogStart = 80f,
            FogEnd = 140f,
        },
        Ground = Color.Hex(0xFCE9B4),
        Specks = Swatch.Hex(0xFFF6D8, 0xEFCF92),
        Water = Swatch.Hex(0x4FE0E0, 0x1E9FE0),
        Road = Color.Hex(0x66728F),
        Trim = Color.Hex(0xFFF3C4),
        Strip = Swatch.Hex(0x4CCBF0, 0x30A8E0),
        Kerb = Color.Hex(0xFF7F86),
        Pavement = Swatch.Hex(0xEDB57A, 0xCF9058),
        Density = .55f,
        Lushness = .45f,
        Barrier = new Prop(
            "RopeFence",
            m =>
            {
                m.Post(.14f, 1f, Palette.Wood, 0, 5).At(-1f, 0, 0);
                m.Tube(
                    [new(-1, .85f, 0), new(-.35f, .58f, 0), new(.35f, .58f, 0), new(1, .85f, 0)],
                    .06f,
                    Palette.White,
                    3
                );
            }
        ),
        Lamp = Palms.Tall,
        Furniture = [Surfboards, Lifebuoy, StreetProps.CafeTable, Ball, Palms.Short],
        Lots = [Loungers, Loungers, Loungers, Towels, Towels, Sandcastle, Huts, Bar, Lifeguard, Villa],
        Backdrop = [Villa, Bar, Loungers, Loungers],
        Landmarks = [Lighthouse, IceCream],
        Plants = [Palms.Tall, Palms.Tall, Palms.Short],
        Undergrowth =
        [
            new Prop("Starfish", m => m.Patch(Outlines.Star(.42f, .17f), Color.White).At(0, .06f, 0))
            {
                Tints = Masonry.Colors(0xFF8160, 0xFF9FC9),
            },
            Flora.Tuft("DuneGrass", 0x8FDD6A),
            Flora.Stones("Pebbles", 0xFFFFFF, 0xD5DAF0),
        ],
        Afloat = [Sailboat, Sailboat, Buoy],
    };
}
