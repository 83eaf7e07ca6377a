/*
 * Turns groups of screens on and off for the menu. Each method switches one group and leaves the
 * others alone, so a caller that changes pages must first call HideAllCanvases. The lists may
 * overlap, and then the last call wins.
 */
namespace ParcelLane.Game;

/// <summary>The game scene's screens, in the groups in which the map and the menu switch them.</summary>
public sealed class MainUI : SingletonMB<MainUI>
{
    /// <summary>All that must not lie over the map.</summary>
    public List<Node> AllCanvases = [];

    public List<Node> PlayCanvases = [];
    public List<Node> RaceCanvases = [];
    public List<Node> ShopCanvases = [];
    public List<Node> SettingsCanvases = [];
    public List<Node> WarehouseCanvases = [];
    public List<Node> FirstLevelHiddenCanvases = [];
    public List<Node> RaceUnlockCanvas = [];
    public required SettingsControl settingsControl;

    public void HideAllCanvases() => Switch(AllCanvases, on: false);

    public void ShowGameCanvases() => ShowWithBanner(PlayCanvases);

    public void ShowRaceCanvases() => ShowWithBanner(RaceCanvases);

    public void ShowShopCanvases() => Switch(ShopCanvases, on: true);

    public void ShowSettingsCanvases()
    {
        HVAdInnerCore.Instance.showNativeAd(ConstString.settingAndFailTag, EventString.scenario_native_3);
        Switch(SettingsCanvases, on: true);
        // The group only makes the nodes active; the settings screen is opened by its own control.
        settingsControl.openCanvas(true);
    }

    /// <summary>
    /// Despite its name it follows the argument: true shows the group, false hides it.
    /// </summary>
    public void HideWarehouseCanvases(bool show) => Switch(WarehouseCanvases, show);

    public void HideFirstLevelCanvases() => Switch(FirstLevelHiddenCanvases, on: false);

    public void ShowRaceUnlock()
    {
        if (Flags.Now.ImprovedRaceMode)
            ImprovedRaceModeUnlock.Instance?.Show();
        else
            Switch(RaceUnlockCanvas, on: true);
    }

    private static void ShowWithBanner(List<Node> group)
    {
        // On this channel the play and race screens ask for a banner each time they are shown.
        if (Util.isVivo(HVAdInnerCore.currentChannel))
            HVAdInnerCore.Instance.ShowBannerAd();
        Switch(group, on: true);
    }

    private static void Switch(List<Node> group, bool on)
    {
        // Entries that are null or destroyed are skipped, so one lost node does not stop the rest.
        foreach (var node in group)
            node.OrNull()?.Active = on;
    }
}
