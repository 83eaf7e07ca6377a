/*
 * Builds one small model per zone for use as a Sprite. Pictures wraps Diorama in a ModelSprite for
 * each ZoneName, and Of picks one by the enum's value. Diorama takes the island's colours and the
 * first landmark, lot and plants from the zone's theme.
 */
namespace ParcelLane.Content;

/// <summary>Each zone as a small island with a road, a landmark, a building and some plants.</summary>
public static class ZonePictures
{
    private const float Radius = 9f;

    /// <summary>
    /// GetValues yields the values in ascending order and ZoneName counts up from 0, so (int)zone
    /// is the right index; gaps in the enum would break Of.
    /// </summary>
    private static readonly IReadOnlyList<Sprite> Pictures =
    [
        .. Enum.GetValues<ZoneName>()
            .Select(zone => new ModelSprite($"{zone}Zone", () => Diorama(zone)) { Yaw = 20f, Pitch = 26f }),
    ];

    public static Sprite Of(ZoneName zone) => Pictures[(int)zone];

    private static Node Diorama(ZoneName name)
    {
        var (zone, root) = (Zones.Of(name), new Node($"{name}Diorama"));
        root.Part("Island", m => Island(m, zone), name);
        // Shrinks a prop to the width asked, but enlarges it at most 1.2 times: one 5 wide, asked
        // for 7.5, comes out 6 wide.
        void Add(Prop prop, float x, float z, float width) =>
            root.Child(prop.Build()).At(x, 0f, z).Scaled(MathF.Min(1.2f, width / prop.Mesh.Bounds.Size.X));

        Add(zone.Landmarks[0], -2.8f, 2.4f, 7.5f);
        Add(zone.Lots[0], 4.2f, 1.4f, 6f);
        Add(zone.Plants[0], 1.4f, 6.5f, 3.6f);
        Add(zone.Plants[0], -7.3f, -.4f, 2.6f);
        Add(zone.Furniture[0], 2f, -7.3f, 2f);
        Add(zone.Undergrowth[0], -2f, -7.4f, 1.5f);
        return root;
    }

    private static void Island(MeshBuilder m, ZoneTheme zone)
    {
        m.Cylinder(Radius, 1f, Swatch.Around(zone.Ground), 24, .3f).At(0, -.5f, 0);
        m.Lathe([(Radius * .7f, -3f), (Radius * .97f, -.9f)], zone.Afloat.Count > 0 ? zone.Water : Palette.Wood, 12)
            .Faceted();
        void Band(float near, float far, Swatch color, float y)
        {
            // Half the island's width at that z, less a margin; at z = -6.2 it is about 6.17.
            float Reach(float z) => MathF.Sqrt(Radius * Radius - z * z) - .35f;
            m.Patch([(-Reach(near), near), (-Reach(far), far), (Reach(far), far), (Reach(near), near)], color)
                .At(0, y, 0);
        }
        Band(-6.2f, -2f, zone.Strip, .03f);
        Band(-5.6f, -2.6f, zone.Road, .06f);
        m.Patch(1.4f, .3f, zone.Lines).At(0, .09f, -4.1f).Spread(5, 2.8f);
    }
}
