/*
 * Plays effects through a SoundController wired to a real Mixer and judges them by the rendered
 * samples or by the state of the audio sources. Two hand-set drivers, the player and the rival,
 * supply the touch, speed and crash values that the looping sounds react to. The constructor must
 * spawn the progress keeper and the sound rig, assign both drivers and step once before a test
 * plays anything. Simulated time moves only with the sandbox, while sound is drawn from the mixer
 * separately through PeakOfNext.
 */
namespace ParcelLane.Tests.Foundation;

public sealed class SoundControllerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly Sandbox sandbox;
    private readonly SoundController sound;
    private readonly Driver player = new();
    private readonly Driver rival = new();

    public SoundControllerTests()
    {
        // The sandbox gets the same mixer that PeakOfNext renders, otherwise the tests would
        // listen to silence.
        sandbox = new Sandbox(new Host { Files = new MemoryFileSystem(), Mixer = mixer });
        Keepers.Progress().Spawn();
        sound = SoundRig.Build().Spawn().Get<SoundController>();
        (sound.Player, sound.Opponent) = (player, rival);
        sandbox.Step();
    }

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_effect_is_heard_exactly_when_sound_is_on(bool on)
    {
        // The touch and the speed timer are set along with the switch so that the engine and brake
        // effects have a reason to sound. A silent result can then be put down to the switch
        // alone.
        PlayerProgressDataController.current.sound = on;
        (player.touchDown, rival._addedSpeedTimer) = (true, 1f);
        Action[] effects =
        [
            sound.playAmbiance,
            sound.playeEngineSpeedUp,
            sound.playEngineSlowDown,
            sound.playBrakeOpponent,
            sound.playCashRegister,
            sound.playBoxCollect,
            sound.playStacking,
            sound.playPop,
            sound.playBodyFall,
            sound.playCrash,
            sound.playApplause,
            sound.playSuccess,
            sound.playGlassBreak,
            sound.playAchievement,
            sound.playPoof,
            sound.playBoost,
            () => sound.playCountDownSound(4f),
            () => sound.PlaySound(Sounds.Horn),
        ];

        Assert.All(
            effects,
            play =>
            {
                // Silence is required before the effect starts, so that a remainder of the
                // previous one cannot count as its sound.
                Assert.Equal(0f, PeakOfNext(0.1f));
                play();
                sandbox.Step(10);
                Assert.Equal(on, PeakOfNext(0.4f) > 0.002f);
                sound.Node.AllInChildren<AudioSource>().ForEach(source => source.Stop());
                // The result is thrown away; the call only renders what is left after the sources
                // were stopped, which keeps the next silence check at exactly zero.
                PeakOfNext(0.1f);
            }
        );
    }

    [Fact]
    public void Stacking_takes_idle_sources_first_and_then_restarts_the_first()
    {
        // One call per source fills the list, so the next call finds no idle source and has to
        // reuse one.
        sound.stacking.ForEach(_ => sound.playStacking());
        Assert.All(sound.stacking, source => Assert.True(source.IsPlaying));

        sandbox.Step(3);
        sound.playStacking();
        // A restart puts the play position at 0.2 seconds, where the first source now sits
        // exactly. The second was left alone for three steps and has moved past that point.
        Assert.Equal(0.2f, sound.stacking[0].PlayTime);
        Assert.True(sound.stacking[1].PlayTime > 0.2f);
    }

    [Fact]
    public void An_engine_fades_while_held_and_is_cut_by_its_own_drivers_release()
    {
        player.touchDown = rival.touchDown = true;
        sound.playeEngineSpeedUp();
        sound.playeEngineSpeedUpOpponent();
        // Only the rival lets go, so the opponent's engine must stop while the player's plays on.
        rival.touchDown = false;
        sandbox.Step(2);
        Assert.False(sound.engineSpeedUpOpponent.IsPlaying);

        // Together with the two steps above this makes 195 steps with the sound still playing;
        // after 203 the fade must have ended it.
        sandbox.Step(193);
        Assert.True(sound.engineSpeedUp.IsPlaying);
        sandbox.Step(8);
        Assert.False(sound.engineSpeedUp.IsPlaying);

        sound.playeEngineSpeedUp();
        // The fade has lowered the volume, so a new start has to restore it.
        Assert.True(sound.engineSpeedUp.Volume > 0.99f);
    }

    [Theory]
    [InlineData(true, false, 1f)]
    [InlineData(false, true, 1f)]
    [InlineData(false, false, 0f)]
    public void The_brake_follows_the_speed_until_a_touch_a_crash_or_a_standstill(
        bool touch,
        bool crash,
        float throttle
    )
    {
        var full = sound.brake.Volume;
        (player._addedSpeedTimer, player.addedSpeed) = (1f, 12f);
        sound.playBrake();
        // With addedSpeed 12 and a playerMaxSpeed of 15, the expected share 0.2 equals 1 - 12 /
        // 15. It must still hold after three seconds, as the speed has not changed.
        Assert.Equal(full * 0.2f, sound.brake.Volume, 1e-4f);
        sandbox.Run(3f);
        Assert.True(sound.brake.IsPlaying);
        Assert.Equal(full * 0.2f, sound.brake.Volume, 1e-4f);

        (player.touchDown, player.playerDeath, player._addedSpeedTimer) = (touch, crash, throttle);
        sandbox.Step();
        Assert.False(sound.brake.IsPlaying);
    }

    [Fact]
    public void The_ambience_comes_back_to_its_volume_when_switched_off_and_on_during_its_fade()
    {
        var full = sound.ambianceBackground.Volume;
        sound.playAmbiance();
        sandbox.Step(5);
        sound.stopAmbiance(fade: false);
        // Restarting in mid-fade must aim for the volume noted at the start, not for the partial
        // one reached when it was stopped.
        sound.playAmbiance();
        sandbox.Run(1.5f);
        Assert.Equal(full, sound.ambianceBackground.Volume);

        sound.stopAmbiance(fade: true);
        sandbox.Run(0.6f);
        // A faded stop leaves the source running at zero volume.
        Assert.True(sound.ambianceBackground is { IsPlaying: true, Volume: 0f });
    }

    /// <summary>
    /// Renders the given stretch of the mix into a buffer and returns its largest absolute sample,
    /// so negative swings count too.
    /// </summary>
    private float PeakOfNext(float seconds)
    {
        var samples = new float[Wave.Count(seconds)];
        mixer.Render(samples);
        return samples.Max(MathF.Abs);
    }

    private sealed class Driver : IDriver
    {
        public float addedSpeed { get; set; }
        public float playerMaxSpeed { get; set; } = 15f;
        public float _addedSpeedTimer { get; set; }
        public bool playerDeath { get; set; }
        public bool touchDown { get; set; }
        public bool boolLevelStart { get; set; }
        public Vector3 angularVelocity { get; set; }
        public int currentWayPoint { get; set; }
        public int resetWayPoint { get; set; }
        /// <summary>
        /// Null despite the non-nullable type: code that follows this reference from a test driver
        /// throws.
        /// </summary>
        public Vehicle1Control vehicleCon => null!;

        public void playerDied(Vector3 hitPos) { }
    }
}
