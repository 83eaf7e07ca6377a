/*
 * Models a palm as a bent trunk, a cluster at its top and a ring of seven drooping fronds, with
 * both trees made by one builder from a height and a sideways lean.
 */
namespace ParcelLane.Content;

internal static class Palms
{
    public static readonly Prop Tall = Palm("Palm", 4.6f, .9f);
    public static readonly Prop Short = Palm("YoungPalm", 2.8f, .3f);

    private static Prop Palm(string name, float height, float lean) =>
        new(
            name,
            m =>
            {
                // The trunk's last point also carries the cluster and the fronds, so a new height
                // or lean moves the whole crown with it.
                var top = new Vector3(lean, height, 0);
                m.Tube(
                    [new(0, 0, 0), new(lean * .15f, height * .4f, 0), new(lean * .55f, height * .75f, 0), top],
                    .27f,
                    Palette.Wood,
                    5,
                    .15f
                );
                m.Sphere(.22f, Palette.Brown, 4).At(.25f, -.2f, 0).InRing(3).At(top);
                // One cross-section of a frond, its edges half * .5 lower than its middle: with
                // rise .5 and half .42 they sit at .29.
                Vector3[] Rib(float reach, float rise, float half) =>
                    [new(-half, rise - half * .5f, reach), new(0, rise, reach), new(half, rise - half * .5f, reach)];
                m.Loft(
                        [Rib(0, 0, .1f), Rib(.8f, .5f, .42f), Rib(1.55f, .3f, .4f), Rib(2.15f, -.45f, .02f)],
                        Swatch.Hex(0xFFFFE6, 0xA8C8C4),
                        closed: false
                    )
                    .Tintable()
                    .InRing(7)
                    .At(top);
            }
        )
        {
            Tints = Masonry.Colors(0x55D66E, 0x7CDD55, 0x38C582),
            Solidity = .3f,
        };
}
