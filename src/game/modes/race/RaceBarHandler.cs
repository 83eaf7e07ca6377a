/*
 * Shows how far each racer has come along the track. The first frame hides the whole bar outside
 * the improved race mode, and hides markers that have no running rival. After that, each frame
 * places the player and the rivals by the same formula, since both are a LaneDriver.
 */
namespace ParcelLane.Game;

/// <summary>A bar with a marker for each racer of a tournament round.</summary>
public sealed class RaceBarHandler : Component
{
    public int MinPos;
    public int MaxPos = 540;
    public required Node PlayerTr;

    /// <summary>In the order of the level controller's rivals.</summary>
    public required IReadOnlyList<Node> OpponentsTrs;

    public required Label RoundText;

    private static GamePlay Game => GamePlay.current;

    protected override void OnFirstFrame()
    {
        Node.Active = RaceModeManager.IsInRaceMode && Flags.Now.ImprovedRaceMode;
        // The count is tested first, so a marker without a rival is hidden rather than indexing
        // past the list.
        foreach (var (i, marker) in OpponentsTrs.Index())
            marker.Active = i < Game.opponents.Count && Game.opponents[i].OppControl.Running;
        RoundText.Text = $"{Localization.GetTranslation("Race.Round")} {RaceModeManager.Instance.RoundIndex + 1}";
    }

    protected override void OnFrame()
    {
        Place(PlayerTr, Game);
        for (var i = 0; i < Math.Min(OpponentsTrs.Count, Game.opponents.Count); i++)
            Place(OpponentsTrs[i], Game.opponents[i].OppControl);
    }

    /// <summary>
    /// The cast prevents integer division, which would hold a marker at the start until the end.
    /// Halfway along, with the default limits 0 and 540, X is 270.
    /// </summary>
    private void Place(Node marker, LaneDriver racer) =>
        marker.Ui.Position = marker.Ui.Position with
        {
            X = Maths.Lerp(MinPos, MaxPos, (float)racer.currentWayPoint / (Game.LaneData.Count - GamePlay.RunOut)),
        };
}
