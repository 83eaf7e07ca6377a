/*
 * Gives the player three ways to a tournament. The map button calls the saga controller's
 * StartRaceMode directly; FirstTab prepares a menu tab with three interchangeable sets of icons;
 * UnlockPopup builds a dialog whose buttons call the RaceModeUnlockUI on its root.
 */
using static Orvane.Distribution.Localization;

namespace ParcelLane.Content;

/// <summary>The ways into a tournament.</summary>
public static class RaceEntries
{
    public const string MapButtonName = "EnterRace";

    public static void MapButton(Node holder, SagaController saga)
    {
        var button = holder.BareButton(MapButtonName, 190f, 200f, saga.StartRaceMode, Frames.Raised(Palette.Red, 44f));
        button.Face.Picture(Icons.Flag, 132f).Placed(0f, 30f).Node.Pulsing();
        button.Face.Heading(GetTranslation("Mode.Race"), 44f, 164f).Placed(0f, -52f);
    }

    /// <summary>The tab's own icons are its placeholder; the other two sets are laid in their places.</summary>
    public static void FirstTab(SagaTabButton tab)
    {
        // In both of the tab's arrays, entry 0 is the icon and entry 1 the label. The lists built
        // here keep the order unselected, then selected.
        List<Node> icons = [tab.notSelectedItem[0], tab.selectedItem[0]];
        // Puts a copy beside each existing icon, under the same parent, with the same width and
        // height above the centre. The icons must already have parents and their final size, as
        // both are read now.
        List<Node> Twins(Sprite sprite) =>
            icons.ConvertAll(icon => icon.Parent!.Picture(sprite, icon.Ui.Size.X).Placed(0f, icon.Ui.Position.Y).Node);
        tab.Node.Add(
            new RaceAndIAPToggler
            {
                Button = tab.Node.Get<Button>(),
                Texts = [tab.notSelectedItem[1].Get<Label>(), tab.selectedItem[1].Get<Label>()],
                ControlOnly = icons,
                RaceABOnly = Twins(Icons.Flag),
                IAPOnly = Twins(Icons.Bills),
            }
        );
    }

    /// <summary>With the map it stays hidden until the map calls for it.</summary>
    public static Node UnlockPopup()
    {
        // With the SagaMap flag on, the whole root starts inactive; the canvas inside is hidden in
        // either case.
        var root = new Node("RaceUnlock") { Active = !Flags.Now.SagaMap };
        var canvas = root.Child(Canvas.OnScreen("Popup", SortOrders.Popup)).Hidden();
        // Sits on the root, not on the canvas it is given, and must exist before the buttons
        // below, which bind to its methods.
        var unlock = root.Add(new RaceModeUnlockUI { Root = canvas });
        canvas.Scrim();
        var dialog = canvas.Dialog(GetTranslation("Race.Unlocked"), 860f, 980f, Palette.Red);
        dialog.Sunburst(640f).Placed(0f, 140f);
        // One pass per flag: -1 puts it at x -225, mirrored and turned by 18 degrees; 1 puts it at
        // 225, unmirrored and turned by -18. The pair is symmetrical.
        foreach (var side in new[] { -1f, 1f })
            dialog
                .Picture(Icons.Flag, 250f)
                .Placed(225f * side, 130f)
                .Node.Scaled(side, 1f, 1f)
                .Turned(0f, 0f, -18f * side);
        dialog.Picture(Icons.Trophy, 360f).Placed(0f, 150f).Node.Pulsing();
        dialog.Caption(GetTranslation("Race.Pitch"), 48f, 700f, 150f).Placed(0f, -150f);
        dialog
            .Button("JoinRace", GetTranslation("Race.Join"), Icons.Play, Palette.Green, unlock.OnSurvivalClicked)
            .Placed(0f, 135f, Anchor.Bottom);
        dialog.CloseButton(unlock.OnCloseClicked, "CloseRaceUnlock").Placed(-10f, -120f, Anchor.TopRight);
        return root;
    }
}
