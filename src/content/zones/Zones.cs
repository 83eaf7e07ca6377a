/*
 * Maps a zone's name to its theme, and a prop's name to the first match among the zones in
 * campaign order.
 */
namespace ParcelLane.Content;

public static class Zones
{
    /// <summary>
    /// Urban is served by the last arm, so a new ZoneName needs its own arm or it looks urban.
    /// </summary>
    public static ZoneTheme Of(ZoneName name) =>
        name switch
        {
            ZoneName.Farm => FarmZone.Theme,
            ZoneName.Desert => DesertZone.Theme,
            ZoneName.Beach => BeachZone.Theme,
            ZoneName.Airport => AirportZone.Theme,
            ZoneName.Night => NightZone.Theme,
            ZoneName.Town => TownZone.Theme,
            ZoneName.Ice => IceZone.Theme,
            _ => UrbanZone.Theme,
        };

    /// <summary>A prop of any zone.</summary>
    public static Prop Prop(string name) =>
        Enum.GetValues<ZoneName>().SelectMany(zone => Of(zone).Props).FirstOrDefault(prop => prop.Name == name)
        ?? throw new InvalidDataException($"No zone has a prop named \"{name}\".");
}
