namespace ParcelLane.Content;

/// <summary>Plays a sound once, when something first comes true during the run.</summary>
public sealed class SoundCue(AudioClip clip, Func<bool> when) : Component
{
    protected override void OnFrame()
    {
        if (!when())
            return;
        Enabled = false;
        if (GamePlay.current.HasStarted)
            SoundController.current.PlaySound(clip);
    }
}
