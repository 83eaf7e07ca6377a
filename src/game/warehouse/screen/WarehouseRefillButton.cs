/*
 * Runs a short offer to refill the rooms and blocks taps on the page meanwhile. Show tests the
 * conditions and starts the clock, OnFrame counts it down, and End closes the offer on timeout or
 * after Refill has run. The page's noInput is raised and lowered together with this node by Show
 * and End.
 */
namespace ParcelLane.Game;

/// <summary>Once every room is emptied, offers for five seconds to fill them all for a video.</summary>
public sealed class WarehouseRefillButton : Component
{
    public const string LAST_COLLECT = "OrvaneWHRefill";

    private const float OfferSeconds = 5f;
    private const int HoursBetweenRefills = 2,
        LeastRooms = 2;

    public required Label TimerText;
    public required Image FillImage;

    private float _timer;

    private static WarehouseController Page => WarehouseController.current!;

    private static bool IsDue =>
        StoredDate.Since(LAST_COLLECT, TimeSpan.FromHours(HoursBetweenRefills)).TotalHours >= HoursBetweenRefills;

    public void Show()
    {
        var rooms = Page.Rooms;
        // Coins count as ready after three minutes, so a room emptied four minutes ago already
        // blocks the offer again.
        if (
            !HVAdInnerCore.RewardLoaded
            || !IsDue
            || rooms.Exists(room => room.totalUpgrades > 0 && room.IsRewardAvailable())
            || rooms.Count(room => room.Row.Active) < LeastRooms
        )
            return;
        (_timer, TimerText.Text) = (OfferSeconds, $"{OfferSeconds}");
        Node.Active = Page.noInput = true;
    }

    public void Hide() => Node.Active = false;

    public void OnClicked() => Pellaxo.ShowRewardedVideo(Refill, "RefillWarehouse");

    protected override void OnFrame()
    {
        _timer -= Time.Delta;
        if (_timer <= 0f)
        {
            End();
            return;
        }
        // The fraction of the time left falls within a second and jumps up at the next one. From
        // 4.01 to 3.99 it goes from 0.01 to 0.99, above the stored fill, so the number changes to
        // 3 and the image punches.
        if (_timer % 1f > FillImage.Fill)
        {
            Tween.KillAll(FillImage.Node, complete: true);
            FillImage.Node.PunchScale(new Vector3(0.2f, 0.2f, 0f), 0.3f);
            TimerText.Text = $"{(int)_timer}";
        }
        FillImage.Fill = _timer % 1f;
    }

    /// <summary>
    /// An empty fill makes the first frame of a new offer count as a jump.
    /// </summary>
    protected override void OnEnable() => FillImage.Fill = 0f;

    private void Refill(bool watched)
    {
        if (!watched)
            return;
        foreach (var room in Page.Rooms.Where(room => room.totalUpgrades > 0))
        {
            // The timer is set back before the sign is chosen, so that the choice finds the room
            // full.
            room.ResetTimer();
            Page.HandleUIUpgradeVisibility(Page.IsOpen, room);
        }
        // Only a watched video starts the two hours; an offer that runs out does not.
        StoredDate.Set(LAST_COLLECT, Time.Now);
        End();
    }

    private void End() => Node.Active = Page.noInput = false;
}
