namespace ParcelLane.Content;

/// <summary>Red rock, cacti and adobe under a hot sky.</summary>
internal static class DesertZone
{
    private static readonly IReadOnlyList<Color> Clay = Masonry.Colors(0xFFD9A8, 0xFFB98C, 0xFFF0D4);
    private static readonly Swatch Rock = Swatch.Hex(0xF58F55, 0xC85445);

    private static readonly Prop Saguaro = new(
        "Saguaro",
        m =>
        {
            m.Lathe([(.36f, 0), (.4f, 2.9f), (.26f, 3.3f), (0, 3.4f)], Palette.Green, 7).Faceted();
            m.Tube(
                [new(0, 1.3f, 0), new(.75f, 1.35f, 0), new(.95f, 1.7f, 0), new(.95f, 2.6f, 0)],
                .26f,
                Palette.Green,
                5,
                .2f
            );
            m.Tube(
                [new(0, 1.9f, 0), new(-.7f, 1.95f, 0), new(-.88f, 2.25f, 0), new(-.88f, 2.9f, 0)],
                .24f,
                Palette.Green,
                5,
                .18f
            );
            m.Dome(.17f, Palette.Pink, 4).At(0, 3.36f, 0);
        }
    );

    private static readonly Prop BarrelCactus = new(
        "BarrelCactus",
        m =>
        {
            m.Lathe([(.3f, 0), (.45f, .35f), (.25f, .72f)], Palette.Pine, 6).Faceted();
            m.Patch(Outlines.Star(.24f, .12f), Color.White).At(0, .75f, 0).Tintable();
        }
    )
    {
        Tints = Masonry.Colors(0xFF7FB8, 0xFFE05A),
    };

    private static readonly Prop PottedCactus = new(
        "PottedCactus",
        m =>
        {
            m.Post(.3f, .55f, Palette.Teal, 0, 7, .44f);
            m.Add(Saguaro.Mesh).Scaled(.42f).At(0, .5f, 0);
        }
    );

    private static readonly Prop Jars = new(
        "Jars",
        m =>
        {
            m.Lathe([(.2f, 0), (.42f, .5f), (.18f, .95f), (.28f, 1.1f)], Palette.Brick, 7).At(-.35f, 0, 0);
            m.Lathe([(.16f, 0), (.32f, .35f), (.18f, .7f)], Palette.Blue, 6).At(.45f, 0, 0);
        }
    );

    private static readonly Prop Boulders = new(
        "Boulders",
        m =>
        {
            m.Blob(1.2f, Rock, 5, .22f, 6).At(0, .6f, 0).Faceted();
            m.Blob(.7f, Rock, 6, .22f, 5).At(1.2f, .3f, -.4f).Faceted();
        }
    )
    {
        Solidity = .7f,
    };

    private static readonly Prop Dune = new(
        "Dune",
        m => m.Dome(3.6f, Swatch.Hex(0xFFDF9E, 0xF2BC72), 9).Scaled(1.2f, .33f, .85f)
    );

    private static readonly Prop Caravan = new(
        "Caravan",
        m =>
        {
            m.Patch(3.2f, 2.2f, Palette.Purple).At(-1.6f, .05f, -1.2f);
            m.Patch(2.5f, 1.5f, Palette.Gold).At(-1.6f, .06f, -1.2f);
            m.Lathe([(1.8f, 0), (1.7f, 1.5f)], Palette.Cream, 8).At(-1.6f, 0, 1.7f);
            m.Lathe([(2.05f, 1.4f), (.7f, 2.3f), (.04f, 3.3f)], Palette.Red, 8).At(-1.6f, 0, 1.7f).Faceted();
            m.Panel(.9f, 1.3f, Palette.Brown).At(-1.6f, .65f, 0);
            m.Add(Fauna.Camel).Turned(0, 50, 0).At(2f, 0, -.6f);
        }
    );

    private static readonly Prop Oasis = new(
        "Oasis",
        m =>
        {
            m.Add(GroundMarks.Blotch, Palette.Lime.Middle).Scaled(3.6f).At(0, .04f, 0);
            m.Add(GroundMarks.Blotch, Palette.Teal.Top).Scaled(2.6f).At(0, .06f, 0);
            m.Add(Palms.Tall.Mesh, Palms.Tall.Tints[0]).At(-2.6f, 0, 1.6f);
            m.Add(Palms.Short.Mesh, Palms.Short.Tints[1]).At(2.5f, 0, 1f);
        }
    );

    private static readonly Prop FuelStop = new(
        "FuelStop",
        m =>
        {
            m.Yard(7.5f, 5f, Palette.Silver);
            m.Block(7f, .5f, 3f, Palette.Red, 3.1f).At(0, 0, .8f);
            m.Patch(6.2f, .8f, Palette.White).At(0, 3.61f, .8f);
            m.Post(.16f, 3.1f, Palette.White).At(2.8f, 0, .8f).Mirrored();
            m.Group(() =>
                {
                    m.Block(.9f, 1.7f, .6f, Palette.Teal);
                    m.Panel(.6f, .5f, Palette.White).At(0, 1.25f, -.31f);
                })
                .At(1.1f, 0, -1f)
                .Mirrored();
        }
    );

    private static readonly Prop Pyramid = new(
        "Pyramid",
        m =>
        {
            for (var step = 0; step < 6; step++)
                m.Block(9f - step * 1.4f, 1f, 9f - step * 1.4f, Palette.Sand.Mixed(Palette.Gold, step % 2 * .25f), step)
                    .Tapered(.92f, .92f);
            m.Post(1f, 1.3f, Palette.Gold, 6f, 4, .03f).Faceted().Glossy();
            m.Window(1.1f, 1.5f, Palette.Teal, Palette.Brown, 0f).Scaled(1, 1, 5).At(0, .9f, -4.1f);
        }
    );

    private static readonly Prop WindPump = new(
        "WindPump",
        m =>
        {
            m.Rod(new(1f, 0, 1f), new(.15f, 6f, .15f), .09f, Palette.Wood, 4).InRing(4);
            m.Plank(1.55f, .12f, .12f, Palette.Wood, 1.9f).At(0, 0, .73f).InRing(4);
            m.Plank(1.3f, .14f, 1.3f, Palette.Wood, 4.4f);
            m.SideView([(0, 6.1f), (1.8f, 5.6f), (1.8f, 6.7f)], .08f, Palette.Red, 0f);
            m.Post(1.3f, 1.3f, Palette.Steel, 0, 10).At(2.3f, 0, 0);
            m.Patch(Outlines.Circle(1.15f, 10), Palette.Water).At(2.3f, 1.31f, 0);
        }
    )
    {
        Rotor = new(
            new(0, 6.1f, -.5f),
            new(0, 0, 110),
            m =>
            {
                m.Sphere(.25f, Palette.Red, 6);
                m.Extrusion([(-.06f, .2f), (.06f, .2f), (.3f, 1.7f), (-.3f, 1.7f)], .05f, Palette.White, 0f)
                    .InRing(10, Vector3.Forward);
            }
        ),
    };

    private static readonly Prop DomedHouse = Adobe(
        "DomedHouse",
        4.6f,
        m =>
        {
            m.Lathe([(1.3f, 3f), (1.55f, 3.8f), (1f, 4.7f), (0, 5.3f)], Palette.Teal, 10).Glossy();
            m.Sphere(.2f, Palette.Gold, 5).At(0, 5.4f, 0);
        }
    );

    public static readonly ZoneTheme Theme = new()
    {
        Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x58B6E8),
            Horizon = Color.Hex(0xFFD9A6),
            Sun = new(.54f, .44f, .28f),
            Ambient = new(.7f, .67f, .74f),
            FogStart = 65f,
            FogEnd = 140f,
        },
        Ground = Color.Hex(0xF0CB8A),
        Specks = Swatch.Hex(0xFFDD9C, 0xE3A360),
        Water = Palette.Teal,
        Road = Color.Hex(0x5E5468),
        Lines = Color.Hex(0xFFE9B8),
        Strip = Swatch.Hex(0xE8A874, 0xD48C62),
        Kerb = Palette.Teal.Bottom,
        Pavement = Swatch.Hex(0xFFDFA8, 0xF7D092),
        Density = .45f,
        Lushness = .4f,
        Barrier = new Prop(
            "AdobeWall",
            m =>
            {
                m.Block(2f, .6f, .45f, Palette.Sand.Mixed(Rock, .4f));
                m.Block(.55f, .95f, .55f, Palette.Cream).At(-.8f, 0, 0);
            }
        ),
        Lamp = new Prop(
            "TelegraphPole",
            m =>
            {
                m.Post(.12f, 4.2f, Palette.Wood, 0, 5);
                m.Plank(.14f, .14f, 1.5f, Palette.Wood, 3.2f).InRow(2, Vector3.Up * .55f);
                m.Plank(.14f, .2f, .14f, Palette.Teal, 3.88f).At(0, 0, .6f).InRing(2);
            }
        ),
        Furniture = [Jars, PottedCactus, PottedCactus, StreetProps.Barrel, StreetProps.Crates],
        Lots =
        [
            DomedHouse,
            Adobe("AdobeHouse", 6f, UpperRoom),
            Adobe("Bazaar", 5.2f, m => m.Awning(4.4f, 1.5f, Palette.Purple).At(0, 2.6f, -2.3f)),
            Caravan,
            Oasis,
            FuelStop,
            Butte("Butte", 2.2f, 4),
        ],
        Backdrop = [Butte("Mesa", 4.6f, 5), Butte("Spire", 2.6f, 8), Dune, Dune, DomedHouse],
        Landmarks = [Pyramid, WindPump],
        Plants = [Saguaro, Saguaro, Boulders],
        Undergrowth = [BarrelCactus, Flora.Stones("RedStones", 0xF09A68, 0xE0785A), Flora.Tuft("DryGrass", 0xC9C25A)],
    };

    private static Prop Adobe(string name, float width, Action<MeshBuilder> extra) =>
        new(
            name,
            m =>
            {
                const float depth = 4.6f;
                m.Block(width, 3f, depth, Prop.Blank, 0, .25f).Tintable();
                m.Yard(width - 1f, depth - 1f, Palette.Wood.Lighter(.2f), 3.01f);
                m.Walls(
                    width,
                    depth,
                    wall =>
                    {
                        m.Window(.6f, .8f, Palette.Teal, Palette.Navy).At(0, 1.5f, 0).Spread(2, wall * .58f);
                        m.Plank(.18f, .18f, .8f, Palette.Brown, 2.45f).Spread(4, wall / 4.6f);
                    }
                );
                m.Door(Palette.Blue, Palette.Cream).At(0, 0, -depth / 2f);
                extra(m);
            }
        )
        {
            Tints = Clay,
        };

    private static void UpperRoom(MeshBuilder m) =>
        m.Group(() =>
            {
                m.Block(2.8f, 2f, 2.8f, Prop.Blank).Tintable();
                m.Yard(2f, 2f, Palette.Wood.Lighter(.2f), 2.01f);
                m.Walls(2.8f, 2.8f, _ => m.Window(.6f, .8f, Palette.Teal, Palette.Navy).At(0, 1.1f, 0));
            })
            .At(1.2f, 3f, .6f);

    private static Prop Butte(string name, float radius, int layers) =>
        new(
            name,
            m =>
            {
                var dice = new Dice(layers);
                var plan = Array.ConvertAll(
                    Outlines.Circle(1f, 7),
                    p => (p.X * dice.Range(.8f, 1.1f), p.Y * dice.Range(.8f, 1.1f))
                );
                for (var i = 0; i < layers; i++)
                {
                    var reach = radius * (1f - .5f * MathF.Sqrt((float)i / layers) + (i == layers - 1 ? .12f : 0f));
                    m.Slab(plan, 1.15f, i % 2 == 0 ? Rock : Rock.Lighter(.25f), 0f)
                        .Scaled(reach, 1, reach)
                        .Tapered(.88f, .88f)
                        .At(0, i * 1.15f, 0)
                        .Faceted();
                }
            }
        );
}
