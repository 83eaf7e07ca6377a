/*
 * Fills the widgets of one leaderboard row from a LeaderboardSlotInfo and keeps the rank on show.
 * Initialize runs the long Refresh, which sets position, name, flag and score, then passes rank,
 * colours and medal to the short one. Data also flows back: OnWake hooks the input field, so an
 * edited name ends up in LeaderboardConst.PlayerName.
 */
namespace Orvane.Meta;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardPlayerSlot : Component
{
    public required Label _rankTxt,
        _playerName,
        _score;
    public required TextField _playerNameInputField;
    public required Image _flagIcon,
        _background,
        _rankBackground,
        _medal;
    public required Node _outline;

    /// <summary>Shown when the new rank has been reached.</summary>
    public List<Node> _fxValidation = [];

    public int Rank { get; private set; }
    public float Height => Node.Ui.Size.Y;

    public Vector2 AnchoredPosition
    {
        get => Node.Ui.Position;
        set => Node.Ui.Position = value;
    }

    public void Initialize(LeaderboardSlotInfo info, bool isPlayer, bool overrideName)
    {
        Refresh(info, overrideName);
        _flagIcon.Node.Active = !isPlayer && Pellaxo.IsIAPEnabled();
        _fxValidation.ForEach(effect => effect.Active = false);
    }

    /// <param name="overrideName">Without it, a row keeps the neighbour that it showed last time.</param>
    public void Refresh(LeaderboardSlotInfo info, bool overrideName)
    {
        AnchoredPosition = info.anchoredPosition;
        // Flag and name are tested one by one, so a fresh row without a sprite gets its flag even
        // when overrideName is false.
        if (overrideName || _flagIcon.Sprite is null)
            _flagIcon.Sprite = info.playerInfo.playerFlag;
        if (overrideName || _playerName.Text == "")
            _playerName.Text = info.playerInfo.playerName;
        // showScore swaps the plain name for the input field and outline, so one of the two names
        // is active at a time.
        _playerName.Node.Active = !info.showScore;
        _playerNameInputField.Node.Active = _outline.Active = info.showScore;
        _playerNameInputField.Text = info.playerInfo.playerName;
        _score.Node.Active = info.showScore || Flags.Now.ImprovedRaceMode;
        UpdateScore(info.score);
        Refresh(info.rank, info.backgroundColors, info.medal);
    }

    public void Refresh(int rank, LeaderboardBackgroundColors colors, Sprite? medal)
    {
        (Rank, _rankTxt.Text) = (rank, $"#{rank}");
        (_background.Color, _rankBackground.Color) = colors;
        (_medal.Sprite, _medal.Node.Active) = (medal, medal is not null);
    }

    /// <summary>
    /// Steps add up from the current position: with a height of 80 and a margin of 10, two calls
    /// lower Y by 180.
    /// </summary>
    public void MoveSlotDown(float margin) => AnchoredPosition -= Vector2.UnitY * (Height + margin);

    public void UpdateScore(int score) => _score.Text = $"{score}";

    public void ResetScore() => _score.Text = "";

    public void OnValidation() => _fxValidation.ForEach(effect => effect.Active = true);

    public void OnPlayerNameChanged(string name) => LeaderboardConst.PlayerName = name;

    protected override void OnWake() => _playerNameInputField.Changed += OnPlayerNameChanged;
}
