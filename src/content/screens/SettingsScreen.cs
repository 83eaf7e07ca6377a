/*
 * Builds the tree of the settings panel and wires it to one SettingsControl. Build makes the
 * control first, because the buttons and switches take its methods as handlers, then hands it the
 * nodes it works on: the canvas, the two faces of each switch, the service line and the more-games
 * button. AddSwitch lays out a row and AddState draws one face of its switch. Both faces are built
 * and returned, and nothing here chooses between them.
 */
using static Orvane.Distribution.Localization;
using static ParcelLane.Content.Layers;

namespace ParcelLane.Content;

/// <summary>The settings panel, a root of the game scene. Its control stays active outside the canvas that it hides.</summary>
public static class SettingsScreen
{
    private static readonly Sprite Buzz = Sticker(
        "Buzz",
        Stroke("M18 32L11 43L18 54L11 65M82 32L89 43L82 54L89 65", Palette.Yellow, 5),
        Fill(Paths.Rect(30, 12, 40, 74, 9), Palette.White),
        Fill(Paths.Rect(35, 20, 30, 52, 3), Palette.Blue),
        Fill(Paths.Circle(50, 79, 3), Palette.Steel)
    );

    public static Node Build()
    {
        var control = new SettingsControl();
        var root = new Node("Settings").With(control);
        var canvas = control.canvasSettings = root.Child(Canvas.OnScreen("SettingsCanvas", SortOrders.Popup).Hidden());
        canvas.Scrim();
        var dialog = canvas.Dialog(GetTranslation("Settings.Title"), 900f, 790f).Placed(0f, 60f);
        dialog.Find("Ribbon")!.Scaled(0.85f);
        dialog.CloseButton(() => control.openCanvas(false), "CloseSettings");

        (control.soundOn, control.soundOff) = AddSwitch(
            dialog,
            "Sound",
            Icons.Speaker,
            185f,
            control.changeSound,
            Icons.Muted
        );
        (control.hapticOn, control.hapticOff) = AddSwitch(dialog, "Haptics", Buzz, -20f, control.hapticControl);
        dialog
            .Button(
                "Privacy",
                GetTranslation("Settings.Privacy"),
                Icons.Shield,
                Palette.Blue,
                control.ShowPrivacyPolicy,
                380f,
                130f
            )
            .Placed(-200f, -245f);
        dialog
            .Button(
                "Agreement",
                GetTranslation("Settings.Agreement"),
                Icons.Tasks,
                Palette.Blue,
                control.ShowUserProtocol,
                380f,
                130f
            )
            .Placed(200f, -245f);

        // Only some stores have these, so they hang below the panel and leave no gap in it.
        control.service = dialog
            .Heading(GetTranslation("Settings.Service"), 42f, 900f)
            .Named("Service")
            .Placed(0f, -60f, Anchor.Bottom)
            .Node;
        control.go2More4OppoButton = dialog
            .Button(
                "MoreGames",
                GetTranslation("Settings.MoreGames"),
                Icons.Dice,
                Palette.Green,
                control.go2MoreWonderful4Oppo
            )
            .Placed(0f, -200f, Anchor.Bottom)
            .Node;
        return root;
    }

    // The row's icon sits this far left of the switch's middle, so that a switch can show its own while it is off.
    private const float IconFromSwitch = -520f;

    /// <summary>
    /// The name does three jobs: "Sound" names the row, makes the button "SoundSwitch" and picks
    /// the text "Settings.Sound". Without offIcon the row holds one fixed icon; with it each face
    /// carries its own, so the icon changes with the face.
    /// </summary>
    private static (Node On, Node Off) AddSwitch(
        Node dialog,
        string name,
        Sprite icon,
        float y,
        Action toggle,
        Sprite? offIcon = null
    )
    {
        var row = dialog.Well(name, 780f, 180f).Placed(0f, y);
        if (offIcon is null)
            row.Picture(icon, 128f).Placed(100f, 0f, Anchor.Left);
        row.Caption(GetTranslation($"Settings.{name}"), 62f, 260f, align: TextAlign.Left).Placed(320f, 0f, Anchor.Left);
        var face = row.BareButton($"{name}Switch", 250f, 112f, toggle).Placed(-160f, -2f, Anchor.Right).Face;
        var (on, off) = (AddState(face, "On", Palette.Green, 1f), AddState(face, "Off", Palette.Steel, -1f));
        if (offIcon is not null)
        {
            // Placed relative to the switch, yet it lands where a fixed icon would: the switch is
            // 160 from the right of a 780 row, so 620 from the left, and 620 - 520 = 100. The 2
            // cancels the switch's own -2.
            on.Picture(icon, 128f).Placed(IconFromSwitch, 2f);
            off.Picture(offIcon, 128f).Placed(IconFromSwitch, 2f);
        }
        return (on, off);
    }

    /// <summary>
    /// The side is 1 for on and -1 for off and mirrors the face: on has its word at -52 and its
    /// knob at 66, off has them at 52 and -66.
    /// </summary>
    private static Node AddState(Node face, string name, Swatch swatch, float side)
    {
        var state = face.Layer(name).With(new Image(Frames.Rounded(54f)) { Color = Palette.Ink.Top });
        state.Child("Track").Stretched(6f).Add(new Image(Frames.Shaded(swatch, 48f)));
        state.Heading(GetTranslation($"Settings.{name}"), 50f, 100f).Placed(-52f * side, 3f);
        state.Picture(Frames.Raised(Palette.White, 44f), 124f).Placed(66f * side, 2f);
        return state;
    }
}
