namespace ParcelLane.Content;

/// <summary>Fields, paddocks and red barns in a golden afternoon.</summary>
internal static class FarmZone
{
    private static readonly Prop Fence = StreetProps.RailFence("FarmFence", Palette.White, Palette.White);

    private static readonly Prop Wheat = Field(
        "WheatField",
        m =>
            m.Extrusion(
                    [(-.3f, 0), (-.48f, .9f), (-.2f, .75f), (0, 1.05f), (.2f, .75f), (.48f, .9f), (.3f, 0)],
                    6f,
                    Palette.Gold,
                    0f
                )
                .Faceted()
                .Spread(8, 1.1f)
    );

    private static readonly Prop Cabbages = Field(
        "CabbageField",
        m =>
            m.Dome(.46f, Palette.Lime, 6)
                .Scaled(1, 1.2f, 1)
                .At(0, .1f, -2.4f)
                .InRow(4, Vector3.Forward * 1.5f)
                .Spread(6, 1.5f)
    );

    private static readonly Prop Pumpkins = Field(
        "PumpkinField",
        m =>
            m.Group(() =>
                {
                    m.Lathe([(.3f, 0), (.55f, .35f), (.35f, .7f), (0, .62f)], Palette.Orange, 6);
                    m.Post(.1f, .3f, Palette.Green, .6f, 3);
                })
                .At(0, .05f, -2.2f)
                .InRow(3, new Vector3(.25f, 0, 2.1f))
                .Spread(4, 2.25f)
    );

    private static readonly Prop Sunflower = new(
        "Sunflower",
        m =>
        {
            m.Post(.06f, 1.5f, Palette.Green, 0, 3);
            m.Patch([(0, 0), (.3f, .2f), (.6f, 0), (.3f, -.2f)], Palette.Green).At(0, .7f, 0).Mirrored();
            m.Group(() =>
                {
                    m.Patch(Outlines.Star(.5f, .32f, 7), Palette.Yellow.Top).Glowing(.4f);
                    m.Patch(Outlines.Circle(.22f, 6), Palette.Brown).At(0, .02f, 0);
                })
                .Turned(-25, 0, 0)
                .At(0, 1.55f, 0);
        }
    );

    private static readonly Prop Sunflowers = Field(
        "SunflowerField",
        m => m.Add(Sunflower.Mesh).At(0, 0, -2.3f).InRow(3, new Vector3(.3f, 0, 2f)).Spread(6, 1.45f)
    );

    private static readonly Prop HayBale = new(
        "HayBale",
        m =>
        {
            m.Cylinder(.62f, 1.1f, Palette.Yellow, 8).Turned(0, 0, 90).At(0, .6f, 0);
            m.Post(.635f, .1f, Palette.Wood, -.33f, 8).InRow(2, Vector3.Up * .56f).Turned(0, 0, 90).At(0, .6f, 0);
        }
    );

    private static readonly Prop Barn = new(
        "Barn",
        m =>
        {
            m.Extrusion([(-3, 0), (3, 0), (3, 3), (2, 4.8f), (0, 5.7f), (-2, 4.8f), (-3, 3)], 6.5f, Palette.Red);
            m.Extrusion(
                    [(0, 5.7f), (2, 4.8f), (3.2f, 2.7f), (3.45f, 2.85f), (2.2f, 5.05f), (0, 6.02f)],
                    7.1f,
                    Palette.Slate,
                    0f
                )
                .Faceted()
                .Mirrored();
            m.Walls(
                6f,
                6.5f,
                wall =>
                {
                    m.Window(2.4f, 2.1f, Palette.White, Palette.Red.Darker(.15f), 0f).At(0, 1.25f, 0);
                    m.Box(3.1f, .18f, .06f, Palette.White, 0f).Turned(0, 0, 41).At(0, 1.25f, -.16f).Mirrored();
                    m.Plank(.24f, 3f, .24f, Palette.White).At(wall / 2f - .08f, 0, 0).Mirrored();
                }
            );
            m.Window(1f, 1f, Palette.White, Palette.Gold).At(0, 4.1f, -3.25f);
        }
    );

    private static readonly Prop Silos = new(
        "Silos",
        m =>
            m.Group(() =>
                {
                    m.Post(1.5f, 6f, Palette.Silver, 0, 10);
                    m.Post(1.56f, .16f, Palette.Steel, 1.4f, 10).InRow(3, Vector3.Up * 1.6f);
                    m.Dome(1.62f, Palette.Red, 10).Scaled(1, .75f, 1).At(0, 6f, 0);
                })
                .Spread(2, 3.3f)
    );

    private static readonly Prop Tractor = new(
        "Tractor",
        m =>
        {
            m.Yard(6f, 4.5f, Palette.Sand);
            m.Group(() =>
                {
                    m.Block(1.1f, .9f, 2.6f, Palette.Blue, .6f).Glossy();
                    m.Plank(1.1f, 1f, 1.1f, Palette.Glass, 1.5f).At(0, 0, .7f);
                    m.Block(1.45f, .2f, 1.45f, Palette.White, 2.5f).At(0, 0, .7f);
                    m.Post(.09f, 1f, Palette.Charcoal, 1.4f).At(.3f, 0, -.8f);
                    foreach (var (radius, z) in new[] { (.85f, .75f), (.5f, -.9f) })
                        m.Group(() =>
                            {
                                m.Cylinder(radius, .45f, Palette.Charcoal, 10);
                                m.Post(radius * .5f, .5f, Palette.Yellow, -.25f);
                            })
                            .Turned(0, 0, 90)
                            .At(.8f, radius, z)
                            .Mirrored();
                })
                .Turned(0, 50, 0)
                .At(-.8f, 0, 0);
            m.Add(HayBale.Mesh).At(2f, 0, -.8f).InRow(2, Vector3.Forward * 1.3f);
        }
    );

    private static readonly Prop Pond = new(
        "DuckPond",
        m =>
        {
            m.Add(GroundMarks.Blotch, Palette.Sand.Top).Scaled(3.3f).At(0, .04f, 0);
            m.Add(GroundMarks.Blotch, Palette.Water.Top).Scaled(2.8f).At(0, .06f, 0);
            m.Group(() =>
                {
                    m.Dome(.34f, Palette.White, 6).Scaled(1.4f, 1, 1);
                    m.Sphere(.18f, Palette.White, 5).At(.35f, .48f, 0);
                    m.Plank(.2f, .07f, .14f, Palette.Orange, .42f).At(.58f, 0, 0);
                })
                .At(-.9f, .06f, -.6f)
                .InRow(3, new Vector3(1f, 0, .7f));
        }
    );

    private static readonly Prop Scarecrow = new(
        "Scarecrow",
        m =>
        {
            m.Post(.07f, 1.2f, Palette.Wood, 0, 4);
            m.Plank(.6f, .8f, .3f, Palette.Blue, .9f);
            m.Plank(1.6f, .24f, .24f, Palette.Red, 1.45f);
            m.Sphere(.28f, Palette.Sand, 6).At(0, 1.95f, 0);
            m.Lathe([(.55f, 2.08f), (.24f, 2.2f), (.12f, 2.55f)], Palette.Gold, 7);
        }
    );

    private static readonly Prop Churns = new(
        "MilkChurns",
        m => m.Lathe([(.28f, 0), (.28f, .6f), (.15f, .8f), (.2f, .98f)], Palette.Silver, 7).Glossy().Spread(2, .7f)
    );

    private static readonly Prop Windmill = new(
        "Windmill",
        m =>
        {
            m.Post(2.3f, 1.6f, Palette.Brick, 0, 8, 2.15f);
            m.Post(2.05f, 5f, Palette.Cream, 1.6f, 8, 1.4f).Faceted();
            m.Post(2.7f, .2f, Palette.Wood, 1.6f, 8);
            m.Lathe([(1.75f, 6.5f), (1.3f, 7.6f), (0, 8.5f)], Palette.Red, 8);
            m.Window(.6f, .8f, Palette.White).At(0, 3.4f, -1.68f);
            m.Door(Palette.Brown, Palette.White).Scaled(.75f).At(0, 0, -2.1f);
            m.Rod(new(0, 6.4f, 0), new(0, 6.4f, -2.3f), .2f, Palette.Brown);
        }
    )
    {
        Rotor = new(
            new(0, 6.4f, -2.3f),
            new(0, 0, 40),
            m =>
            {
                m.Sphere(.38f, Palette.Red, 6);
                m.Group(() =>
                    {
                        m.Plank(.18f, 4f, .14f, Palette.Wood);
                        m.Plank(1f, 2.9f, .06f, Palette.White, 1f).At(.55f, 0, 0);
                        m.Plank(1.1f, .08f, .12f, Palette.Wood, 1f).At(.55f, 0, 0).InRow(4, Vector3.Up * .95f);
                    })
                    .InRing(4, Vector3.Forward);
            }
        ),
    };

    private static readonly Prop Farmhouse = Cottages.House(
        "Farmhouse",
        5.4f,
        5f,
        1,
        new(Palette.Orange, Palette.White, Masonry.Colors(0xFFF1D0, 0xBFE4FF))
    );

    // Ridges of the fields' soil between darker furrows, with a row of seedlings along each ridge. Every piece of the
    // ground cover is drawn wherever a stretch of the field is seen, so each keeps to few corners: a seedling is a
    // pair of leaves, a tuft has five blades.
    private static readonly Mesh Furrows = MeshBuilder.Make(m =>
    {
        m.Patch(Outlines.RoundedRect(3.7f, 5.4f, .8f, 2), Palette.Wood.Darker(.15f).Middle);
        m.Patch(
                [(-.15f, -2.25f), (0f, -2.4f), (.15f, -2.25f), (.15f, 2.25f), (0f, 2.4f), (-.15f, 2.25f)],
                Palette.Brown.Middle
            )
            .At(0, .01f, 0)
            .Spread(5, .74f);
        m.Patch(Outlines.Star(.24f, .1f, 2), Palette.Lime.Middle)
            .Turned(0f, 90f, 0f)
            .At(0, .02f, -2.1f)
            .InRow(6, Vector3.Forward * .84f)
            .Spread(4, .74f);
    });

    // Darker tufts among lighter ones, with a daisy or two.
    private static readonly Mesh Tufts = MeshBuilder.Make(m =>
    {
        foreach (
            var (x, z, size) in new[]
            {
                (0f, 0f, 1f),
                (.9f, .5f, .8f),
                (-.7f, .8f, .9f),
                (.4f, -.9f, .7f),
                (-1f, -.4f, .6f),
            }
        )
            m.Patch(Outlines.Star(.55f * size, .22f * size), Color.Hex(0x5FA83E)).At(x, 0, z);
        foreach (var (x, z) in new[] { (.5f, .1f), (-.3f, -.5f), (-.2f, .4f) })
            m.Patch(Outlines.Star(.3f, .12f, 4), Color.Hex(0xBDE66E)).At(x, .01f, z);
        foreach (var (x, z) in new[] { (1.3f, -.2f), (-.6f, 1.4f) })
        {
            m.Patch(Outlines.Circle(.16f, 5), Palette.White.Top).At(x, .02f, z);
            m.Patch(Outlines.Circle(.07f, 3), Palette.Yellow.Top).At(x, .03f, z);
        }
    });

    // A mown strip of the paler grass, specked with clover.
    private static readonly Mesh Meadow = MeshBuilder.Make(m =>
    {
        m.Patch(
            Outlines.Rounded([(-1.6f, -3f), (-1.9f, 1f), (-1.2f, 3.2f), (1.3f, 3f), (1.8f, -.5f), (1.1f, -3.3f)]),
            Color.Hex(0xA9DC62)
        );
        foreach (var (x, z) in new[] { (-.8f, -1.6f), (.6f, -.4f), (-.3f, 1.2f), (.9f, 2f), (.2f, -2.5f) })
            m.Patch(Outlines.Star(.34f, .15f), Color.Hex(0x74BC4A)).At(x, .01f, z);
    });

    public static readonly ZoneTheme Theme = new()
    {
        Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x6CC0F5),
            Horizon = Color.Hex(0xFFF2C8),
            Sun = new(.58f, .46f, .24f),
            Ambient = new(.66f, .71f, .76f),
            FogStart = 75f,
            FogEnd = 140f,
        },
        Ground = Color.Hex(0x9AD457),
        Specks = Swatch.Hex(0xBDE66E, 0x74BC4A),
        Road = Color.Hex(0x6B6068),
        Lines = Color.Hex(0xFFF1D6),
        Trim = Color.Hex(0xF3D596),
        Strip = Swatch.Hex(0x86C85E, 0x68B052),
        Kerb = Palette.Orange.Middle,
        Pavement = Swatch.Hex(0xF0D49A, 0xE6C486),
        Density = .6f,
        Lushness = .5f,
        Barrier = Fence,
        Lamp = new Prop(
            "Birdhouse",
            m =>
            {
                m.Post(.08f, 2.2f, Palette.Wood, 0, 4);
                m.Block(.55f, .55f, .55f, Palette.Sky, 2.2f);
                m.Gable(.9f, .45f, .8f, Palette.Red).At(0, 2.75f, 0);
            }
        ),
        Furniture = [HayBale, HayBale, Churns, Scarecrow, StreetProps.Crates, StreetProps.Barrel, Sunflower],
        Lots =
        [
            Barn,
            Wheat,
            Cabbages,
            Pumpkins,
            Sunflowers,
            Paddock("CowPaddock", Fauna.Cow),
            Paddock("SheepPaddock", Fauna.Sheep),
            Farmhouse,
            Tractor,
            Pond,
        ],
        Backdrop = [Wheat, Wheat, Wheat, Cabbages, Pumpkins, Barn, Silos, Farmhouse],
        Landmarks = [Windmill, Barn, Windmill, Silos],
        Plants =
        [
            Flora.FruitTree("AppleTree", Palette.Red, 0x6FD65A, 0x8FDD52),
            Flora.RoundTree("Oak", 0xB5DD4A, 0xFFC23E, 0x7ED455),
            Flora.Poplar("FarmPoplar", 0x9AD94E),
        ],
        Undergrowth =
        [
            Flora.Tuft("Hay", 0xFFDF6A, 0x8FDD52),
            Flora.Flowers("Poppies", 0xFF5A4A, 0xFFFFFF),
            Flora.Bush("Hedge", 0x7ED455),
        ],
        GroundCover = [Furrows, Tufts, Tufts, Meadow],
    };

    private static Prop Field(string name, Action<MeshBuilder> crop) =>
        new(
            name,
            m =>
            {
                m.Block(9.6f, .16f, 6.8f, Palette.Wood.Darker(.15f));
                m.Patch(.3f, 6.2f, Palette.Brown).At(0, .17f, 0).Spread(7, 1.5f);
                crop(m);
            }
        );

    private static Prop Paddock(string name, Mesh animal) =>
        new(
            name,
            m =>
            {
                m.Yard(8f, 6f, Palette.Grass);
                m.Add(Fence.Mesh).Spread(4, 2f).At(0, 0, 3f).InRing(2);
                m.Add(Fence.Mesh).Spread(3, 2f).At(0, 0, 4f).Turned(0, 90, 0).InRing(2);
                m.Add(animal).Turned(0, 50, 0).At(-2f, 0, -1f);
                m.Add(animal).Turned(0, -40, 0).At(1.8f, 0, -1.2f);
                m.Add(animal).Scaled(.7f).Turned(0, 100, 0).At(.2f, 0, 1.5f);
            }
        );
}
