namespace ParcelLane.Content;

/// <summary>Every sound of the game. A clip is synthesised when it is first needed.</summary>
public static partial class Sounds
{
    public static IEnumerable<AudioClip> All =>
        typeof(Sounds)
            .GetFields()
            .Select(member => member.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? (value is AudioClip clip ? [clip] : []));

    /// <summary>Synthesises them all on another thread, so that the audio device never has to wait for one.</summary>
    public static void WarmUp() =>
        Task.Run(() =>
        {
            foreach (var clip in All.OrderBy(clip => clip.Seconds))
                _ = clip.Samples;
        });
}
