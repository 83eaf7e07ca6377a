using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>Lamps and warning paint, as bridges, cranes and crossings share them. All face -z.</summary>
internal static class Signals
{
    private const float LampRadius = 0.42f;

    extension(MeshBuilder m)
    {
        /// <summary>The dark lens and hood, in which a <see cref="Light"/> can shine.</summary>
        public Shape LampHousing() =>
            m.Group(() =>
            {
                m.Cylinder(LampRadius + 0.14f, 0.3f, Ink).Turned(90f, 0f, 0f).At(0f, 0f, 0.17f);
                m.Sphere(LampRadius - 0.04f, Charcoal, 10).Scaled(1f, 1f, 0.3f).Glossy();
            });

        /// <summary>A bar along x in blocks of two colours.</summary>
        public Shape StripedBar(float length, float height, float depth, int blocks, Swatch first, Swatch second) =>
            m.Group(() =>
            {
                var block = length / blocks;
                for (var i = 0; i < blocks; i++)
                    m.Box(block, height, depth, i % 2 == 0 ? first : second, 0f)
                        .At((i + 0.5f) * block - length / 2f, 0f, 0f);
            });
    }

    public static Node Light(Node parent, Vector3 place, Swatch colour)
    {
        var lens = parent
            .Part("Light", m => m.Sphere(LampRadius, colour, 10).Scaled(1f, 1f, 0.45f).Glowing(), colour)
            .At(place);
        var glow = lens.Shadowless()
            .Part("Glow", Bits.Glow)
            .Shadowless()
            .Drawn(Bits.Light)
            .At(0f, 0f, -0.3f)
            .Scaled(3.6f);
        glow.Get<MeshView>().Tint = colour.Middle;
        return lens;
    }
}
