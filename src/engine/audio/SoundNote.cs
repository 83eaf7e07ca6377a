using System.Globalization;

namespace ParcelLane.Engine;

/// <summary>
/// What a clip did, at which sample of the mixer's output. The voice tells apart clips that sound together; the step
/// is the game's when the clip was asked for, and the seconds are where in the clip it began.
/// </summary>
public readonly record struct SoundNote(
    string Clip,
    SoundNote.Kind What,
    long Sample,
    int Voice,
    long Step,
    float Seconds,
    bool Loop,
    float Volume,
    float Pitch
)
{
    public enum Kind
    {
        Starts,
        Wraps,
        Ends,

        // Of every clip at once, while a video is shown.
        Holds,
        Resumes,
    }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"Sound {Clip} {What.ToString().ToLowerInvariant()} at sample {Sample}, voice {Voice}, step {Step}, from {Seconds:R} s{(Loop ? " in a loop" : "")}, volume {Volume:R}, pitch {Pitch:R}"
        );
}
