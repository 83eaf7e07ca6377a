/*
 * Starts the scene's sound effects and fades its background ambiance, all on sources supplied from
 * outside. Simple effects go through Play, which checks the sound setting; those with several
 * sources first let Pick choose one. OnWake has to run before anything uses current or
 * playAmbiance, since it publishes the instance and records the volume a fade in aims for. Both
 * fades run as routines that move the volume a little each frame.
 */
namespace ParcelLane.Game;

/// <summary>Plays the game scene's sound effects by name. While sound is switched off, nothing starts.</summary>
public sealed partial class SoundController : Component
{
    private const float StackingStartSeconds = 0.2f;

    // In volume a second.
    private const float AmbianceRise = 1f;
    private const float AmbianceFall = 2f;

    public required AudioSource ambianceBackground;
    public required List<AudioSource> cashRegister;
    public required AudioSource playerCrash;
    public required List<AudioSource> boxCollect;
    public required List<AudioSource> stacking;
    public required List<AudioSource> pop;
    public required List<AudioSource> bodyfall;
    public required AudioSource applause;
    public required AudioSource success;
    public required AudioSource poof;
    public required AudioSource boost;
    public required AudioSource achievement;
    public required AudioSource racestart;
    public required AudioSource glassbreak;
    public required AudioSource freeSource;

    public static SoundController current { get; private set; } = null!;

    // A fade in starts from silence, so the loop's own volume is kept from before the first.
    private float ambianceVolume;

    /// <summary>
    /// PlayerProgressDataController copies this flag from the save in its OnFirstFrame; until that
    /// or another caller sets it, it is false and effects stay silent.
    /// </summary>
    public static bool SoundOn => PlayerProgressDataController.current.sound;

    public void playAmbiance()
    {
        if (SoundOn && !ambianceBackground.IsPlaying)
            StartRoutine(FadeIn(ambianceBackground, ambianceVolume));
    }

    /// <summary>After a fade the loop plays on, silent.</summary>
    public void stopAmbiance(bool fade)
    {
        if (!SoundOn)
            return;
        if (fade)
            StartRoutine(FadeOut(ambianceBackground));
        else
            ambianceBackground.Stop();
    }

    public void playCashRegister() => Play(Pick(cashRegister));

    public void playBoxCollect() => Play(Pick(boxCollect));

    public void playStacking()
    {
        // Checked here because PlayFrom, unlike Play, does not look at the setting.
        if (!SoundOn)
            return;
        var source = Pick(stacking);
        source.Pitch = EffectChance.Range(0.9f, 1.1f);
        PlayFrom(source, StackingStartSeconds);
    }

    public void playPop() => Play(Pick(pop));

    public void playBodyFall() => Play(Pick(bodyfall));

    public void playCrash() => Play(playerCrash);

    public void playApplause() => Play(applause);

    public void playSuccess() => Play(success);

    public void playGlassBreak() => Play(glassbreak);

    public void playAchievement() => Play(achievement);

    /// <summary>Silent on purpose: the applause that comes with it is enough.</summary>
    public void playFanfare() { }

    public void playPoof() => Play(poof);

    public void playBoost() => Play(boost);

    public void PlaySound(AudioClip clip)
    {
        if (SoundOn)
            freeSource.PlayOnce(clip);
    }

    /// <param name="time">Seconds into the clip: the beep is at 0, the "go" at 4.</param>
    public void playCountDownSound(float time)
    {
        if (SoundOn)
            PlayFrom(racestart, time);
    }

    protected override void OnWake()
    {
        current = this;
        ambianceVolume = ambianceBackground.Volume;
    }

    private static void Play(AudioSource source)
    {
        if (SoundOn)
            source.Play();
    }

    /// <summary>
    /// Stops the source first, so a sound already under way restarts at the given second instead of
    /// carrying on.
    /// </summary>
    private static void PlayFrom(AudioSource source, float seconds)
    {
        source.Stop();
        source.PlayTime = seconds;
        source.Play();
    }

    /// <summary>
    /// Takes the first idle source, so quick repeats can overlap; with three sources and only the
    /// first busy, the second is chosen. When all are busy the first is reused, so the list must
    /// hold at least one.
    /// </summary>
    private static AudioSource Pick(List<AudioSource> sources) =>
        sources.Find(source => !source.IsPlaying) ?? sources[0];

    private static IEnumerator<Wait> FadeIn(AudioSource source, float target)
    {
        source.Volume = 0f;
        source.Play();
        while (source.Volume < target)
        {
            source.Volume += AmbianceRise * Time.Delta;
            yield return Wait.Frame;
        }
        // The last step can overshoot: with a target of 0.25 and frames of 0.1 seconds the volume
        // goes 0.1, 0.2, 0.3, and is then set back to 0.25.
        source.Volume = target;
    }

    private static IEnumerator<Wait> FadeOut(AudioSource source)
    {
        while (source.Volume > 0f)
        {
            source.Volume -= AmbianceFall * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
