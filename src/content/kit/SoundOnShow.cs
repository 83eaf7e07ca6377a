namespace ParcelLane.Content;

/// <summary>Plays a sound each time its node appears.</summary>
public sealed class SoundOnShow(AudioClip clip) : Component
{
    protected override void OnEnable() => SoundController.current.OrNull()?.PlaySound(clip);
}
