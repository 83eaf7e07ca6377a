/*
 * Runs one chest from its rattle to the prize shown over it. SetUp puts it back to closed and
 * starts the rattle; a click asks the ChestRoomView for a key, and the view calls OpenChest if
 * there was one. When the opening clip calls ChestOpened, the view pays the prize and hands it to
 * ShowContent.
 */
namespace Orvane.Meta.RVModules;

/// <summary>One chest. It rattles until it is opened, and its opening clip calls <see cref="ChestOpened"/>.</summary>
public sealed class Chest : Component
{
    public const string ShowTrigger = "Show",
        OpenTrigger = "Open",
        GiggleTrigger = "Giggle";

    public required Button button;
    public required Animator chestVisual;
    public required float timeBetweenLoop;

    /// <summary>A single prize is shown as a picture alone, several with their number.</summary>
    public required Template chestHidderBig,
        chestHidderText;

    private ChestRoomView? chestRoomView;
    private ChestHidder? chestHidder;
    private Routine? giggling;

    /// <summary>
    /// True from the spending of the key, before the lid is up, so a second click cannot cost
    /// another.
    /// </summary>
    public bool isOpen { get; private set; }

    public void SetUp(float delay, ChestRoomView view)
    {
        Clean();
        // Chests are reused, so the prize spawned on the last visit has to go; on the first there
        // is none.
        chestHidder.OrNull()?.Node.Destroy();
        (chestRoomView, isOpen, button.Enabled) = (view, false, true);
        chestVisual.Play(ShowTrigger);
        giggling = StartRoutine(Giggle(delay));
    }

    public void OnClick()
    {
        if (!isOpen)
            chestRoomView?.UseAKey(this);
    }

    public void OpenChest()
    {
        // The rattle ends and its trigger is cleared first, so that no pending Giggle competes
        // with Open.
        Clean();
        (isOpen, button.Enabled) = (true, false);
        chestVisual.SetTrigger(OpenTrigger);
    }

    public void ChestOpened() => chestRoomView?.OpenChest(this);

    public void ShowContent(RewardInfo content)
    {
        chestHidder = (content.Amount > 1 ? chestHidderText : chestHidderBig).Spawn(Node).Get<ChestHidder>();
        chestHidder.image.Sprite = content.Sprite;
        chestHidder.text?.Text = $"{content.Amount}";
    }

    public void Clean()
    {
        giggling?.Stop();
        chestVisual.ResetTrigger(GiggleTrigger);
    }

    protected override void OnWake() => button.Clicked += OnClick;

    private IEnumerator<Wait> Giggle(float delay)
    {
        yield return Wait.RealSeconds(delay);
        while (true)
        {
            chestVisual.SetTrigger(GiggleTrigger);
            yield return Wait.RealSeconds(timeBetweenLoop);
        }
    }
}

/// <summary>The prize over an open chest.</summary>
public sealed class ChestHidder : Component
{
    public required Image image;
    public Label? text;
}
