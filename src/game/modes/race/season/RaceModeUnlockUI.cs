/*
 * Opens its panel on the first frame: whenever the saga map flag is set, otherwise once, with
 * Shown saved as the panel opens so that closing it unplayed does not bring it back. Without a
 * saga controller, the click sets IsInRaceMode before loading the scene, whose first frame may
 * already read it.
 */
namespace ParcelLane.Game;

/// <summary>Announces that races are open. With the map, it is the map that decides when.</summary>
public sealed class RaceModeUnlockUI : Component
{
    public const string UNLOCK_PREF = "Orvane_Survival_Unlock";

    public required Node Root;

    public static bool Shown
    {
        get => Prefs.GetInt(UNLOCK_PREF) == 1;
        private set => Prefs.SetInt(UNLOCK_PREF, value ? 1 : 0);
    }

    public void OnSurvivalClicked()
    {
        if (SagaController.Present is { } saga)
            saga.StartRaceMode();
        else
        {
            RaceModeManager.IsInRaceMode = true;
            Scenes.Load(BuildIndex.Game);
        }
    }

    public void OnCloseClicked()
    {
        Root.Active = false;
        SagaController.Present?.RefreshRaceButton();
    }

    protected override void OnFirstFrame()
    {
        if (Flags.Now.SagaMap)
            Root.Active = true;
        else if (Flags.Now.RaceMode && !RaceModeManager.IsInRaceMode && RaceModeManager.IsUnlocked() && !Shown)
            Root.Active = Shown = true;
    }
}
