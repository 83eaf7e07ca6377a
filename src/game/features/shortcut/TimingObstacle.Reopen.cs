/*
 * Offers a closed side road again in return for a rewarded video. ToggleNewRoad starts
 * OfferReopening when the road closes, which shows the button's panel, lets it trail the player
 * briefly and fades it out. A watched video leads to Reopen, which opens the road and, if the
 * player is too near the entrance or past it, carries them over with HopOntoSideRoad.
 */
namespace ParcelLane.Game;

// The video that reopens the side road.
public sealed partial class TimingObstacle
{
    private const float ButtonLeftBehind = 5f,
        ButtonBeside = 2f;
    private const int PointsTooLateToTurn = 3;
    private const float HopSecondsPerUnit = 1.5f / 20f,
        HopHeight = 3f;

    public required Button RVButton;

    /// <summary>The button's panel in the world. It has a <see cref="UiGroup"/>.</summary>
    public required Node CanvasRVButton;

    /// <summary>Where the panel appears.</summary>
    public required Node LeftArrow;

    /// <summary>Points from the panel to the side road.</summary>
    public required Image RightArrow;

    public void OnRVClicked() => Pellaxo.ShowRewardedVideo(Reopen, "TimingObstacleRV");

    private void Reopen(bool watched)
    {
        if (!watched || !this.Exists())
            return;
        (CanvasRVButton.Active, _pathUnlocked, CountdownImage.Fill, CountdownText.Text) = (false, true, 1f, "");
        // The path is already marked as unlocked here; otherwise OnFrame would see the spent timer
        // and close the road again.
        ToggleNewRoad(true);
        // A player still three or more points short drives into the entrance trigger as usual.
        // With the entrance at 40, index 37 returns here and 38 hops.
        if (Game.currentWayPoint <= _currentWaypoint - PointsTooLateToTurn || Game.playerDeath)
            return;
        TakeSideRoad();
        StartRoutine(HopOntoSideRoad());
    }

    private IEnumerator<Wait> OfferReopening()
    {
        var panel = CanvasRVButton;
        (panel.Position, panel.Active) = (LeftArrow.Position, true);
        panel.TweenLocalX(panel.LocalPosition.X - 1.5f, 0.6f).Eased(Easing.OutCubic);
        yield return Wait.Seconds(0.6f);
        yield return Wait.Frame;
        // The panel stays put until the player has both reached the entrance's index and moved at
        // least 5 units sideways from it.
        while (
            MathF.Abs(panel.Position.X - Game.AllPlayer.Position.X) < ButtonLeftBehind
            || Game.currentWayPoint < _currentWaypoint
        )
            yield return Wait.Frame;

        RightArrow.TweenAlpha(0f, 0.5f);
        RightArrow.Node.TweenScale(0f, 1f);
        for (var t = 0f; t < 3f; t += Time.Delta)
        {
            var beside = Game.AllPlayer.Position.X + (RightIsNewPath ? ButtonBeside : -ButtonBeside);
            panel.Position = panel.Position with { X = Maths.Lerp(panel.Position.X, beside, 3f * Time.Delta) };
            yield return Wait.Frame;
        }
        var group = panel.Get<UiGroup>();
        group.TweenAlpha(0f, 1f);
        yield return Wait.Seconds(1f);
        group.Interactable = group.BlocksPointer = false;
    }

    private IEnumerator<Wait> HopOntoSideRoad()
    {
        var (root, near, far) = (
            Game.AllPlayer.Position,
            Game.AllPlayerLookAt.Position,
            Game.AllPlayerLookAt5.Position
        );
        void Place(float share)
        {
            // Height is full from a quarter to three quarters of the way, with straight ramps at
            // both ends: a share of 0.1 gives 3 * 0.4 = 1.2.
            var height = HopHeight * Maths.Clamp01(4f * MathF.Min(share, 1f - share));
            Game.AllPlayer.Position = root.LerpTo(WayPoints[0].Position, share) + Vector3.Up * height;
            Game.AllPlayerLookAt.Position = near.LerpTo(WayPoints[2].Position, share);
            Game.AllPlayerLookAt5.Position = far.LerpTo(WayPoints[3].Position, share);
        }

        Game.noInput = Game.disableInput = true;
        // A distance of 20 units takes 1.5 seconds. At zero distance the loop is skipped, so
        // nothing divides by zero.
        var seconds = Vector3.Distance(root, WayPoints[0].Position) * HopSecondsPerUnit;
        for (var t = 0f; t < seconds; t += Time.Delta)
        {
            Place(t / seconds);
            yield return Wait.Frame;
        }
        // The loop's last step falls short of the end, so this puts the player and both look-at
        // points exactly on their waypoints.
        Place(1f);
        Game.noInput = Game.disableInput = false;

        // The finger may have come down during the hop.
        Game.updateLastPosition();
    }
}
