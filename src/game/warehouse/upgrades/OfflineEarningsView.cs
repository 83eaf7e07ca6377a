/*
 * Shows the popup for offline coins and pays them out. The first frame asks OfflineEarningsManager
 * whether an offer is due and, if so, a routine waits for the daily missions before ShowPopup.
 * Both buttons end in Claim, the plain one directly and the video one through OnRVDone, and
 * _claimed lets only one of them pay.
 */
using Orvane.Meta.Quest;

namespace ParcelLane.Game;

/// <summary>Offers the coins earned while away: once, or three times over for a video.</summary>
public sealed class OfflineEarningsView : Component
{
    private const string NativeAdTag = "offline";
    private const int VideoMultiplier = 3;
    private const int CoinsInFlight = 30;

    public required Node Root;
    public required Label Quantity;
    public required Button RVButton,
        DefaultButton;

    private bool _claimed;

    /// <summary>
    /// Worked out anew on each read, and close to 0 once DoCollect has moved the date; read it
    /// before claiming.
    /// </summary>
    private static int Earned => OfflineEarningsManager.Instance!.CurrentCoinsEarned();

    public void ShowPopup()
    {
        HVAdInnerCore.Instance.showNativeAd(NativeAdTag, EventString.scenario_native_6);
        Root.Active = true;
        Quantity.Text = $"{Earned}";
        Util.reportRewardEvent(EventString.scenario_rv_11, HVAdInnerCore.RewardLoaded);
        // Without a loaded video only the plain claim is offered.
        RVButton.Node.Active = HVAdInnerCore.RewardLoaded;
    }

    public void OnClaimClicked() => Claim(Earned, 1);

    public void OnRVClicked()
    {
        // After a claim no video is started, as its reward would be refused.
        if (!_claimed)
            Pellaxo.ShowRewardedVideo(OnRVDone, "OfflineEarning");
    }

    public void OnRVDone(bool success)
    {
        if (success)
            Claim(Earned, VideoMultiplier);
    }

    public void Claim(int quantity, int mul)
    {
        // A second click, or a video that ends after a plain claim, stops here.
        if (_claimed)
            return;
        _claimed = true;
        HVAdInnerCore.Instance.destoryNative(NativeAdTag);
        OfflineEarningsManager.DoCollect();
        // The product is taken as a double so that a large sum times three cannot overflow an int.
        // 1000 coins pay 3000 after a video.
        Earnings.Pay((double)quantity * mul);
        GamePlay.current.VibrateLight();
        GamePlay.current.UpdateMoneyText();

        // The bills fly on the start menu, which the map hides.
        if (SagaController.Present is { Showing: true })
            OldGenericRewardAnimator.Instance.FlyCoins(Vector2.Zero, quantity, CoinsInFlight);
        else
            GamePlay.current.StartLaunchBillFXCoroutine(0);
        Node.Active = false;
    }

    protected override void OnFirstFrame()
    {
        RVButton.Clicked += OnRVClicked;
        DefaultButton.Clicked += OnClaimClicked;
        Root.Active = false;
        // The flag is tested first, so with upgrades off the one offer of this run is not used up.
        if (Flags.Now.Incremental && OfflineEarningsManager.CanShowPopup(disableAfterChecking: true))
            StartRoutine(ShowAfterMissions());
    }

    // The daily missions may open on the same first frame: the coins wait until that popup is closed.
    private IEnumerator<Wait> ShowAfterMissions()
    {
        // One frame passes before the popup is looked for, whichever component had its first frame
        // earlier.
        yield return Wait.Frame;
        while (DailyMissionManager.Instance is { PopUp.Active: true })
            yield return Wait.Frame;
        ShowPopup();
    }
}
