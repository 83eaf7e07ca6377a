/*
 * Builds four kinds of popup: a free skin, a shop's introduction, the daily skin offer and the
 * offer to keep that skin. Each starts from Popup, which makes a hidden canvas with a scrim, and
 * three of them show their skin through OnPodium. The pictures there start empty and are set later
 * by the popup components. FreeSkin and Daily put their component on an outer root that stays
 * active while the canvases are hidden, whereas Introduction returns the bare canvas for its owner
 * to show.
 */
using static Orvane.Distribution.Localization;

namespace ParcelLane.Content;

/// <summary>The popups that present vehicles and drivers outside the shops.</summary>
public static class SkinPopups
{
    public const string SelectName = "SelectFreeSkin",
        IntroductionName = "CloseShopIntroduction",
        TryName = "TryDailySkin",
        KeepName = "KeepDailySkin",
        ReturnName = "ReturnDailySkin";

    private const int DaysPerRow = 5;
    private const float DayWidth = 164f,
        DayHeight = 200f;

    public static Node FreeSkin()
    {
        var root = new Node("FreeSkin");
        var canvas = root.Child(Popup("FreeSkinPopup", SortOrders.Popup + 3, dark: true));
        // Created before the buttons, because they bind to its Select and Hide methods.
        var popup = new FreeSkinPopup
        {
            Root = canvas,
            Icon = OnPodium(canvas.Child("Prize").Placed(0f, 150f), 620f, rays: 1300f),
            Title = canvas.Ribbon("", Palette.Purple, 0f, 640f),
        };
        // Not hidden here, since the canvas above it is; showing the canvas sets off the stars and
        // the sound.
        ShopWindow.Burst(canvas).Placed(0f, 150f);
        canvas
            .Button(SelectName, GetTranslation("Shop.Use"), Icons.Check, Palette.Green, popup.Select)
            .Placed(0f, -440f);
        canvas.CloseButton(popup.Hide, "CloseFreeSkin").Placed(-110f, -110f, Anchor.TopRight);
        return root.With(popup);
    }

    /// <summary>Announces a shop with three of its items.</summary>
    public static Node Introduction(string shop, ShopCatalog catalog)
    {
        var canvas = Popup($"{shop}Introduction", SortOrders.Popup + 1);
        var dialog = canvas.Dialog(GetTranslation($"Shop.{shop}Open"), 920f, 940f, Palette.Teal);
        dialog.Sunburst(640f).Placed(0f, 130f);
        // Indices 1, 3 and 5 are read below, so the play page needs at least six ids, and each of
        // the three must have an entry in Pictures.
        var ids = catalog.PlayPage.characterId;
        dialog.Picture(catalog.Pictures[ids[1]], 280f).Placed(-285f, 90f);
        dialog.Picture(catalog.Pictures[ids[3]], 280f).Placed(285f, 90f);
        // Added last, so the largest picture stands in front of the two at its sides.
        dialog.Picture(catalog.Pictures[ids[5]], 380f).Placed(0f, 130f).Node.Pulsing();
        dialog.Caption(GetTranslation($"Shop.{shop}Invitation"), 46f, 720f, 140f).Placed(0f, -160f);
        dialog
            .Button(
                IntroductionName,
                GetTranslation("Shop.GotIt"),
                Icons.Check,
                Palette.Green,
                () => canvas.Active = false
            )
            .Placed(0f, 130f, Anchor.Bottom);
        return canvas;
    }

    public static Node Daily()
    {
        var root = new Node("DailySkin");
        // Offer runs before KeepOffer and so its canvas comes first under the root. Both use the
        // same sorting order, so they aren't meant to be open together.
        return root.With(new DailySkinManager { Popup = Offer(root), KeepPopup = KeepOffer(root) });
    }

    private static DailySkinPopup Offer(Node root)
    {
        var canvas = root.Child(Popup("DailySkinPopup", SortOrders.Popup + 2));
        var dialog = canvas.Dialog(GetTranslation("Daily.Title"), 960f, 1440f, Palette.Orange);
        var days = dialog.Child("Days").Placed(0f, -130f);
        // The template finds a day's index by counting the days already there. Day returns a node
        // without a parent, so the new one isn't counted: the first gets 0, the next 1. Days that
        // no longer exist are skipped, which lets the list be cleared and filled again.
        var popup = new DailySkinPopup
        {
            CurrentSkin = OnPodium(dialog.Child("Today").Placed(0f, 400f), 480f, rays: 620f),
            ElementsRoot = days,
            Element = new Template(() => Day(days.Children.Count(day => day.Exists()))),
        };
        dialog.Caption(GetTranslation("Daily.Offer"), 46f, 840f).Placed(0f, 60f);
        dialog
            .Button(TryName, GetTranslation("Daily.Try"), Icons.Play, Palette.Green, popup.OnClicked)
            .Placed(0f, 140f, Anchor.Bottom);
        dialog.CloseButton(() => canvas.Active = false, "CloseDailySkin");
        return canvas.Add(popup);
    }

    private static Node Day(int index)
    {
        var row = index / DaysPerRow;
        // The last row may be short and is centred by its own length. With seven ids, row 0 holds
        // five and row 1 holds min(5, 7 - 5) = 2.
        var inRow = Math.Min(DaysPerRow, VehiclesController.GetDailySkinIds().Count - row * DaysPerRow);
        // Continuing with seven ids, day 5 gets (0 - 0.5) * 174 = -87 and day 6 gets 87, both 212
        // below the first row.
        var day = new Node("Day").Placed(
            (index % DaysPerRow - (inRow - 1) / 2f) * (DayWidth + 10f),
            -row * (DayHeight + 12f)
        );
        // Two plates on the same spot, for a day still ahead and a day reached; DailySkinElement
        // gets both to switch between.
        var (toCome, reached) = (
            day.Panel("ToCome", DayWidth, DayHeight, Palette.Sky, 26f),
            day.Panel("Reached", DayWidth, DayHeight, Palette.Yellow, 26f)
        );
        var shape = toCome.Picture(null, 150f, color: Palette.Navy.Middle).Placed(0f, -14f);
        // A day ahead shows the outline of its skin in navy, so the picture isn't given away.
        shape.Silhouette = true;
        // Both images go into Icons because each plate has its own copy of the skin. The day's
        // text is added after the plates and stays above whichever shows.
        return day.With(
            new DailySkinElement
            {
                Icons = [shape, reached.Picture(null, 150f).Placed(0f, -14f)],
                OnDock = toCome,
                OffDock = reached,
                DayText = day.Heading("", 36f, DayWidth - 20f).Placed(0f, 64f),
            }
        );
    }

    private static DailySkinKeepPopup KeepOffer(Node root)
    {
        var canvas = root.Child(Popup("DailySkinKeepPopup", SortOrders.Popup + 2));
        var dialog = canvas.Dialog(GetTranslation("Daily.Over"), 880f, 1180f, Palette.Orange);
        // Made ahead of the buttons that call it, and added to the canvas at the end.
        var popup = new DailySkinKeepPopup
        {
            Icon = OnPodium(dialog.Child("Vehicle").Placed(0f, 270f), 480f, rays: 620f),
        };
        dialog.Caption(GetTranslation("Daily.KeepOffer"), 46f, 760f).Placed(0f, -90f);
        dialog
            .VideoButton(KeepName, GetTranslation("Daily.Keep"), popup.OnKeepClicked)
            .WithVideoSpinner()
            .Placed(0f, 310f, Anchor.Bottom);
        dialog
            .DeclineButton(ReturnName, GetTranslation("Result.NoThanks"), popup.OnNoThanksClicked)
            .Placed(0f, 130f, Anchor.Bottom);
        return canvas.Add(popup);
    }

    // A dark popup stands alone over a busy page, whose buttons must not be read through it: even a twentieth of the
    // page left showing reads clearly on so dark a ground.
    private static Node Popup(string name, int order, bool dark = false)
    {
        var canvas = Canvas.OnScreen(name, order).Hidden();
        canvas.Scrim(alpha: dark ? 1f : 0.72f);
        return canvas;
    }

    private static Image OnPodium(Node place, float size, float rays)
    {
        place.Sunburst(rays);
        // Podium and offset follow the picture's size: for 480 it is 600 wide, about 158 high and
        // 173 below the centre, so the feet meet it at any size.
        place.Picture(ShopArt.Podium, size * 1.25f, size * 0.33f).Placed(0f, -size * 0.36f);
        // Has no sprite yet; the caller keeps the returned image to set one. It comes after the
        // podium in order to stand in front of it.
        var picture = place.Picture(null, size);
        picture.Node.PoppingIn();
        return picture;
    }
}
