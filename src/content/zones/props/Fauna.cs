/*
 * Models four animals out of a few simple shapes, as meshes made once and shared. Legs are placed
 * as one, mirrored across x and repeated along z to make four, and they reach a little into the
 * body so that no gap shows.
 */
namespace ParcelLane.Content;

/// <summary>Animals that stand about in the scenery, looking along -z.</summary>
internal static class Fauna
{
    public static readonly Mesh Cow = MeshBuilder.Make(m =>
    {
        Beast(m, Palette.White, Palette.Pink);
        // Slightly wider than the body and .03 higher than its back, so the patch shows on the
        // flanks and on top.
        m.Plank(1.04f, .5f, .55f, Palette.Ink, 1.03f).At(0, 0, .35f);
        m.Plank(.6f, .4f, .4f, Palette.Ink, 1.13f).At(.22f, 0, -.4f);
        // Passes through the head, which is .65 wide, and sticks out .175 on either side.
        m.Plank(1f, .12f, .14f, Palette.Ink, 1.65f).At(0, 0, -1f);
    });

    public static readonly Mesh Sheep = MeshBuilder.Make(m =>
    {
        m.Blob(.62f, Palette.White, 4, .14f, 7).Scaled(1, .9f, 1.25f).At(0, .85f, 0);
        m.Block(.42f, .45f, .5f, Palette.Charcoal, .85f).At(0, 0, -.85f);
        m.Plank(.14f, .5f, .14f, Palette.Charcoal).At(.28f, 0, -.35f).Mirrored().InRow(2, Vector3.Forward * .7f);
    });

    public static readonly Mesh Camel = MeshBuilder.Make(m =>
    {
        m.Block(.95f, .9f, 2f, Palette.Cardboard, 1.1f, .28f);
        m.Plank(.2f, 1.2f, .2f, Palette.Cardboard).At(.3f, 0, -.7f).Mirrored().InRow(2, Vector3.Forward * 1.4f);
        // The last point lies inside the head block below, which hides the tube's open end.
        m.Tube([new(0, 1.5f, -.8f), new(0, 1.7f, -1.35f), new(0, 2.6f, -1.5f)], .24f, Palette.Cardboard, 5);
        m.Block(.45f, .42f, .8f, Palette.Cardboard, 2.45f).At(0, 0, -1.7f);
        m.Dome(.42f, Palette.Wood, 6).Scaled(1, 1.4f, 1).At(0, 1.95f, -.4f).InRow(2, Vector3.Forward * .85f);
        // Lies between the two humps and is .07 wider than the body, so it shows down both flanks.
        m.Plank(1.02f, .6f, .6f, Palette.Red, 1.44f);
    });

    public static readonly Mesh Penguin = MeshBuilder.Make(m =>
    {
        m.Lathe([(.26f, 0), (.38f, .35f), (.27f, .85f), (.2f, 1.08f), (0, 1.18f)], Palette.Navy.Darker(.4f), 7);
        m.Sphere(.28f, Color.White, 6).Scaled(1, 1.4f, .7f).At(0, .48f, -.22f);
        // Turned to point along -z, with its tip at about z = -.46.
        m.Post(.09f, .24f, Palette.Orange, 0, 4, .01f).Turned(-90, 0, 0).At(0, .92f, -.22f);
        m.Plank(.5f, .1f, .25f, Palette.Orange).At(0, 0, -.26f);
    });

    private static void Beast(MeshBuilder m, Swatch hide, Swatch muzzle)
    {
        m.Block(1f, .95f, 1.8f, hide, .55f, .2f);
        m.Block(.65f, .65f, .65f, hide, 1.15f).At(0, 0, -1.1f);
        m.Plank(.55f, .32f, .2f, muzzle, 1.17f).At(0, 0, -1.48f);
        m.Plank(.22f, .6f, .22f, hide).At(.32f, 0, -.6f).Mirrored().InRow(2, Vector3.Forward * 1.2f);
    }
}
