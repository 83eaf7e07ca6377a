namespace ParcelLane.Tests.Foundation;

public class RestartTests
{
    [Fact]
    public void NoStaticOfTheGameSurvivesARestart()
    {
        var survivors = StaticState.Survivors(typeof(LaunchOptions).Assembly).ToList();
        Assert.True(survivors.Count == 0, "These would survive: " + string.Join(", ", survivors));
    }

    [Fact]
    public void TheCheckCatchesEachWayToSurvive()
    {
        var caught = StaticState.Survivors(typeof(RestartTests).Assembly).Where(name => name.StartsWith(nameof(Leaky)));
        Assert.Equal(["Leaky.Fixed", "Leaky.Shared", "Leaky`1.PerType"], caught.Order(StringComparer.Ordinal));
    }

    public static class Leaky
    {
        public static readonly List<int> Fixed = [];
        public static List<int> Shared = [];
        public static int Harmless;
    }

    public static class Leaky<T>
    {
        public static int PerType;
    }
}
