/*
 * Makes plants and stones as props from a name and a list of colours, which become the prop's
 * Tints. The recipes fix the shapes, so zones differ by what they pass in. RoundTree and FruitTree
 * share Crown, and most of the leafy parts start from the pale Foliage swatch.
 */
namespace ParcelLane.Content;

/// <summary>Plants and stones that several zones have, each in its own colours.</summary>
internal static class Flora
{
    public static Prop RoundTree(string name, params int[] leaves) =>
        new(name, Crown) { Tints = Masonry.Colors(leaves), Solidity = .55f };

    public static Prop FruitTree(string name, Swatch fruit, params int[] leaves) =>
        new(
            name,
            m =>
            {
                Crown(m);
                // Odd fruits sit higher and closer in, to follow the ball of leaves: (1.22, 2.9)
                // and (.86, 3.5) are both about 1.2 from its centre at 2.7, so a fruit of radius
                // .2 pokes out of the leaves of radius 1.3. A change to Crown must be matched
                // here.
                for (var i = 0; i < 6; i++)
                    m.Sphere(.2f, fruit, 4).At(1.22f - i % 2 * .36f, 2.9f + i % 2 * .6f, 0).Turned(0, i * 62, 0);
            }
        )
        {
            Tints = Masonry.Colors(leaves),
            Solidity = .55f,
        };

    public static Prop Poplar(string name, params int[] leaves) =>
        new(
            name,
            m =>
            {
                m.Post(.18f, 1f, Palette.Wood, sides: 5);
                // The leaves start at .7, below the trunk's top at 1, so the joint is hidden.
                m.Lathe([(.3f, .7f), (.85f, 1.5f), (.8f, 2.7f), (.45f, 4f), (0, 4.7f)], Foliage, 7).Tintable();
            }
        )
        {
            Tints = Masonry.Colors(leaves),
            Solidity = .7f,
        };

    public static Prop Fir(string name, bool snowy, params int[] needles) =>
        new(
            name,
            m =>
            {
                m.Post(.26f, 1f, Palette.Wood, sides: 5, top: .18f);
                for (var tier = 0; tier < 3; tier++)
                {
                    // Tiers are 1.1 apart but 1.6 high, so each overlaps the next by .5. The radii
                    // are 1.35, 1.02 and .69, and the last tier closes almost to a point.
                    var (radius, y) = (1.35f - tier * .33f, .8f + tier * 1.1f);
                    m.Lathe([(radius, y), (radius * (tier == 2 ? .05f : .4f), y + 1.6f)], Foliage, 7)
                        .Turned(0, tier * 25, 0)
                        .Tintable();
                    // The snow is a wider cone over the upper part of the tier: .88 of the radius
                    // where the needles have shrunk to about .79 or less. It needs the same seven
                    // sides and the same turn as the tier, or the needles would cut through it. It
                    // isn't tintable, so it stays white.
                    if (snowy)
                        m.Lathe(
                                [(radius * .88f, y + .55f), (radius * (tier == 2 ? .12f : .46f), y + 1.66f)],
                                Palette.White,
                                7
                            )
                            .Turned(0, tier * 25, 0);
                }
            }
        )
        {
            Tints = Masonry.Colors(needles),
            Solidity = .6f,
        };

    public static Prop Bush(string name, params int[] leaves) =>
        new(
            name,
            m =>
            {
                m.Dome(.55f, Foliage, 6).Scaled(1, 1.3f, 1);
                m.Dome(.38f, Foliage, 5).At(.5f, 0, .2f);
            }
        )
        {
            Tints = Masonry.Colors(leaves),
            Solidity = .6f,
        };

    /// <summary>
    /// A blade is a three-sided spike. It is tilted and moved off the centre before the ring copies
    /// it, so the four lean outwards.
    /// </summary>
    public static Prop Tuft(string name, params int[] blades) =>
        new(name, m => m.Lathe([(.11f, 0), (0, .65f)], Foliage, 3).Turned(18, 0, 0).At(0, 0, .08f).InRing(4))
        {
            Tints = Masonry.Colors(blades),
        };

    public static Prop Flowers(string name, params int[] petals) =>
        new(
            name,
            m =>
            {
                m.Dome(.45f, Palette.Green, 5).Scaled(1, .6f, 1);
                // The petals are tintable but the gold middle is not, so the middle keeps its
                // colour. The tilt comes before the ring, so the three flowers face outwards.
                m.Group(() =>
                    {
                        m.Patch(Outlines.Circle(.19f, 5), Color.White).Tintable();
                        m.Patch(.11f, .11f, Palette.Gold).At(0, .02f, 0);
                    })
                    .Turned(20, 0, 0)
                    .At(0, .34f, .27f)
                    .InRing(3);
            }
        )
        {
            Tints = Masonry.Colors(petals),
        };

    public static Prop Stones(string name, params int[] shades) =>
        new(
            name,
            m =>
            {
                // The centre is at .15 but the stone is about .36 high from centre to top, so its
                // lower part is sunk in the ground.
                m.Blob(.45f, Prop.Blank, 3, .25f, 5).Scaled(1.2f, .8f, 1).At(0, .15f, 0).Faceted();
                m.Dome(.24f, Prop.Blank, 4).At(.6f, 0, .25f).Faceted();
            }
        )
        {
            Tints = Masonry.Colors(shades),
            Solidity = .7f,
        };

    private static Swatch Foliage => Swatch.Hex(0xFFFFF0, 0x8FB4C4);

    /// <summary>
    /// The trunk ends at height 2, well inside the large ball, which reaches down to about 1.4. The
    /// smaller ball to one side breaks the symmetry.
    /// </summary>
    private static void Crown(MeshBuilder m)
    {
        m.Post(.28f, 2f, Palette.Wood, sides: 5, top: .17f);
        m.Blob(1.3f, Foliage, 1, .1f).At(0, 2.7f, 0).Tintable();
        m.Blob(.8f, Foliage, 2, .1f, 6).At(.85f, 2.1f, -.4f).Tintable();
    }
}
