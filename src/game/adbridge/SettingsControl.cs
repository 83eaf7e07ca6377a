/*
 * Drives the settings panel: it shows and hides the canvas, flips the haptic and sound flags, and
 * opens the legal pages and the store's page. Open resets settingsChange, the two switches set it,
 * and SaveChanges reads it to decide whether the record has to be written. The channel that the ad
 * core has learned decides which store-specific nodes appear.
 */
namespace ParcelLane.Game;

/// <summary>The settings panel. Changes take effect in the record at once and are saved when it closes.</summary>
public sealed class SettingsControl : Component
{
    public Node canvasSettings = null!;
    public Node hapticOn = null!;
    public Node hapticOff = null!;
    public Node soundOn = null!;
    public Node soundOff = null!;
    public Node go2More4OppoButton = null!;
    public Node service = null!;

    /// <summary>
    /// Cleared only by Open, so a save at loss of focus leaves it set and the later close writes
    /// the record again.
    /// </summary>
    private bool settingsChange;

    public void openCanvas(bool open)
    {
        if (open)
            Open();
        else
            Close();
    }

    public void hapticControl()
    {
        Saved.Various.noHaptic = !Saved.Various.noHaptic;
        settingsChange = true;
        ShowSwitches();
    }

    public void changeSound()
    {
        // The sound controller does nothing while sound is off, so it is told on the loud side of the change.
        var on = !Saved.Various.Sound;
        if (!on)
            SoundController.current.stopAmbiance(false);
        // The record and the controller each hold the flag and must change together: the record is
        // what gets saved, while ShowSwitches draws from the controller's copy.
        Saved.Various.Sound = PlayerProgressDataController.current.sound = on;
        if (on)
            SoundController.current.playAmbiance();
        settingsChange = true;
        ShowSwitches();
    }

    public void ShowPrivacyPolicy()
    {
        Log.Info("=======展示隐私政策");
        Device.Open(OrvaneSettings.Load().PrivacyPolicy);
    }

    public void ShowUserProtocol()
    {
        Log.Info("=======展示用户协议");
        Device.Open(OrvaneSettings.Load().UserAgreement);
    }

    public void go2MoreWonderful4Oppo()
    {
        var oppo = Util.isOppo(HVAdInnerCore.currentChannel);
        Log.Error(oppo ? "go2MoreWonderful4Oppo 当前渠道=oppo" : "go2MoreWonderful4Oppo 当前渠道不是 oppo");
        if (oppo)
            moreWonderful();
    }

    /// <summary>
    /// Hides the canvas directly instead of through Close, which would also destroy a native ad and
    /// try to save.
    /// </summary>
    protected override void OnFirstFrame() => canvasSettings.Active = false;

    // Leaving the game with the panel open is closing it, as far as the record goes.
    protected override void OnFocus(bool focused)
    {
        if (!focused && canvasSettings.Active)
            SaveChanges();
    }

    private static void moreWonderful()
    {
        // The SDK is absent outside builds that bring it along, so a failed load is logged and the
        // tap does nothing else.
        if (Resources.Load<IGameCenter>(IGameCenter.SdkClass) is { } store)
            store.jumpLeisureSubject();
        else
            Log.Error($"{IGameCenter.SdkClass} is missing.");
    }

    private void Open()
    {
        settingsChange = false;
        canvasSettings.Active = true;
        ShowSwitches();
        go2More4OppoButton.Active = Util.isOppo(HVAdInnerCore.currentChannel);
        // Vivo gets the service node but not the store button; oppo gets both. The channel is read
        // at each opening, so one that arrives while the panel is open shows its nodes next time.
        service.Active = go2More4OppoButton.Active || Util.isVivo(HVAdInnerCore.currentChannel);
        if (service.Active)
            Log.Error("当前渠道=oppo或者vivo");
    }

    private void Close()
    {
        HVAdInnerCore.Instance.destoryNative(ConstString.settingAndFailTag);
        canvasSettings.Active = false;
        SaveChanges();
    }

    private void SaveChanges()
    {
        if (!settingsChange)
            return;
        Saved.SaveVarious();
        // A running game gets the new haptic setting here, at the save, and not at the tap on the
        // switch. With no game running this step is skipped.
        GamePlay.current.OrNull()?.noHaptic = Saved.Various.noHaptic;
    }

    private void ShowSwitches()
    {
        var (noHaptic, sound) = (Saved.Various.noHaptic, PlayerProgressDataController.current.sound);
        (hapticOn.Active, hapticOff.Active) = (!noHaptic, noHaptic);
        (soundOn.Active, soundOff.Active) = (sound, !sound);
    }
}
