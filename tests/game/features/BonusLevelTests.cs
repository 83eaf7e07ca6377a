using ParcelLane.Content;

namespace ParcelLane.Tests.Features;

public sealed class BonusLevelTests
{
    private const string Portal = """{ "kind": "bonusPortal", "at": 160 }""";
    private const string WithAutoBonus = "BonusLevelsAccessRVAndAutoBonus";
    private const string NoAutoBonus = "BonusLevelsAccessRVNoAutoBonus";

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
        Input.Release();
        Input.Press(before.canvasTop.FindDeep(BonusPortal.OfferName)!.Position.XY);
        Input.Release();
        run.Until(() => !before.Exists());

        run.DriveTo(70);
        Assert.True(BonusLevelControl.current.bonusLevel && run.Load.Cash > 0);
        Assert.False(PlayerProgressDataController.current.resetBonusLevel);
    }

    [Fact]
    public void AnIgnoredPortalTakesItsOfferAwayAndLetsThePlayerThrough()
    {
        using var run = new Road(WithAutoBonus, level: 2, Portal);
        run.Start();
        run.DriveTo(200);
        Assert.False(run.Game.canvasTop.FindDeep(BonusPortal.OfferName)!.ActiveInScene);
        Assert.False(BonusLevelControl.current.bonusLevel || Scenes.Find<BonusAccessControl>()!.portal1.IsPlaying);
    }
}
