/*
 * Checks what starts, blocks and ends fever, with and without the gauge that the AlternateFever
 * switch brings. Each test builds a Road, starts it with a load and steps it for a distance or a
 * time, then reads feverMode, the effects or the gauge.
 */
namespace ParcelLane.Tests.Features;

public sealed class FeverTests
{
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData("AlternateFever", true, false)]
    public void ANearMissStartsFeverOnlyAtSpeedAndWithoutTheGauge(string? switchOn, bool holding, bool fever)
    {
        using var run = new Road(switchOn);
        var effect = new Node("Effect").Spawn();
        new Node("NearMiss")
            .At(0f, 1f, 20f)
            .With(Collider.Box(new Vector3(3f)).AsTrigger(), new NearHitControl { activeEffects = [effect] })
            .Spawn();
        run.Start();
        // The road is started with the finger down, so releasing it is what takes the speed away.
        if (!holding)
            Input.Release();
        run.DriveTo(54);
        Assert.Equal((fever, fever), (run.Game.feverMode, effect.Active));
    }

    [Fact]
    public void FeverAskedForDuringACrashIsDropped()
    {
        using var run = new Road();
        run.Start(boxes: 2);
        run.Game.playerDied(default);
        run.Game.feverMode = true;
        // The request is made while the player is down, and neither it nor a near-miss count may
        // remain at the restart.
        run.Until(() => run.Game.boolLevelStart);
        Assert.Equal((false, 0), (run.Game.feverMode, run.Game.nearMissCounter));
    }

    [Fact]
    public void TheGaugeFillsWhileHeldPaysForHitsAndEmptiesAfterItsFever()
    {
        using var run = new Road("AlternateFever");
        var manager = FeverManager.Instance!;
        run.Start(boxes: 3);
        run.Run(2.4f);
        Assert.Equal(5f, manager.feverGauge, 0.15f);
        run.Game.vehicleCon.packagesHit(1, Vector3.Up);
        Assert.Equal(2f, manager.feverGauge, 0.15f);

        // The gauge gains about 5 in 2.4 seconds, and the hit took 3 of it. From 2, another 3.8
        // seconds bring it to about 9.9, just short of fever, and half a second more starts it.
        run.Run(3.8f);
        Assert.False(run.Game.feverMode);
        run.Run(0.5f);
        // A hit during fever neither ends it nor lowers the gauge.
        run.Game.vehicleCon.packagesHit(1, Vector3.Up);
        Assert.True(run.Game.feverMode && Scenes.Find<SpeedView>()!.SpeedParticleSystem.IsPlaying);
        Assert.Equal(1f, Scenes.Find<WorldCanvasFeverView>()!.GaugeImageToFill.Fill);

        Input.Release();
        run.Run(2f);
        Assert.Equal((false, 0f), (run.Game.feverMode, manager.feverGauge));
    }
}
