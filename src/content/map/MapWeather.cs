/*
 * Watches the saga's current map every late frame and, when it changes, sets the title and blends
 * the sea tint and the camera's light to the new zone. The zone comes from the MapZone component
 * on the map's node.
 */
namespace ParcelLane.Content;

/// <summary>Says which zone a map shows.</summary>
public sealed class MapZone(ZoneName zone, Node approach) : Component
{
    public ZoneName Zone => zone;
    public Node Approach => approach;
}

/// <summary>Gives the sea, the light and the title the look of the zone on show, and blends them from zone to zone.</summary>
public sealed class MapWeather(SagaController saga, MeshView sea, Label title) : Component
{
    private const float BlendSeconds = 3f;

    private SagaMap? shown;
    private Tween? blend;

    protected override void OnLateFrame()
    {
        if (shown == saga.map)
            return;
        shown = saga.map;
        var look = shown.Node.Get<MapZone>();
        look.Approach.Active = shown.PreviousIsland is null;
        var zone = look.Zone;
        title.Text = Localization.GetTranslation($"Map.{zone}");

        var camera = saga.SagaCamera.camera;
        var (toLight, toSea) = (MapStyle.Of(zone).Light ?? Zones.Of(zone).Atmosphere, MapStyle.Of(zone).Sea);
        // Starting from the present values lets a map change halfway through a blend carry on
        // without a jump. A camera with no atmosphere yet starts at the target.
        var (fromLight, fromSea) = (camera.Atmosphere ?? toLight, sea.Tint);
        blend?.Kill();
        blend = Tween
            .Value(
                this,
                0f,
                1f,
                BlendSeconds,
                t =>
                {
                    sea.Tint = fromSea.LerpTo(toSea, t);
                    // Only Sun and Ambient are blended; whatever else toLight holds, such as
                    // ShadowStrength, applies from the first step.
                    camera.Atmosphere = toLight with
                    {
                        Sun = fromLight.Sun.LerpTo(toLight.Sun, t),
                        Ambient = fromLight.Ambient.LerpTo(toLight.Ambient, t),
                    };
                }
            )
            .Eased(Easing.InOutSine);
        if (shown.PreviousIsland is null)
            blend.Kill(complete: true);
    }
}
