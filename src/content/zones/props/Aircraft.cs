/*
 * Holds the aircraft props for the airport scenery as recipes that put simple shapes into a
 * MeshBuilder. Parts in Prop.Blank are marked Tintable and go with the shared Liveries, while the
 * rest keep their own colours. Parts that come in pairs are built on the +x side and then
 * mirrored.
 */
namespace ParcelLane.Content;

/// <summary>Parked with the nose towards -z.</summary>
internal static class Aircraft
{
    private static readonly IReadOnlyList<Color> Liveries = Masonry.Colors(0xFF5F52, 0x3F92FF, 0xFFA53E, 0x2FC7B0);

    public static readonly Prop Airliner = new(
        "Airliner",
        m =>
        {
            // The profile runs along y from nose to tail; the quarter turn about x lays it along
            // z, so -5.4 becomes the nose.
            m.Lathe([(0, -5.4f), (.55f, -5.1f), (1f, -4.1f), (1.1f, -3f), (1.1f, 2f), (.25f, 5.4f)], Color.White, 10)
                .Turned(90, 0, 0)
                .At(0, 1.8f, 0)
                .Glossy();
            m.Block(1.25f, .42f, .9f, Palette.Navy, 2.15f).At(0, 0, -4.3f).Glossy();
            // At 2.18 wide, a plank passes right through the cabin of radius 1.1, so one plank
            // shows as a window on both sides.
            m.Plank(2.18f, .28f, .3f, Palette.Navy, 2f).At(0, 0, -3f).InRow(8, Vector3.Forward * .68f);
            m.Slab([(0, -1.8f), (5f, 1f), (5f, 1.9f), (0, 1f)], .22f, Palette.White, 0f).At(0, 1.35f, 0).Mirrored();
            // The foot runs from z = 1 to 1.9 at height 1.35, which is the tip edge of the wing
            // above; move the two together.
            m.SideView([(1f, 1.35f), (1.9f, 1.35f), (2.2f, 2.3f), (1.8f, 2.3f)], .14f, Prop.Blank, 0f)
                .At(5f, 0, 0)
                .Tintable()
                .Mirrored();
            m.Slab([(0, 3.6f), (2.2f, 4.9f), (2.2f, 5.5f), (0, 5f)], .14f, Prop.Blank, 0f)
                .At(0, 2f, 0)
                .Tintable()
                .Mirrored();
            m.SideView([(2.6f, 2.4f), (5f, 2f), (5.6f, 4.9f), (4.7f, 4.9f)], .22f, Prop.Blank, 0f).Tintable();
            m.Post(.52f, 1.5f, Prop.Blank, 0, 8, .36f).Turned(90, 0, 0).At(2.3f, .95f, -1.6f).Tintable().Mirrored();
            // Lies .01 in front of the engine's wide end at z = -1.6, so that the two faces don't
            // share a plane.
            m.Decal(Outlines.Circle(.4f, 8), Palette.Ink).At(2.3f, .95f, -1.61f).Mirrored();
            m.Plank(1.7f, .8f, .55f, Palette.Charcoal).At(0, 0, .4f);
            m.Plank(.3f, .9f, .45f, Palette.Charcoal).At(0, 0, -3.7f);
        }
    )
    {
        Tints = Liveries,
        Solidity = .9f,
    };

    public static readonly Prop LightPlane = new(
        "LightPlane",
        m =>
        {
            m.Lathe([(.35f, -2.1f), (.62f, -1.6f), (.62f, -.2f), (.14f, 2.4f)], Prop.Blank, 8)
                .Turned(90, 0, 0)
                .At(0, 1.15f, 0)
                .Tintable()
                .Glossy();
            m.Dome(.5f, Palette.Glass, 7).Scaled(.9f, 1, 1.5f).At(0, 1.55f, -.5f).Glossy();
            m.Slab(Outlines.RoundedRect(5.6f, 1.15f, .5f, 2), .14f, Palette.White, 0f).At(0, .95f, -.7f);
            // The stripe is 1.17 deep against the wing's 1.15, so it stands .01 proud at either
            // edge.
            m.Plank(.5f, .17f, 1.17f, Prop.Blank, .94f).At(2f, 0, -.7f).Tintable().Mirrored();
            m.Plank(2f, .1f, .6f, Palette.White, 1.2f).At(0, 0, 2.1f);
            m.SideView([(1.5f, 1.3f), (2.4f, 1.2f), (2.5f, 2.3f), (2.1f, 2.3f)], .12f, Prop.Blank, 0f).Tintable();
            m.Plank(.2f, .95f, .45f, Palette.Charcoal).At(.7f, 0, -1f).Mirrored();
            m.Box(1.8f, .2f, .06f, Palette.Charcoal, 0f).Turned(0, 0, 35).At(0, 1.15f, -2.15f);
        }
    )
    {
        Tints = Liveries,
    };

    public static readonly Prop Helipad = new(
        "Helipad",
        m =>
        {
            // The slate disc is smaller by .3 and higher by .01, which leaves a yellow ring
            // showing.
            m.Patch(Outlines.Circle(3.4f, 16), Palette.Yellow).At(0, .05f, 0);
            m.Patch(Outlines.Circle(3.1f, 16), Palette.Slate).At(0, .06f, 0);
            m.Group(() =>
                {
                    m.Sphere(1f, Palette.Red, 10).Scaled(.9f, .9f, 1.4f).At(0, 1.3f, 0).Glossy();
                    m.Sphere(.75f, Palette.Glass, 8).At(0, 1.45f, -.75f).Glossy();
                    m.Tube([new(0, 1.5f, 1f), new(0, 1.7f, 3.2f), new(0, 2.4f, 3.5f)], .3f, Palette.White, 5, .1f);
                    m.Plank(.14f, .4f, 2.4f, Palette.Charcoal).At(.7f, 0, 0).Mirrored();
                    m.Post(.14f, .5f, Palette.Charcoal, 2.1f);
                })
                .Turned(0, 35, 0);
        }
    )
    {
        // The hub sits at 2.6, the top of the mast (2.1 + .5). It lies on the axis about which the
        // body is turned by 35, so that turn doesn't move it.
        Rotor = new(
            new(0, 2.6f, 0),
            new(0, 260, 0),
            m => m.Plank(.3f, .06f, 2.8f, Palette.White).At(0, 0, 1.4f).InRing(4)
        ),
    };
}
