/*
 * Checks when a level is a bonus level or holds a bonus portal, and what taking, ignoring or
 * crashing before the portal leads to. Most tests drive a Road whose layout, switch and level
 * number set the case. Taking the portal replaces the game object, so tests keep the old one in a
 * variable and wait until it no longer exists before they look at the bonus level.
 */
using ParcelLane.Content;

namespace ParcelLane.Tests.Features;

public sealed class BonusLevelTests
{
    private const string Portal = """{ "kind": "bonusPortal", "at": 160 }""";
    private const string WithAutoBonus = "BonusLevelsAccessRVAndAutoBonus";
    private const string NoAutoBonus = "BonusLevelsAccessRVNoAutoBonus";

    /// <summary>
    /// Bonus and portal never occur together in these cases. Level 5 is a bonus level by default
    /// and with the auto bonus, but gets the portal under NoAutoBonus. LevelThreeBonus makes 5
    /// plain and 6 a bonus.
    /// </summary>
    [Theory]
    [InlineData(null, 3, false, false)]
    [InlineData(null, 5, true, false)]
    [InlineData("LevelThreeBonus", 5, false, false)]
    [InlineData("LevelThreeBonus", 6, true, false)]
    [InlineData(WithAutoBonus, 1, false, false)]
    [InlineData(WithAutoBonus, 2, false, true)]
    [InlineData(WithAutoBonus, 4, false, false)]
    [InlineData(WithAutoBonus, 5, true, false)]
    [InlineData(WithAutoBonus, 12, false, true)]
    [InlineData(NoAutoBonus, 5, false, true)]
    public void TheLevelNumberDecidesBonusAndPortal(string? switchOn, int level, bool bonus, bool portal)
    {
        using var run = new Road(switchOn, level, Portal);
        Assert.Equal(
            (bonus, portal),
            (BonusLevelControl.current.bonusLevel, Scenes.Find<BonusAccessControl>() is not null)
        );
    }

    [Theory]
    [InlineData(WithAutoBonus, 2)]
    [InlineData(NoAutoBonus, 3)]
    public void ThePortalReloadsTheLevelFullOfMoney(string switchOn, int level)
    {
        using var run = new Road(switchOn, level, Portal);
        var before = run.Game;
        run.Start();
        run.DriveTo(90);
        // The steering finger must be lifted first, so that the press on the offer counts as a new
        // touch.
        Input.Release();
        Input.Press(before.canvasTop.FindDeep(BonusPortal.OfferName)!.Position.XY);
        Input.Release();
        run.Until(() => !before.Exists());

        run.DriveTo(70);
        Assert.True(BonusLevelControl.current.bonusLevel && run.Load.Cash > 0);
        // The flag that asks for a bonus level must be cleared by the reload, or it would still be
        // set for a later load.
        Assert.False(PlayerProgressDataController.current.resetBonusLevel);
    }

    [Fact]
    public void APortalTakenDuringACrashStartsItsFeverOnceThePlayerIsBack()
    {
        using var run = new Road(WithAutoBonus, level: 2, Portal);
        var before = run.Game;
        run.Start(boxes: 2);
        run.DriveTo(90);
        before.resetWayPoint = 80;
        before.playerDied(default);
        Scenes.Find<BonusAccessControl>()!.startBonusDirect();
        // Steps frame by frame while the player is down and checks each frame, so even a brief
        // flash of fever would be caught.
        for (; before.playerDeath; run.Session.Step())
            Assert.False(before.feverFX.Active || before.feverEnforced);

        // Lifts the finger used by the session before the road steers again.
        run.Session.Finger = null;
        run.DriveTo(120);
        Assert.True(before.feverMode);
        run.Until(() => !before.Exists());
        Assert.True(BonusLevelControl.current.bonusLevel);
    }

    [Fact]
    public void TheSuperBonusLaysASecondSetOfMoneyForAVideo()
    {
        using var run = new Road("RVAtStartBonus", level: 5);
        var offer = BonusLevelControl.current.doubleRVButton;
        var stacks = Scenes.FindAll<BonusLevelCashControl>().Count;
        run.Until(() => run.Session.CanTap(offer.Name));
        run.Session.Tap(offer.Name);
        // The start button can be tapped again only after the video, and no dialog may be left
        // above it.
        run.Until(() => run.Session.CanTap(StartMenu.StartName) && Interface.Modal is null);
        run.Run(0.1f);

        // A second set doubles the stacks; one fewer than double is also accepted.
        Assert.InRange(Scenes.FindAll<BonusLevelCashControl>().Count, 2 * stacks - 1, 2 * stacks);
        Assert.False(offer.ActiveInScene);
    }

    [Theory]
    [InlineData(200, 2)]
    [InlineData(0, 0)]
    public void OnlyAReleasedMoneyBallCanBeTaken(int releasedWithin, int fullBundles)
    {
        using var run = new Road();
        var place = run.Game.LanePoint(60).Position;
        BonusLevelControl.current.createMoneyBall(place, place, place, 100, releasedWithin, speed: 1f, direction: 1);
        // The drive goes through waypoint 60, where the ball hangs, in both cases. Only the
        // release distance of 200 lets it give its two bundles; with 0 it gives none.
        run.Start();
        run.DriveTo(70);
        Assert.Equal(fullBundles, run.Game.vehicleCon.pizzaCount);
    }

    [Fact]
    public void AnIgnoredPortalTakesItsOfferAwayAndLetsThePlayerThrough()
    {
        using var run = new Road(WithAutoBonus, level: 2, Portal);
        run.Start();
        run.DriveTo(200);
        Assert.False(run.Game.canvasTop.FindDeep(BonusPortal.OfferName)!.ActiveInScene);
        // The portal is still in the scene after it was passed, but its effect must not play and
        // the level must stay an ordinary one.
        Assert.False(BonusLevelControl.current.bonusLevel || Scenes.Find<BonusAccessControl>()!.portal1.IsPlaying);
    }
}
