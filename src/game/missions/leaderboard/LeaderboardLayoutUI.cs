using static Orvane.Meta.LeaderboardConst;

namespace Orvane.Meta;

/// <summary>
/// The rows of a list. The neighbours form an unbroken column that slides under the player's row, and are recycled from
/// one end to the other; a gap is opened for the player once the column rests.
/// </summary>
public sealed class LeaderboardLayoutUI
{
    private const float ScrollSeconds = 0.4f;

    private readonly LeaderboardData _leaderboardData;
    private readonly Node _slotParent;
    private readonly List<LeaderboardPlayerSlot> _slots;

    public LeaderboardLayoutUI(LeaderboardLayout layout, LeaderboardRankLogic rankLogic)
    {
        (_leaderboardData, _slotParent, RankLogic) = (layout._leaderboardData, layout._slotParent, rankLogic);
        _slots = [.. Enumerable.Range(1, _leaderboardData.slotCount - 1).Select(_ => MakeSlot())];

        // Made last, so that it is drawn over the others.
        PlayerSlot = MakeSlot();
    }

    public LeaderboardPlayerSlot PlayerSlot { get; }
    public LeaderboardRankLogic RankLogic { get; }

    /// <summary>The neighbours, from the top down.</summary>
    public IReadOnlyList<LeaderboardPlayerSlot> Slots => _slots;

    /// <summary>From one row to the next.</summary>
    public float Pitch => PlayerSlot.Height + _leaderboardData.margin;

    /// <summary>Lays out the column, with the player's row over the first neighbour below it.</summary>
    public void Fill(LeaderboardPlayerInfo playerInfo)
    {
        var rank = RankLogic.PlayerRank;
        PlayerSlot.Initialize(
            CreateSlotInfo(rank, isPlayer: true) with
            {
                score = RankLogic.PreviousScore,
                playerInfo = playerInfo,
            },
            isPlayer: true,
            overrideName: true
        );
        PlaceAround(rank);
    }

    public void PlaceAround(int rank)
    {
        var first = Math.Clamp(rank - _leaderboardData.playerSlotIndex, firstRank, lastRank - _slots.Count);
        foreach (var (row, slot) in _slots.Index())
            InitNonPlayerSlot(
                slot,
                RowAt(row),
                first + row < rank ? first + row : first + row + 1,
                overrideName: false
            );
        PlayerSlot.AnchoredPosition = RowAt(rank - first);
        FocusOnSlotIndex(rank - first);
    }

    public void Clear() => _slots.ForEach(slot => slot.ResetScore());

    /// <summary>Brings that row to the middle of the window.</summary>
    public void FocusOnSlotIndex(int row)
    {
        Tween.KillAll(_slotParent);
        _slotParent.Ui.Position = -RowAt(row);
    }

    /// <summary>Makes room for the player between the neighbours above and below that rank.</summary>
    public void ShowPlayerSlot(int playerRank)
    {
        foreach (var slot in _slots.Where(slot => slot.Rank > playerRank))
            slot.MoveSlotDown(_leaderboardData.margin);

        // Near an end of the table the list leaves the middle, so that the window stays full.
        var reach = (int)(_slotParent.Parent!.Ui.Bounds.Size.Y / Pitch / 2f);
        var middle = Math.Clamp(playerRank, firstRank + reach, lastRank - reach);
        _slotParent.TweenAnchored(-PlayerSlot.AnchoredPosition - RowAt(middle - playerRank), ScrollSeconds).Unscaled();
    }

    /// <summary>Everyone whom the player has passed moves one rank the other way, and the gap opens.</summary>
    public void MoveLastSlots(bool goUp)
    {
        var (from, to) = (RankLogic.PreviousRank, RankLogic.NewRank);
        foreach (var slot in _slots.Where(slot => slot.Rank >= Math.Min(from, to) && slot.Rank <= Math.Max(from, to)))
            Dress(slot, slot.Rank + (goUp ? 1 : -1), isPlayer: false);
        ShowPlayerSlot(to);
    }

    public void RefreshPlayerRank()
    {
        Dress(PlayerSlot, RankLogic.NewRank, isPlayer: true);
        PlayerSlot.OnValidation();
    }

    /// <summary>Gives the end that the player is heading for a new neighbour, taken from the other end.</summary>
    public void SwitchLastSlotIndex(bool goUp)
    {
        var (leading, trailing) = goUp ? (_slots[0], _slots[^1]) : (_slots[^1], _slots[0]);
        var rank = leading.Rank + (goUp ? -1 : 1);
        var rowsAhead = MathF.Abs(leading.AnchoredPosition.Y - PlayerSlot.AnchoredPosition.Y) / Pitch;

        // Near an end of the table the trailing row may still be in view.
        if (rank is < firstRank or > lastRank || Maths.RoundToInt(rowsAhead) >= _leaderboardData.playerSlotIndex)
            return;
        InitNonPlayerSlot(trailing, leading.AnchoredPosition + RowAt(goUp ? -1 : 1), rank, overrideName: true);
        _slots.Remove(trailing);
        _slots.Insert(goUp ? 0 : _slots.Count, trailing);
    }

    private Vector2 RowAt(int row) => new(0f, -Pitch * row);

    private LeaderboardPlayerSlot MakeSlot() =>
        _leaderboardData.slotTemplate.Spawn(_slotParent).Get<LeaderboardPlayerSlot>();

    private LeaderboardSlotInfo CreateSlotInfo(int rank, bool isPlayer) =>
        new(rank, RankLogic.GetBackgroundColorsByRank(rank, isPlayer), RankLogic.GetMedalByRank(rank), isPlayer);

    private void Dress(LeaderboardPlayerSlot slot, int rank, bool isPlayer) =>
        slot.Refresh(rank, RankLogic.GetBackgroundColorsByRank(rank, isPlayer), RankLogic.GetMedalByRank(rank));

    private void InitNonPlayerSlot(LeaderboardPlayerSlot slot, Vector2 anchoredPosition, int rank, bool overrideName)
    {
        var info = CreateSlotInfo(rank, isPlayer: false) with
        {
            anchoredPosition = anchoredPosition,
            playerInfo = new(
                RandomizePseudo.GetRandomPseudo(GamePlay.current.OrNull()?.GetPseudoPool),
                RandomizeFlag.GetRandomFlagSprite(_leaderboardData.flagPool)
            ),
            score = Flags.Now.ImprovedRaceMode ? RankLogic.ComputeScoreFromPlayerScore(rank) : 0,
        };
        slot.Initialize(info, isPlayer: false, overrideName);
    }
}
