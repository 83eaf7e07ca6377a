/*
 * Owns the chest room's panel, the shuffled list of prizes and the callback that runs on closing.
 * Show refills the list and opens the ChestRoomView, which takes prizes through NextReward and
 * CollectReward as chests open, and asks for the buttons when the keys run out. A completed video
 * refills the keys, while declining or opening the last chest leads to Hide. One instance survives
 * scene changes, and later copies destroy themselves.
 */
namespace Orvane.Meta.RVModules;

/// <summary>What a chest holds: coins, and a picture of them.</summary>
public sealed record RewardInfo(Sprite Sprite, int Amount);

/// <summary>The chest room's panel, which lasts for the whole run: its prizes, and the offer of more keys.</summary>
public sealed class ChestRoomAdapter : Component
{
    private const float FadeSeconds = 0.5f;
    private const float NoThanksDelay = 3f;

    public required UiGroup canvasGroup;
    public required ChestRoomView chestRoomView;
    public required Node rvButton,
        noThanksButton;
    public required IReadOnlyList<RewardInfo> defaultRewards;
    public required RewardInfo defaultBestReward;
    public required AudioClip BigGemSound;

    private List<RewardInfo> _rewardsLeft = [];
    private Tween? _buttonTweens;
    private Action? _callback;

    public static ChestRoomAdapter? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsOpen => canvasGroup.Node.Active;

    public static void AddCurrency(int amount)
    {
        Saved.AddCoins(amount);
        MissionReport.Daily(DailyTag.CollectMoney, amount);
        GamePlay.current.UpdateMoneyText();
    }

    public void Show(Action onClose)
    {
        _callback = onClose;
        _rewardsLeft = [.. defaultRewards, defaultBestReward];
        _rewardsLeft.Shuffle();
        canvasGroup.Node.Active = true;
        canvasGroup.TweenAlpha(1f, FadeSeconds).Unscaled();
        HideButtons();
        chestRoomView.OnOpen(defaultBestReward);
    }

    public void Hide()
    {
        // The callback is taken out before it runs, so a second Hide cannot repeat it, and a Show
        // made from inside it keeps its own callback.
        var callback = _callback;
        (canvasGroup.Alpha, canvasGroup.Node.Active, _callback) = (0f, false, null);
        callback?.Invoke();
    }

    public void ShowButtons()
    {
        // Kills a timer still pending, which would otherwise show the refusal button too early.
        HideButtons();
        rvButton.Active = true;
        _buttonTweens = Tween.Delay(this, NoThanksDelay, () => noThanksButton.Active = true).Unscaled();
    }

    public void HideButtons()
    {
        _buttonTweens?.Kill();
        rvButton.Active = noThanksButton.Active = false;
    }

    public void OnNoThanksClicked() => Hide();

    public void OnRVClicked() => Pellaxo.ShowRewardedVideo(ONComplete, "ChestRoom");

    public void ONComplete(bool success)
    {
        if (!success)
            return;
        HideButtons();
        chestRoomView.FillUpKeys();
    }

    /// <summary>
    /// Only looks at the first prize, and fails on an empty list: 8 default rewards and the best
    /// one serve at most 9 chests.
    /// </summary>
    public RewardInfo NextReward() => _rewardsLeft[0];

    public void CollectReward()
    {
        AddCurrency(NextReward().Amount);
        Tween.Delay(this, 0.1f, () => SoundController.current.PlaySound(BigGemSound)).Unscaled();
        _rewardsLeft.RemoveAt(0);
        chestRoomView.OnChestOpened();
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.KeepAcrossScenes();
        Hide();
    }
}
