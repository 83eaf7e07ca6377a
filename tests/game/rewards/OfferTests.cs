/*
 * Checks what helps a run along: the video that brings a lost load back, the reward wheels with
 * their bonuses, and the bonuses at the start. A test builds a Road with the switches and the
 * video supply it needs, drives or crashes it, and then reads the load and the run's flags. Time
 * matters, since offers appear, lapse and pay while the run is being stepped.
 */
using Bonus = ParcelLane.Game.RVWheelBonusManager.Bonus;

namespace ParcelLane.Tests.Rewards;

public sealed class OfferTests
{
    private const string Row = """{ "at": 90, "x": 0, "count": 3 }""";

    private static SessionOptions Quiet => SessionOptions.Plain.With("DailyMissions=off");

    /// <summary>
    /// Boxes and cash count together: 10 and 6 make 16 and bring the offer, 10 and 5 make 15 and do
    /// not. A video closed early gives nothing back, and a watched one restores both amounts.
    /// </summary>
    [Theory]
    [InlineData(10, 6, true, true)]
    [InlineData(10, 6, true, false)]
    [InlineData(10, 5, false, true)]
    public void ALossOfMoreThanFifteenCanBeWatchedBack(int boxes, int cash, bool offered, bool watched)
    {
        using var run = new Road();
        run.Start(boxes + cash);
        run.Game.vehicleCon.turnIntoCash(cash);
        run.Game.Crash(respawnIndex: 30, Vector3.Zero);
        run.Run(2.5f);
        Assert.Equal(offered, run.Session.TryTap(RunOffers.RecoverName));
        if (!watched)
            run.Session.Tap(StandInVideo.CloseButtonName);
        run.Run(5f);
        Assert.Equal(offered && watched ? (boxes, cash) : (0, 0), run.Load);
    }

    [Fact]
    public void AnotherCrashWithdrawsTheOfferThatWouldNowBringNothingBack()
    {
        using var run = new Road();
        run.Start(boxes: 16);
        run.Game.Crash(respawnIndex: 30, Vector3.Zero);
        run.Until(() => run.Session.CanTap(RunOffers.RecoverName));
        run.Until(() => !run.Game.playerDeath);
        // The vehicle has been empty since the first crash, so the offer still open from that one
        // has to close.
        run.Game.Crash(respawnIndex: 30, Vector3.Zero);
        Assert.False(run.Game.RecoverRVView.Root.Active);
    }

    /// <summary>
    /// The row at 90 holds 3 boxes and the run is read at 120. Packages adds 5 to make 8,
    /// CashStacks brings 5 cash beside the 3, and Multiplier doubles them to 6. Fever and NoCars
    /// leave the load alone and show in the flag and in the missing car.
    /// </summary>
    [Theory]
    [InlineData(Bonus.Packages, 8, 0)]
    [InlineData(Bonus.CashStacks, 3, 5)]
    [InlineData(Bonus.Multiplier, 6, 0)]
    [InlineData(Bonus.Fever, 3, 0)]
    [InlineData(Bonus.NoCars, 3, 0)]
    public void EachBonusChangesTheRun(Bonus bonus, int boxes, int cash)
    {
        using var run = new Road("RandomBonusRouletteRV", things: """{ "kind": "cars", "at": 300 }""", boxes: Row);
        RVWheelBonusManager.Instance.SetBonus(bonus);
        run.Start();
        run.DriveTo(120);
        Assert.Equal(
            ((boxes, cash), bonus == Bonus.Fever, bonus == Bonus.NoCars),
            (run.Load, run.Game.feverMode, Scenes.Find<Enemy1Control>() is null)
        );
    }

    [Theory]
    [InlineData("PackagesRouletteRV", Wheels.PackagesName, true)]
    [InlineData("PackagesRouletteRV", Wheels.PackagesName, false)]
    [InlineData("RandomBonusRouletteRV", Wheels.BonusName, false)]
    public void AWheelPaysOnceBeforeItsVideoAndClosesEvenWithoutOne(
        string switchOn,
        string button,
        bool videoStaysReady
    )
    {
        using var run = new Road(
            switchOn,
            level: 3,
            options: Quiet with
            {
                Videos = videoStaysReady ? VideoSupply.Plenty : VideoSupply.NeverLoads,
            }
        );
        var wheel = Scenes
            .FindAll<RewardWheel>(includeInactive: true)
            .Single(wheel => wheel.Node.Find(button) is not null);
        if (!videoStaysReady)
        {
            // As if the video that it was offered with had expired.
            wheel.Node.Active = true;
            wheel.StartWheel();
        }
        run.Run(1.5f);
        run.Session.Tap(button);
        // The tap itself hands over the prize, before any video, so the button has to go dead at
        // once or a second tap would pay again.
        Assert.False(run.Session.CanTap(button));
        if (wheel is RVWheelPackagesView packages)
            Assert.Equal($"+{run.Load.Boxes}", packages.numberTextMeshPro.Text);
        else
            Assert.NotEqual(Bonus.None, RVWheelBonusManager.Instance.CurrentBonus);

        run.Run(1f);
        Assert.Equal(videoStaysReady, Interface.Modal is not null);
        run.Session.RunUntil(() => !wheel.Node.Active, seconds: 4f);
    }

    /// <summary>
    /// Each row breaks one condition: level 2 has videos, level 3 has none. Find passes over
    /// inactive nodes, so a wheel that is built but hidden counts as absent.
    /// </summary>
    [Theory]
    [InlineData(2, VideoSupply.Plenty)]
    [InlineData(3, VideoSupply.NeverLoads)]
    public void WheelsWaitForTheThirdLevelAndAVideo(int level, VideoSupply videos)
    {
        using var run = new Road(
            "PackagesRouletteRV",
            level,
            options: Quiet.With("RandomBonusRouletteRV=on") with
            {
                Videos = videos,
            }
        );
        run.Run(0.1f);
        Assert.Null(Scenes.Find<RewardWheel>());
    }

    [Theory]
    [InlineData(1f, 11)]
    [InlineData(3.1f, 3)]
    public void OneVideoInTheFirstSecondsGrantsEveryStartBonus(float after, int boxes)
    {
        using var run = new Road(
            boxes: Row,
            options: Quiet.With("MultiplierAtStart=on", "BoxesAtStart=on", "ShieldAtStart=on")
        );
        run.Session.Tap(StartMenu.StartName);
        run.Run(after);
        var taken = run.Session.TryTap(RunOffers.StartBonusName);
        run.Run(4f);
        // The row of boxes lies at x 0, so the vehicle is brought back to that line before it gets
        // there. Without the bonuses those 3 boxes are the whole load.
        run.SteerTo(0f);
        run.DriveTo(120);
        Assert.Equal((boxes, taken, false), (run.Load.Boxes, run.Game.onShield, run.Game.fullLevelFever));
    }
}
