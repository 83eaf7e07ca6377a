namespace ParcelLane.Content;

/// <summary>The tester's panel of a development build, behind a small tab on the screen's left edge.</summary>
public static class CheatPanel
{
    private const float RowHeight = 170f;
    private const float ButtonWidth = 200f;
    private const float ButtonHeight = 108f;
    private const float ButtonPitch = 210f;

    public static Node Build()
    {
        var root = Canvas.OnScreen("Cheats", SortOrders.System).With(new CheatsManager());
        var tab = root.IconButton("OpenCheats", Icons.Bolt, Palette.Purple, size: 84f).Placed(36f, -200f, Anchor.Left);
        var screen = root.Scrim("CheatScreen").Hidden();
        tab.Clicked += () => screen.Active = true;

        var dialog = screen.Dialog("调试面板", 1020f, 1370f, Palette.Purple);
        dialog.CloseButton(() => screen.Active = false, "CloseCheats");
        Action<Node>[] rows = [Level, Coins, Skins, Warehouse, DailyTrial, Tools];
        foreach (var (index, fill) in rows.Index())
            fill(
                dialog.Well(fill.Method.Name, 940f, RowHeight - 18f).Placed(0f, -190f - index * RowHeight, Anchor.Top)
            );

        var reload = dialog.Add(new ReloadCheat());
        dialog.Button("Reload", "重新载入", Icons.Retry, Palette.Green, reload.Reload).Placed(0f, 135f, Anchor.Bottom);
        return root;
    }

    private static void Level(Node row)
    {
        var cheat = row.Add(new LevelCheatHandler { LevelText = Title(row, Icons.Flag) });
        Choice(row, 1, "PreviousLevel", "上关", Icons.Back, Palette.Steel, cheat.Previous);
        Choice(row, 0, "NextLevel", "下关", Icons.Next, Palette.Blue, cheat.Next);
    }

    private static void Coins(Node row)
    {
        var cheat = row.Add(new CoinsCheatHandler { CoinText = Title(row, Icons.Coin) });
        Choice(row, 1, "LessCoins", "扣除", Icons.Close, Palette.Steel, cheat.Less);
        Choice(row, 0, "MoreCoins", "增加", Icons.Plus, Palette.Blue, cheat.Plus);
    }

    private static void Skins(Node row)
    {
        Title(row, Icons.Scooter, "座驾与骑手");
        var cheat = row.Add(new SkinsCheatHandler());
        Choice(row, 1, "LockSkins", "锁定", Icons.Lock, Palette.Steel, cheat.Lock);
        Choice(row, 0, "UnlockSkins", "解锁", Icons.Key, Palette.Blue, cheat.Unlock);
    }

    private static void Warehouse(Node row)
    {
        Title(row, Icons.Warehouse, "仓库");
        var cheat = row.Add(new WareHouseCheatHandler());
        Choice(row, 2, "ResetIncome", "重置", Icons.Coin, Palette.Steel, cheat.ResetCoin);
        Choice(row, 1, "LockRooms", "锁定", Icons.Lock, Palette.Steel, cheat.Lock);
        Choice(row, 0, "UnlockRooms", "解锁", Icons.Key, Palette.Blue, cheat.Unlock);
    }

    private static void DailyTrial(Node row)
    {
        var cheat = row.Add(new DailySkinCheatHandler { Day = Title(row, Icons.Gift) });
        Choice(row, 1, "ResetTrial", "重置", Icons.Retry, Palette.Steel, cheat.Reset);
        Choice(row, 0, "AddDay", "次日", Icons.Clock, Palette.Blue, cheat.AddDay);
    }

    private static void Tools(Node row)
    {
        Title(row, Icons.Gear, "工具");
        var probe = row.Child("LogProbe").Hidden().With(new EnablerLogTool());
        Choice(row, 1, "ToggleProbe", "日志", Icons.Tasks, Palette.Steel, () => probe.Active = !probe.Active);

        var button = Choice(row, 0, "ToggleFrameRate", "帧率", Icons.Close, Palette.Blue, null);
        var off = button.Icon.Node;
        var on = button.Face.Picture(Icons.Check, off.Ui.Size.X).Placed(off.Ui.Position.X, off.Ui.Position.Y).Node;
        button.Clicked += row.Add(
            new FPSButton
            {
                CounterTemplate = new Template(FrameRate),
                OnIcon = on,
                OffIcon = off,
            }
        ).Toggle;
    }

    private static Node FrameRate()
    {
        var root = Canvas.OnScreen("FrameRate", SortOrders.System + 1);
        return root.With(new FrameRateCounter(root.Counter(Icons.Clock, 200f, 230f, Anchor.BottomLeft, 310f)));
    }

    private static Label Title(Node row, Sprite icon, string text = "")
    {
        row.Picture(icon, 96f).Placed(72f, 0f, Anchor.Left);
        return row.Caption(text, 44f, 350f, align: TextAlign.Left).Placed(310f, 0f, Anchor.Left);
    }

    /// <param name="column">Counted from the right.</param>
    private static Button Choice(
        Node row,
        int column,
        string name,
        string text,
        Sprite icon,
        Swatch swatch,
        Action? onClick
    ) =>
        row.Button(name, text, icon, swatch, onClick, ButtonWidth, ButtonHeight)
            .Placed(-122f - column * ButtonPitch, 0f, Anchor.Right);
}
