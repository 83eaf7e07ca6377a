namespace ParcelLane.Playtest;

/// <summary>Does whatever a person and a device can do, at random, and checks that the game stays sound.</summary>
public sealed class Monkey(Session game, long seed)
{
    private readonly Dice dice = new(seed);
    private readonly Player player = new(game) { WatchesVideos = seed % 2 == 0 };

    public int Gestures { get; private set; }

    private Vector2 Anywhere => new Vector2(dice.Value, dice.Value) * Screen.Size;

    /// <summary>Afterwards the ordinary player must still be able to win a level.</summary>
    public void Play(float minutes)
    {
        (int Weight, Action Do)[] antics =
        [
            (30, TapAControl),
            (15, () => game.TapAt(Anywhere)),
            (15, () => game.Drag(Anywhere, Anywhere, dice.Range(0.03f, 1.5f))),
            (10, () => game.Run(dice.Range(0.05f, 2f))),
            (20, PlayProperly),
            (4, LookAway),
            (2, () => game.Calendar.Advance(TimeSpan.FromHours(dice.Range(-30f, 60f)))),
            (
                1,
                () =>
                    game.Restart(
                        killed: dice.Roll(0.5f),
                        TimeSpan.FromHours(dice.Range(0f, 30f)),
                        dice.Pick(Enum.GetValues<VideoSupply>())
                    )
            ),
        ];
        Action[] bag = [.. antics.SelectMany(antic => Enumerable.Repeat(antic.Do, antic.Weight))];
        for (var end = game.Seconds + minutes * 60f; game.Seconds < end; Gestures++)
        {
            var level = Saved.Main.CurrentLevel;
            dice.Pick(bag)();
            Check(level);
        }

        // One who insisted on videos would ask for ever where they fail.
        new Player(game).WinLevels(1);
    }

    private void Check(int levelBefore)
    {
        if (Saved.Main.Coins < 0)
            throw game.Stuck($"The player has {Saved.Main.Coins} coins");
        if (Saved.Main.CurrentLevel < levelBefore && !Flags.Now.DataFix)
            throw game.Stuck($"Level {levelBefore} had been paid, and is lost");
        if (!game.Play.boolPlayerFinish)
            StackRules.Check(game.Play.vehicleCon, inTheAir: game.Play.playerDeath);
    }

    private void TapAControl()
    {
        var controls = game.Controls();
        var point = controls.Count > 0 ? game.PointOn(dice.Pick(controls))!.Value : Anywhere;
        for (var taps = dice.Roll(0.3f) ? 2 : 1; taps > 0; taps--)
            game.TapAt(point);
    }

    // Without this the monkey would hardly ever see what comes after a level.
    private void PlayProperly()
    {
        for (var end = game.Seconds + dice.Range(1f, 12f); game.Seconds < end; )
            player.Act();
        game.Finger = null;
    }

    private void LookAway()
    {
        game.Finger = null;
        game.World.SetFocus(false);
        game.Run(dice.Range(0f, 1f));
        game.World.SetFocus(true);
    }
}
