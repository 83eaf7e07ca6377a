/*
 * Checks that no static state of the game outlives a restart, by asserting on the names that
 * StaticState.Survivors returns for an assembly. One test gives it a freshly loaded copy of the
 * game, the other this test assembly, whose nested Leaky classes serve as known positives and a
 * known negative.
 */
using System.Runtime.Loader;

namespace ParcelLane.Tests.Foundation;

public class RestartTests
{
    // A fresh copy of the game's code shows every static as it begins, whatever the tests before this one have done.
    [Fact]
    public void NoStaticOfTheGameSurvivesARestart()
    {
        var fresh = new AssemblyLoadContext("fresh", isCollectible: true).LoadFromAssemblyPath(
            typeof(LaunchOptions).Assembly.Location
        );
        var survivors = StaticState.Survivors(fresh).ToList();
        Assert.True(survivors.Count == 0, "These would survive: " + string.Join(", ", survivors));
    }

    [Fact]
    public void TheCheckCatchesEachWayToSurvive()
    {
        var caught = StaticState.Survivors(typeof(RestartTests).Assembly).Where(name => name.StartsWith(nameof(Leaky)));
        // Harmless must not be listed, while PerType, also a plain int, must be because its class
        // is generic.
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
