/*
 * Draws one item of a shop page and handles a tap on it. ShopPageView calls Show whenever a cell
 * gets a page or the shop refreshes, so a card keeps nothing but the id it shows last. Ownership
 * and selection are asked of the shop, which hides the prize of a running draw. A tap on an owned
 * item selects it through the shop, which then redraws the cards.
 */
namespace ParcelLane.Game;

/// <summary>The card of one item on a shop's page.</summary>
public abstract class ShopButton : Component
{
    public const string HighlightTrigger = "trigger";

    public Image background = null!,
        icon = null!;
    public Node selectedMark = null!,
        lockedMark = null!;
    public Color colorBackground,
        colorSelect,
        colorSilhouette;
    public int characterId;

    protected abstract ShopController Shop { get; }

    /// <summary>Shown in colour although it is not owned.</summary>
    protected virtual bool IsRevealed => false;

    public virtual void Show(int id)
    {
        characterId = id;
        icon.Sprite = Shop.Catalog.Pictures[id];
        // ShowsAsOwned denies the prize of a running draw, so its card stays a silhouette until
        // the reveal although it is already unlocked.
        lockedMark.Active = icon.Silhouette = !Shop.ShowsAsOwned(id) && !IsRevealed;
        icon.Color = icon.Silhouette ? colorSilhouette : Color.White;
        selectedMark.Active = id == Shop.ShownSelected;
        background.Color = selectedMark.Active ? colorSelect : colorBackground;
    }

    public void Highlight() => Node.Get<Animator>().SetTrigger(HighlightTrigger);

    public abstract void selectCharacter();
}

public sealed class DriverButton : ShopButton
{
    protected override ShopController Shop => DriverController.current;

    public override void selectCharacter()
    {
        // A tap on a locked driver does nothing.
        if (Shop.Catalog.Keeper.Owns(characterId))
            Shop.selectCharacter(characterId);
    }
}

/// <summary>A daily vehicle whose day has come can be had for a video.</summary>
public sealed class VehicleButton : ShopButton
{
    public required Node rvIcon;

    protected override ShopController Shop => VehiclesController.current;

    protected override bool IsRevealed => DailySkinManager.HasBeenOffered(characterId);

    public override void Show(int id)
    {
        base.Show(id);
        // The video icon needs both: the vehicle has been offered as a daily one, and it is not
        // owned. selectCharacter reads the icon's state to decide whether a tap starts a video.
        rvIcon.Active = IsRevealed && !Shop.ShowsAsOwned(id);
    }

    public override void selectCharacter()
    {
        // The card may show another vehicle by the time the video ends.
        var id = characterId;
        if (Shop.Catalog.Keeper.Owns(id))
            Choose(id);
        else if (rvIcon.Active)
            AdsManager.ShowRewardedVideo(watched => Buy(id, watched), "DailySkinShop");
    }

    private void Buy(int id, bool watched)
    {
        if (!watched)
            return;
        Shop.Catalog.Keeper.Unlock(id);
        Choose(id);
    }

    private void Choose(int id)
    {
        // Choosing by hand ends a running trial, so the next check does not put the trial vehicle
        // back. This must not move into the shop's selectCharacter: EquipSkin passes through there
        // too and would end its own trial.
        DailySkinManager.OnSkinChanged();
        Shop.selectCharacter(id);
    }
}
