namespace ParcelLane.Game;

/// <summary>Makes the menu's first entry the races, the shop, or a promise of more to come.</summary>
public sealed class RaceAndIAPToggler : Component
{
    public required Button Button;
    public List<Label> Texts = [];
    public List<Node> ControlOnly = [],
        RaceABOnly = [],
        IAPOnly = [];

    public void Refresh()
    {
        var (shown, key) =
            Flags.Now.ImprovedRaceMode ? (RaceModeManager.IsUnlocked() ? RaceABOnly : ControlOnly, "menu.race")
            : Flags.Now.PackageIAP ? (IAPOnly, "menu.shop")
            : (ControlOnly, "menu.soon");
        foreach (var group in new[] { ControlOnly, RaceABOnly, IAPOnly })
            group.ForEach(node => node.Active = group == shown);
        Texts.ForEach(text => text.Text = Localization.GetTranslation(key));
        if (Flags.Now.ImprovedRaceMode)
            Button.Interactable = RaceModeManager.IsUnlocked();
    }

    protected override void OnWake() => RaceModeScreen.OnRaceModeRefresh += Refresh;

    // The menu outlives the level that unlocks the races.
    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => RaceModeScreen.OnRaceModeRefresh -= Refresh;
}
