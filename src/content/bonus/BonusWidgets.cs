namespace ParcelLane.Content;

/// <summary>What the menu and the in-run display show of a bonus level. Each is appended hidden.</summary>
public static class BonusWidgets
{
    public const string DoubleButtonName = "SuperBonus";

    extension(Node parent)
    {
        public Node BonusTitle(float width)
        {
            var title = parent.Child("BonusTitle").Hidden();
            title.Sunburst(width * 0.6f);
            title.Ribbon(Localization.GetTranslation("Bonus.Title"), Palette.Green, 0f, 0f, width);
            foreach (var side in new[] { -1f, 1f })
                title
                    .Picture(Icons.Bills, width * 0.17f)
                    .Node.Placed(side * width * 0.33f, width * 0.03f)
                    .Turned(0f, 0f, side * -16f)
                    .Pulsing();
            return title;
        }

        /// <summary>Offers a second set of money for a video.</summary>
        public Node SuperBonusButton()
        {
            var button = parent.VideoButton(
                DoubleButtonName,
                Localization.GetTranslation("Bonus.Double"),
                () => BonusLevelControl.current.showRewardRV()
            );
            button.Node.Picture(Icons.Bills, 130f).Placed(-24f, 0f, Anchor.TopRight).Node.Turned(0f, 0f, -18f);
            return button.Node.Pulsing().Hidden();
        }
    }
}
