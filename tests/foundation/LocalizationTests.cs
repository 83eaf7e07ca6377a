/*
 * Checks that the device's language sets the language code and reading direction while labels stay
 * Chinese, and what happens when a key or table is missing. Start registers a one-key sheet before
 * anything asks for a text; TranslatedLabel puts a label and its Translator on one node. The last
 * test reads the game's own texts through KeptGame instead.
 */
namespace ParcelLane.Tests.Foundation;

public class LocalizationTests
{
    [Theory]
    [InlineData("Chinese", "ZH-CN")]
    [InlineData("Hebrew", "HE")]
    [InlineData("French", "EN")]
    [InlineData("Welsh", "EN")]
    public void TheLanguageIsDetectedButTheTextIsAlwaysChinese(string language, string code)
    {
        using var game = Start(new HostDevice { Language = language });
        var label = TranslatedLabel();
        game.Step();

        Assert.Equal(
            ("出发", code, code == "HE"),
            (label.Text, Localization.LanguageCode, Localization.IsRightToLeftLanguage)
        );
    }

    [Fact]
    public void AMissingKeyOrTableAnswersNothingAndIsCountedWithTheLogOff()
    {
        using (var game = Start(new HostDevice()))
        {
            Assert.Equal("", Localization.GetTranslation("Stop"));
            Log.Enabled = false;
            // With the log off the missing key adds no line, but it still joins MissingKeys.
            Localization.GetTranslation("Wait");
            Assert.Equal(["Key: <color=cyan>Stop</color> doesn't exist."], game.Lines);
            Assert.Equal(["Stop", "Wait"], Localization.MissingKeys);
        }
        // This world has no table at all. Its first line also shows that logging is on again after
        // the last world switched it off.
        using var bare = new Sandbox();
        Assert.Equal("", Localization.GetTranslation("Go"));
        Assert.Equal("No valid Localization dataset could be load.", bare.Lines[0]);
    }

    [Theory]
    [InlineData(true, "mmm")]
    [InlineData(false, "出发")]
    public void OnlyADevelopmentBuildShowsTheWidestTextOnAKey(bool debug, string afterO)
    {
        using var game = Start(new HostDevice { DebugBuild = debug });
        var label = TranslatedLabel();
        game.Step(2);
        // "mmm" wins over "Will", which has more letters, so width is measured and not counted in
        // characters. L brings the Chinese text back.
        foreach (var (key, expected) in new[] { (Key.O, afterO), (Key.L, "出发") })
        {
            Input.PressKey(key);
            game.Step();
            Assert.Equal(expected, label.Text);
        }
    }

    [Fact]
    public void TheShippedTextsMergeIntoOneTable()
    {
        using var game = KeptGame.Start();
        Assert.True(Localization.KeyExist("Ending.Message11"));
        // A missing text would come back as an empty string, which NotEmpty catches for each key.
        Assert.All(Localization.TranslationKeys, key => Assert.NotEmpty(Localization.GetTranslation(key)));
    }

    private static Label TranslatedLabel() =>
        new Node().With(new Label(), new Translator { key = "Go" }).Spawn().Get<Label>();

    private static Sandbox Start(HostDevice device)
    {
        var game = new Sandbox(new Host { Files = new MemoryFileSystem(), Device = device });
        var sheet = new LocalizationSheet("Test", ["en", "zh-cn", "he"], [new("Go", ["Will", "出发", "mmm"])]);
        // Index 5 lies outside the list of one sheet, and the text must be found all the same.
        Resources.Add(LocalizationData.Path, () => new LocalizationData([sheet], selectedSheetIndex: 5));
        return game;
    }
}
