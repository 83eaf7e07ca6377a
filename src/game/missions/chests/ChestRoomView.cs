/*
 * Links the grid of chests, the row of keys and the ChestRoomAdapter that holds the prizes.
 * UseAKey starts a chest's opening only if a key could be spent; OpenChest follows from the
 * chest's clip and pays. OnChestOpened then offers more keys once they run out, or closes the room
 * after the last chest.
 */
namespace Orvane.Meta.RVModules;

/// <summary>The room itself: each chest costs a key.</summary>
public sealed class ChestRoomView : Component
{
    private const float CloseDelay = 1f;

    public required ChestArea chestArea;
    public required KeyArea keyArea;
    public required Image bestRewardArea;
    public required AudioClip ChestOpenSound;

    /// <summary>Keys given on entering and for each video.</summary>
    public required int keysMax;
    public required int chestsMax;

    private bool lastChestHasOpened;

    private static ChestRoomAdapter Room => ChestRoomAdapter.Instance!;

    public void OnOpen(RewardInfo bestReward)
    {
        lastChestHasOpened = false;
        chestArea.FillGrid(chestsMax, this);
        bestRewardArea.Sprite = bestReward.Sprite;
        FillUpKeys();
    }

    public void FillUpKeys() => keyArea.SetKeys(keysMax);

    public void UseAKey(Chest chest)
    {
        if (keyArea.UseAKey())
            chest.OpenChest();
    }

    /// <summary>The lid is up: the chest gets the next prize, and pays it.</summary>
    public void OpenChest(Chest chest)
    {
        // Read before CollectReward, which removes this prize from the list.
        var content = Room.NextReward();
        GamePlay.current.VibrateMedium();
        Room.CollectReward();
        SoundController.current.PlaySound(ChestOpenSound);
        chest.ShowContent(content);
    }

    public void OnChestOpened()
    {
        if (chestArea.IsChestAvailable())
        {
            if (!keyArea.IsAKeyAvailable())
                Room.ShowButtons();
        }
        else if (!lastChestHasOpened)
        {
            // Chests count as open from the click, so two clips ending after the last click both
            // get here; the flag keeps it to one closing timer.
            lastChestHasOpened = true;
            Tween.Delay(this, CloseDelay, Room.Hide).Unscaled();
        }
    }
}
