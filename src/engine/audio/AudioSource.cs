namespace ParcelLane.Engine;

/// <summary>Plays one clip at a time. It keeps its own time in steps, so the game never depends on the device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float playTime;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;
    public float Pitch { get; set; } = 1f;

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing starts.</summary>
    public float PlayTime
    {
        get => playTime;
        set
        {
            (playTime, StartsAtPlayTime) = (value, true);
            if (IsPlaying)
                StartVoice();
        }
    }

    private bool StartsAtPlayTime { get; set; }

    public void Play()
    {
        if (Clip is null || !Running)
            return;
        if (!StartsAtPlayTime)
            playTime = 0f;
        (IsPlaying, StartsAtPlayTime) = (true, false);
        StartVoice();
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, IsPlaying, playTime) = (null, false, 0f);
    }

    /// <summary>Plays a clip to its end, over whatever else this source plays.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1f) =>
        World.Current.Host.Mixer?.Start(clip, 0f, false, Volume * volume, Pitch);

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        if (!IsPlaying || Clip is null)
            return;
        if (voice is not null)
            (voice.Volume, voice.Pitch) = (Volume, Pitch);
        playTime += Time.RealDelta * Pitch;
        if (Loop)
            playTime %= Clip.Seconds;
        else if (playTime >= Clip.Seconds)
            (IsPlaying, playTime) = (false, 0f);
    }

    private void StartVoice()
    {
        voice?.Stop();
        voice = World.Current.Host.Mixer?.Start(Clip!, playTime, Loop, Volume, Pitch);
    }
}
