/*
 * Plays engine and brake sounds for the player and the opponent. Each start method passes a
 * source, its base volume and a driver to a routine, Accelerate or Brake, that stops the sound
 * once the driver's state no longer calls for it. OnFrame meanwhile fits the brake volumes to the
 * drivers' speed. The base volumes are read in OnFirstFrame, so sounds must start after that.
 */
namespace ParcelLane.Game;

// The engine and the brake, which sound for as long as their driver's state calls for them.
public sealed partial class SoundController
{
    /// <summary>
    /// Counted in frames, not seconds: from a volume of 1 the engine fades out in about 200 frames.
    /// </summary>
    private const float EngineFadePerFrame = 0.005f;

    public required AudioSource engineSpeedUp;
    public required AudioSource engineSpeedUpOpponent;
    public required AudioSource engineSlowDown;
    public required AudioSource brake;
    public required AudioSource brakeOpponent;

    private float engineSpeedUpVolume;
    private float engineSpeedUpVolumeOpponent;
    private float brakeVolume;
    private float brakeVolumeOpponent;

    public IDriver? Player { get; set; }
    public IDriver? Opponent { get; set; }

    public void playeEngineSpeedUp() => StartEngine(engineSpeedUp, engineSpeedUpVolume, Player);

    public void playeEngineSpeedUpOpponent() =>
        StartEngine(engineSpeedUpOpponent, engineSpeedUpVolumeOpponent, Opponent);

    /// <summary>An idling engine is not heard.</summary>
    public void playeEngineIdle() { }

    public void playEngineSlowDown()
    {
        // The slowing sound is held back while the player's own acceleration is still heard.
        if (!engineSpeedUp.IsPlaying)
            Play(engineSlowDown);
    }

    public void playBrake() => StartBrake(brake, brakeVolume, Player);

    public void playBrakeOpponent() => StartBrake(brakeOpponent, brakeVolumeOpponent, Opponent);

    /// <summary>
    /// The routines overwrite the sources' volumes, so the configured ones are saved here as the
    /// base for later plays.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (engineSpeedUpVolume, engineSpeedUpVolumeOpponent) = (engineSpeedUp.Volume, engineSpeedUpOpponent.Volume);
        (brakeVolume, brakeVolumeOpponent) = (brake.Volume, brakeOpponent.Volume);
    }

    protected override void OnFrame()
    {
        // Only the brakes are adjusted here; Accelerate sets the engines' volume itself.
        FollowSpeed(brake, brakeVolume, Player);
        FollowSpeed(brakeOpponent, brakeVolumeOpponent, Opponent);
    }

    private static void FollowSpeed(AudioSource source, float volume, IDriver? driver)
    {
        if (source.IsPlaying && driver is not null)
            source.Volume = AtSpeed(volume, driver);
    }

    /// <summary>
    /// More added speed means a quieter brake: 5 out of a maximum of 20 gives 0.75 of the base
    /// volume, and the full maximum gives silence.
    /// </summary>
    private static float AtSpeed(float volume, IDriver driver) =>
        volume * (1f - driver.addedSpeed / driver.playerMaxSpeed);

    private static void PlayAtRandomPitch(AudioSource source)
    {
        source.Pitch = EffectChance.Range(0.7f, 0.8f);
        source.Play();
    }

    private static IEnumerator<Wait> Accelerate(AudioSource source, float volume, IDriver driver)
    {
        source.Volume = volume;
        PlayAtRandomPitch(source);
        // The engine ends at whichever comes first: the fade running out, the driver's death or
        // the touch being lifted.
        while (source.Volume > 0f && !driver.playerDeath && driver.touchDown)
        {
            source.Volume -= EngineFadePerFrame;
            yield return Wait.Frame;
        }
        source.Volume = 0f;
        source.Stop();
    }

    private static IEnumerator<Wait> Brake(AudioSource source, float volume, IDriver driver)
    {
        // From its first sample, not a frame later: it would start at the volume that it ended on.
        source.Volume = AtSpeed(volume, driver);
        PlayAtRandomPitch(source);
        // The mirror of Accelerate: braking lasts while the touch is up and added speed time
        // remains, so a new touch cuts it off.
        while (!driver.playerDeath && !driver.touchDown && driver._addedSpeedTimer > 0f)
            yield return Wait.Frame;
        source.Stop();
    }

    private void StartEngine(AudioSource source, float volume, IDriver? driver)
    {
        // Without a driver there is no state to end the sound, so none starts. The routine keeps
        // the driver it was given, even if Player or Opponent is set anew.
        if (SoundOn && driver is not null)
            StartRoutine(Accelerate(source, volume, driver));
    }

    private void StartBrake(AudioSource source, float volume, IDriver? driver)
    {
        if (SoundOn && driver is not null)
            StartRoutine(Brake(source, volume, driver));
    }
}
