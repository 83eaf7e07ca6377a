using ParcelLane.Content;

namespace ParcelLane.Tests.Content;

public sealed class ZoneThemeTests
{
    private static IEnumerable<(ZoneName Zone, Prop Prop)> Props =>
        Enum.GetValues<ZoneName>().SelectMany(zone => Zones.Of(zone).Props.Select(prop => (zone, prop)));

    // A level names a prop, and the first zone that has one of that name supplies it.
    [Fact]
    public void NoTwoPropsShareAName()
    {
        var clashes = Props
            .DistinctBy(entry => entry.Prop)
            .GroupBy(entry => entry.Prop.Name)
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} in {string.Join(", ", group.Select(entry => entry.Zone))}");
        Assert.Empty(clashes);
    }

    // Props are set down at ground level, so one modelled above its origin would hover.
    [Fact]
    public void EveryPropOnLandTouchesTheGround()
    {
        var afloat = Enum.GetValues<ZoneName>().SelectMany(zone => Zones.Of(zone).Afloat).ToHashSet();
        var hovering = Props
            .Where(entry => !afloat.Contains(entry.Prop) && entry.Prop.Mesh.Bounds.Min.Y > 0.07f)
            .Select(entry => $"{entry.Prop.Name} ({entry.Zone}) at {entry.Prop.Mesh.Bounds.Min.Y:0.00}");
        Assert.Empty(hovering);
    }
}
