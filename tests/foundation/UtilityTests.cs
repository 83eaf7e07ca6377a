/*
 * Covers small helpers: the singleton lookup, the picking of pseudonyms, rounding and easing
 * curves. Tests that expect a warning read it from the log lines of their Sandbox, so the text of
 * the message is part of what is checked.
 */
namespace ParcelLane.Tests.Foundation;

public class UtilityTests
{
    [Fact]
    public void ASingletonIsFoundAgainAfterAReloadAndNeverCreated()
    {
        using var game = new Sandbox();
        Assert.Null(Manager.Instance);

        var first = new Node().Spawn().Add(new Manager());
        new Node().Spawn().Add(new Manager());
        Manager.SetActive(false);
        // Of two managers the first one spawned is returned, and the second causes a single
        // warning.
        Assert.Same(first, Manager.Instance);
        Assert.Equal(["There is more than one manager of this type in this scene : Manager"], game.Lines);

        Scenes.Load(0);
        game.Step();
        Assert.Null(Manager.Instance);
        Assert.Same(new Node().Spawn().Add(new Manager()), Manager.Instance);
    }

    /// <summary>
    /// Both bounds are exclusive, so 2 and 4 leave only length 3, "abc". A maximum of -1 means no
    /// upper limit.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "abc", null)]
    [InlineData(3, -1, "abcd", null)]
    [InlineData(4, -1, "", "No string selection found with min:4 max:-1 return empty")]
    [InlineData(5, 2, "", "Error string size asked with min:5 max:2 return empty")]
    public void APseudonymLiesStrictlyBetweenItsBounds(int min, int max, string expected, string? warning)
    {
        using var game = new Sandbox();
        Assert.Equal(expected, new PseudoPool("Test", ["ab", "abc", "abcd"]).GetRandomString(min, max));
        // SingleOrDefault gives null for an empty log and throws on two lines, so a second warning
        // would fail as well.
        Assert.Equal(warning, game.Lines.SingleOrDefault());
    }

    [Fact]
    public void PseudonymsRepeatOnlyWhenThePoolIsTooSmall()
    {
        using var game = new Sandbox();
        var pool = new PseudoPool("Test", ["aa", "bb", "cc", "dd"]);
        Assert.Equal(pool._strings, RandomizePseudo.GetRandomPseudos(pool, 4, allowRepeats: false).Order());
        Assert.Equal(5, RandomizePseudo.GetRandomPseudos(pool, 5, allowRepeats: false).Count);
        Assert.Equal(["Not enough element in Test to have no duplicate"], game.Lines);
    }

    /// <summary>
    /// Digits are cut off, not rounded up: 57 gives 50 and 999 gives 900. The six-digit 123,456
    /// keeps two digits, and -15 and 9 stay as they are.
    /// </summary>
    [Fact]
    public void RoundingKeepsTheFirstDigit() =>
        Assert.Equal(
            [-15, 9, 50, 100, 900, 9000, 120_000],
            new[] { -15, 9, 57, 100, 999, 9999, 123_456 }.Select(value => value.Round())
        );

    [Fact]
    public void EveryEaseMapsToTheEnginesCurveOfItsName()
    {
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal($"{(Easing)ease}", $"{ease}".Replace("Ease", "")));
        // Ease-out at half time has covered 1 - 0.5² = 0.75 of the way, and 2 + 0.75 × 10 = 9.5.
        Assert.Equal(9.5f, CalculationEasing.GetEasingFunction(Ease.EaseOutQuad)!(2f, 12f, 0.5f));
        Assert.Null(CalculationEasing.GetEasingFunction((Ease)32));
    }

    private sealed class Manager : SingletonMB<Manager>;
}
