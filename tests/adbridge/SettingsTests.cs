/*
 * Opens the real settings panel in a sandbox and works it by tapping its named buttons. Files are
 * kept in memory and the device is replaced by one that records the address it is asked to open.
 * The tests can therefore check what was saved, which buttons a channel shows and which page was
 * opened.
 */
namespace ParcelLane.Tests.AdBridge;

public class SettingsTests
{
    private readonly Browser browser = new() { DebugBuild = true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSwitchesAreSavedWhenThePanelOrTheWindowCloses(bool quits)
    {
        using var box = Open("desktop");
        box.Tap("SoundSwitch");
        box.Tap("HapticsSwitch");
        Assert.False(PlayerProgressDataController.current.sound);
        Assert.False(SoundController.current.ambianceBackground.IsPlaying);
        Assert.True(AdWorld.Named("SoundSwitch").Find("Face/Off")!.Active);

        if (quits)
            box.World.Quit();
        else
            box.Tap("CloseSettings");

        // The rows in memory are replaced before loading, so the values compared below can only
        // come from storage.
        PlayerProgressDataController.current.PlayerProgressVariousRow = [new()];
        PlayerProgressDataController.current.LoadPlayerVariousProgress();
        // Both switches were turned off, but haptics are saved the other way round: off is stored
        // as noHaptic true.
        Assert.Equal((false, true), (Saved.Various.Sound, Saved.Various.noHaptic));
    }

    /// <summary>
    /// A suffix does not stop oppo_ads from getting both buttons. Plain vivo gets only the service
    /// button and huawei neither.
    /// </summary>
    [Theory]
    [InlineData("oppo_ads", true, true)]
    [InlineData("vivo", false, true)]
    [InlineData("huawei", false, false)]
    public void TheStoreDecidesTheExtras(string channel, bool moreGames, bool service)
    {
        using var box = Open(channel);
        Assert.Equal((moreGames, service), (AdWorld.Named("MoreGames").Active, AdWorld.Named("Service").Active));

        box.Tap("MoreGames");
        // The missing SDK class is logged only if the tap reached the game centre, so a hidden
        // button must leave no such line.
        Assert.Equal(moreGames, box.Lines.Contains($"{IGameCenter.SdkClass} is missing."));
    }

    [Theory]
    [InlineData("Privacy", "<h1>隐私政策</h1>")]
    [InlineData("Agreement", "<h1>用户协议</h1>")]
    public void ThePagesShipWithTheGame(string button, string heading)
    {
        using var box = Open("desktop");
        box.Tap(button);
        // The recorded address must point to a local file, which is read to find the page's
        // heading.
        Assert.Contains(heading, File.ReadAllText(browser.Address!.LocalPath));
    }

    private Sandbox Open(string channel)
    {
        var box = AdWorld.Start(channel: channel, host: new Host { Files = new MemoryFileSystem(), Device = browser });
        Keepers.Progress().Spawn();
        SoundRig.Build().Spawn();
        var settings = SettingsScreen.Build().Spawn().Get<SettingsControl>();
        box.Step();
        // Ambiance has to be playing first, or the check that the sound switch stops it would
        // prove nothing.
        SoundController.current.playAmbiance();
        settings.openCanvas(true);
        box.Run(0.5f);
        return box;
    }

    private sealed class Browser : HostDevice
    {
        public Uri? Address { get; private set; }

        public override void Open(Uri address) => Address = address;
    }
}
