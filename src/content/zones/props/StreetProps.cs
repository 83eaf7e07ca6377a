/*
 * Builds street furniture from simple shapes, each Prop pairing a name with a callback that adds
 * parts to the MeshBuilder it is handed. Parts are stacked by hand: a base height usually equals,
 * or slightly undercuts, the top of the part below, so changing one height means changing those
 * above it. Fixed pieces are shared static values, while those that vary by colour are methods
 * that make a new Prop at each call. ParkedCar is a bare Mesh, built when the class is
 * initialised, and Parasol is a helper that the café table's callback uses.
 */
namespace ParcelLane.Content;

/// <summary>What stands on the pavements of more than one zone.</summary>
internal static class StreetProps
{
    public static readonly Prop Bench = new(
        "Bench",
        m =>
        {
            m.Plank(1.8f, .12f, .6f, Palette.Wood, .5f);
            m.Plank(1.8f, .4f, .1f, Palette.Wood, .75f).At(0, 0, .3f);
            m.Plank(.12f, .8f, .6f, Palette.Slate).At(.8f, 0, .04f).Mirrored();
        }
    );

    public static readonly Prop Hydrant = new(
        "Hydrant",
        m =>
        {
            m.Lathe([(.3f, 0), (.2f, .2f), (.2f, .7f), (.28f, .75f), (.16f, .98f), (0, 1.05f)], Palette.Red, 7);
            m.Rod(new(-.34f, .55f, 0), new(.34f, .55f, 0), .1f, Palette.White, 5);
        }
    );

    public static readonly Prop Bin = new(
        "Bin",
        m =>
        {
            m.Post(.3f, .9f, Prop.Blank, 0, 8, .38f).Tintable();
            m.Post(.42f, .16f, Palette.Silver, .9f, 8, .3f);
        }
    )
    {
        Tints = Masonry.Colors(0x45C57F, 0x57A6FF, 0xFFC247),
    };

    public static readonly Prop Postbox = new(
        "Postbox",
        m =>
        {
            m.Block(.7f, 1.1f, .6f, Palette.Blue, .25f, .14f);
            m.Plank(.4f, .3f, .3f, Palette.Slate);
            // The box's front is at z = -.3, so the panel stands .01 clear of it; in the same
            // plane the two would flicker.
            m.Panel(.42f, .1f, Palette.White).At(0, 1.05f, -.31f);
        }
    );

    public static readonly Prop Planter = new(
        "Planter",
        m =>
        {
            m.Block(1.9f, .5f, .8f, Palette.Brick);
            m.Dome(.38f, Palette.Green, 6).At(0, .48f, 0).Spread(3, .56f);
            // Spread with the same numbers as the domes, so that each dome gets a patch, just
            // above its top at .48 + .38 = .86.
            m.Patch(Outlines.Circle(.17f, 5), Color.White).At(0, .88f, 0).Tintable().Spread(3, .56f);
        }
    )
    {
        Tints = Masonry.Colors(0xFF8FC0, 0xFFE05A, 0xFFFFFF),
    };

    public static readonly Prop Cones = new(
        "Cones",
        m =>
            m.Group(() =>
                {
                    m.Plank(.55f, .14f, .55f, Palette.Orange);
                    m.Post(.22f, .75f, Palette.Orange, .1f, 6, .05f);
                    // The band follows the cone's slope slightly outside it: at height .42 the
                    // cone's radius is about .148 against .17 here, and at .6 about .107 against
                    // .125. A change to the cone's taper must be matched here, or the band sinks
                    // in.
                    m.Post(.17f, .18f, Palette.White, .42f, 6, .125f);
                })
                .Spread(2, 1.1f)
    );

    public static readonly Prop Crates = new(
        "Crates",
        m =>
        {
            m.Block(.85f, .8f, .85f, Palette.Wood).At(-.45f, 0, 0);
            m.Block(.7f, .65f, .7f, Palette.Wood.Lighter()).Turned(0, 20, 0).At(.5f, 0, 0);
            m.Patch(.6f, .6f, Palette.Brown).At(-.45f, .81f, 0);
        }
    );

    public static readonly Prop Barrel = new(
        "Barrel",
        m =>
        {
            m.Lathe([(.34f, 0), (.44f, .55f), (.34f, 1.1f)], Palette.Wood, 8);
            // Two hoops, their middles at .29 and .81, equally far from the barrel's widest point
            // at .55. The staves' radius there is about .393, so a hoop of .425 stands out.
            m.Post(.425f, .08f, Palette.Slate, .25f, 8).InRow(2, Vector3.Up * .52f);
        }
    );

    public static readonly Prop CafeTable = new(
        "CafeTable",
        m =>
        {
            m.Post(.5f, .08f, Palette.White, .8f, 8);
            m.Post(.22f, .5f, Palette.Wood, 0, 5).At(.85f, 0, 0).Mirrored();
            m.Parasol(1.05f, 2.2f);
        }
    )
    {
        Tints = Masonry.Colors(0xFF6650, 0x35C6B8, 0xFFB838),
    };

    /// <summary>A car that is parked along z.</summary>
    public static readonly Mesh ParkedCar = MeshBuilder.Make(m =>
    {
        m.Block(1.7f, .7f, 3.5f, Prop.Blank, .25f, .2f).Tintable().Glossy();
        m.Plank(1.5f, .55f, 2f, Palette.Glass.Darker(), .95f).Tapered(.88f, .72f).At(0, 0, .2f);
        m.Block(1.42f, .14f, 1.55f, Prop.Blank, 1.48f).At(0, 0, .2f).Tintable();
        // One long cylinder makes both wheels of an axle. Its base of -.92 is half of 1.84, which
        // centres it before it is turned to lie along x, and it shows .07 beyond each side of the
        // 1.7 wide body. The row adds the second axle 2.2 away.
        m.Post(.36f, 1.84f, Palette.Ink, -.92f, 7).Turned(0, 0, 90).At(0, .38f, -1.1f).InRow(2, Vector3.Forward * 2.2f);
        m.Panel(.34f, .18f, Palette.Cream).At(.48f, .64f, -1.76f).Glowing().Mirrored();
    });

    public static Prop CrashBarrier(string name, params int[] colors) =>
        new(
            name,
            m =>
                m.SideView(
                    [(-.3f, 0), (-.14f, .3f), (-.12f, .62f), (0, .7f), (.12f, .62f), (.14f, .3f), (.3f, 0)],
                    1.96f,
                    Prop.Blank,
                    0f
                )
        )
        {
            Tints = Masonry.Colors(colors),
        };

    public static Prop RailFence(string name, Swatch posts, Swatch rails) =>
        new(
            name,
            m =>
            {
                // There is a post near one end alone, while the rails reach 1.02 to both sides, so
                // a piece standing by itself has an open end.
                m.Plank(.2f, 1.1f, .2f, posts).At(-.9f, 0, 0);
                m.Plank(2.04f, .16f, .1f, rails, .38f).InRow(2, Vector3.Up * .4f);
            }
        );

    public static Prop Lantern(string name, Swatch post) =>
        new(
            name,
            m =>
            {
                m.Lathe([(.24f, 0), (.1f, .6f), (.08f, 3f)], post, 6);
                m.Post(.2f, .55f, Palette.Yellow.Lighter(.4f), 3f, 4, .36f).Glowing();
                m.Post(.48f, .35f, post, 3.55f, 4, .05f);
            }
        );

    /// <summary>Its coloured gores are tintable.</summary>
    public static Shape Parasol(this MeshBuilder m, float radius, float height) =>
        m.Group(() =>
        {
            m.Post(.05f, height, Palette.White, 0, 4);
            // A flat wedge of 36 degrees whose points are lowered by .38 of their distance from
            // the pole. With radius 1.05 and height 2.2 the tip stays at 2.2 and the rim's corners
            // drop to about 1.8.
            Shape Gore(Swatch swatch) =>
                m.Patch([(0, 0), (radius, 0), (radius * Maths.Cos(36), radius * Maths.Sin(36))], swatch)
                    .Deformed(point => point with { Y = height - point.Length() * .38f });
            Gore(Color.White).Tintable().InRing(5);
            // Turned by one wedge to fill the gaps between the tintable five: ten wedges of 36
            // degrees close the circle.
            Gore(Color.White).Turned(0, 36, 0).InRing(5);
        });
}
