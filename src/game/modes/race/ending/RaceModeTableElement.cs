/*
 * Init shows one of two layouts in the same row, a fixed name with a flag for a rival or an
 * editable name for the player, and what is typed goes straight to LeaderboardConst.PlayerName.
 */
namespace ParcelLane.Game;

/// <summary>One racer's row of the standings. The player's name can be typed over.</summary>
public sealed class RaceModeTableElement : Component
{
    public required Node PlayerBG,
        PairBG,
        ImpairBG;
    public required Label Rank,
        Name,
        Score;
    public required Node Cross,
        DisqualifiedLine,
        Trophy;
    public required Image Flag;
    public required TextField PlayerName;

    public void Init(RaceModeTableUI.TableConfig row, bool isLast)
    {
        // Ranks count from 0, so rank 0 is shown as #1 and takes the even background, unless it is
        // the player's row, which has its own.
        var (rival, even) = (!row.IsPlayer, row.Rank % 2 == 0);
        (PlayerBG.Active, PairBG.Active, ImpairBG.Active) = (row.IsPlayer, rival && even, rival && !even);
        (Rank.Text, Rank.Node.Active) = ($"#{row.Rank + 1}", !row.Disqualified);
        // A disqualified racer keeps a place in the order, but the cross and line stand in for the
        // number.
        Cross.Active = DisqualifiedLine.Active = row.Disqualified;
        (Flag.Sprite, Flag.Node.Active) = (row.Flag ?? Flag.Sprite, rival && Pellaxo.IsIAPEnabled());
        (Name.Text, Name.Node.Active) = (row.Name, rival);
        (PlayerName.Text, PlayerName.Node.Active) = (LeaderboardConst.PlayerName, row.IsPlayer);
        (Score.Text, Trophy.Active) = (isLast ? $"{row.Score:+0;-0;0}" : "", isLast);
    }

    public void OnPlayerNameChanged(string name) => LeaderboardConst.PlayerName = name;

    protected override void OnWake() => PlayerName.Changed += OnPlayerNameChanged;
}
