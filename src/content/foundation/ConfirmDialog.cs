namespace ParcelLane.Content;

/// <summary>The looks of <see cref="PopupView"/>, which finds its parts by these names.</summary>
public static class ConfirmDialog
{
    private const float Width = 860f;
    private const float Height = 600f;

    public static Node Build()
    {
        var root = Canvas.OnScreen(PopupView.Path, SortOrders.System);
        root.Scrim();
        var panel = root.Panel("Panel", Width, Height);
        root.Picture(Frames.Ribbon(Palette.Blue), 640f, 136f).Placed(0f, Height / 2f);
        root.Heading("提示", 64f, 460f).Named("Title").Placed(0f, Height / 2f + 12f);
        root.Caption("", 52f, Width - 140f, 260f).Named("DesText").Placed(0f, 60f);
        root.CloseButton(null, "closeButton").Placed(Width / 2f - 22f, Height / 2f - 22f);

        Answers(panel, "", "确定", "取消");
        Answers(panel, "1", "同意", "拒绝");
        return root;
    }

    private static void Answers(Node panel, string suffix, string yes, string no)
    {
        panel
            .Button("yesButton" + suffix, yes, Icons.Check, Palette.Green, width: 350f)
            .Placed(190f, 130f, Anchor.Bottom);
        panel
            .Button("noButton" + suffix, no, Icons.Close, Palette.Steel, width: 350f)
            .Placed(-190f, 130f, Anchor.Bottom);
    }
}
