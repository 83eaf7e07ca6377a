/*
 * Creates the upgrade cards of the start menu and the managers behind them. Managers loads three
 * configurations into the game and returns a root with the managing components; Build later makes
 * one card per configuration in Upgrades.All. A card holds the views for all its states at once,
 * and IncrementalButton receives them to fill in and switch. Nothing here decides prices or
 * levels.
 */
namespace ParcelLane.Content;

/// <summary>The upgrade cards along the bottom of the start menu.</summary>
public static class UpgradeRow
{
    private const float CardWidth = 316f,
        CardHeight = 350f;

    public static string NameOf(string upgradeId) => $"Upgrade {upgradeId}";

    /// <summary>The root that must wake before the start menu does.</summary>
    public static Node Managers(GamePlay game)
    {
        // Stored on the game as well as used here: the earnings configuration goes on to the
        // manager below.
        game.BoxIncremental = IncrementalConfig.Load(IncrementalConfig.StartBoxes);
        game.OfflineIncremental = IncrementalConfig.Load(IncrementalConfig.Earnings);
        game.BreakIncremental = IncrementalConfig.Load(IncrementalConfig.Braking);
        return new Node("Upgrades").With(
            new IncrementalManager { IncrementalConfigs = [.. Upgrades.All] },
            new OfflineEarningsManager { Config = game.OfflineIncremental }
        );
    }

    public static Node Build(Node menu)
    {
        var row = menu.Child("UpgradeRow")
            .Placed(0f, 225f, Anchor.Bottom)
            .Sized(Screen.Width, CardHeight)
            .With(new StackLayout { Spacing = 26f });
        // Cards appear from left to right in the order of Upgrades.All.
        foreach (var config in Upgrades.All)
            Card(row, config);
        return row;
    }

    private static void Card(Node row, IncrementalConfig config)
    {
        var button = row.BareButton(NameOf(config.ID), CardWidth, CardHeight, plate: Frames.Raised(Palette.Blue));
        var face = button.Face;
        var well = face.Well("Well", CardWidth - 40f, 172f, Palette.Cream).Placed(0f, 12f);
        well.Picture(Frames.Glow, 190f, color: Color.White).Placed(0f, 18f);
        // Left without a sprite; IncrementalButton gets both this image and the configuration.
        var icon = well.Picture(null, 116f).Placed(0f, 24f);
        // Left aligned with its edge at 20, while the current value is right aligned and ends at
        // 12. The two numbers therefore meet near the middle of the well, however long they are.
        var next = well.Caption("", 36f, 112f, align: TextAlign.Left).Placed(76f, -56f);
        next.Color = Palette.Green.Bottom;

        // The price, video and maximum docks lie on the same spot, and no state is chosen here.
        // IncrementalButton has to leave one of them showing.
        var coins = Dock(face, "Price", Palette.Green);
        coins.Picture(Icons.Coin, 62f).Placed(44f, 3f, Anchor.Left);
        var video = Dock(face, "Video", Palette.Orange);
        video.Heading(Localization.GetTranslation("Upgrade.Free"), 46f, 170f).Placed(28f, 5f);
        // Starts disabled and leaves the button's interactivity alone, so that stays with
        // IncrementalButton, which holds it as rv.
        var spinner = new RVLoadingSprite
        {
            DefaultImage = video.Picture(Icons.Video, 62f).Placed(56f, 3f, Anchor.Left),
            HandleInteractivity = false,
            Enabled = false,
        };
        var top = Dock(face, "Max", Palette.Gold);
        top.Heading("MAX", 46f, 200f).Placed(0f, 5f);
        // Shares its corner with the padlock made below, so the two are alternatives: this one for
        // a card that isn't locked.
        var arrow = face.Picture(Icons.Upgrade, 72f).Node.Placed(104f, 54f).Swaying(new Vector3(0f, 7f, 0f), 0.9f);

        button.Node.With(
            spinner,
            new IncrementalButton
            {
                Config = config,
                Button = button,
                Icon = icon,
                rv = spinner,
                UpgradeFX = Effects.Sparkle,
                Title = face.Heading("", 46f, CardWidth - 40f).Placed(0f, -44f, Anchor.Top),
                CurrentValue = well.Caption("", 36f, 140f, align: TextAlign.Right).Placed(-58f, -56f),
                NextValue = next,
                Cost = coins.Heading("", 46f, 180f).Placed(28f, 5f),
                RVDock = video,
                NonRVDock = coins,
                MaxDock = top,
                NotInLockedDock = arrow,
                LockedView = face.Picture(Icons.Lock, 60f).Node.Placed(104f, 56f),
            }
        );
    }

    /// <summary>
    /// At 276 wide, a dock leaves 20 free on both sides of the card. Its centre is 58 above the
    /// card's lower edge and its height 80, which leaves 18 beneath.
    /// </summary>
    private static Node Dock(Node face, string name, Swatch swatch) =>
        face.Child(name)
            .Sized(CardWidth - 40f, 80f)
            .Placed(0f, 58f, Anchor.Bottom)
            .With(new Image(Frames.Raised(swatch, 26f)));
}
