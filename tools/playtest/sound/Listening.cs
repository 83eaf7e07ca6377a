namespace ParcelLane.Playtest;

/// <summary>One clip in a recording, judged.</summary>
public sealed record Heard(
    Played Played,
    float Match,
    float Shifted,
    float Cover,
    bool Held,
    float Peak,
    float StartClick,
    float EndClick,
    float SeamClick
)
{
    /// <summary>Followed closely enough that it is there, at its time, whatever else sounds.</summary>
    public const float Close = 0.3f;

    /// <summary>Sharper than any sound the game makes at these moments.</summary>
    public const float Clicks = 3f;

    /// <summary>Cut again within a tenth of a second, before it could be heard or measured.</summary>
    public bool Cut => Played.End - Played.Start < Recording.Rate / 10;

    /// <summary>Played so softly under louder sounds that the ear, and this measure, may lose it.</summary>
    public bool Masked => Cover > 20f;

    public bool Found => Match > Close;

    /// <summary>Not found, and no reason why not.</summary>
    public bool Missing => !Found && !Cut && !Masked && !Held;

    public float Seconds => Played.Start / (float)Recording.Rate;

    /// <summary>How much later than the one before it was heard than the game asked for it, in seconds.</summary>
    public float LateAfter(Heard before) =>
        (Played.Start - before.Played.Start) / (float)Recording.Rate
        - (Played.Step - before.Played.Step) * GameClock.StepSeconds;

    public override string ToString() =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{Played.Clip.Name, -17}{Seconds, 8:0.000} s  step {Played.Step, 6}  volume {Played.Volume, 4:0.00}  match {Match, 5:0.00} ({Shifted, 5:0.00} if 25 ms late)  peak {Peak, 5:0.0} dB  clicks {StartClick, 4:0.0} {EndClick, 4:0.0} {SeamClick, 4:0.0}{(Found ? "" : Cut ? "  cut" : Held ? "  held for a video" : Masked ? $"  under {Cover:0} dB" : "  missing")}"
        );
}

public static class Listening
{
    private const int Late = Recording.Rate / 40;
    private const int Near = Recording.Rate / 50;

    public static List<Heard> Judge(Recording recording)
    {
        var played = recording.Played;
        return [.. played.Select(Judge)];

        Heard Judge(Played one)
        {
            var end = one.End ?? recording.Samples.Length;
            return new Heard(
                one,
                recording.Match(one),
                recording.Match(one, Late),
                recording.Cover(one),
                recording.Holds.Any(hold => hold >= one.Start && hold < one.Start + 2 * Recording.Rate),
                recording.Peak(one.Start, Math.Min(end, one.Start + Recording.Rate)),
                recording.Click(one.Start, Sounding(one.Start)),
                one.End is { } stop ? recording.Click(stop, Sounding(stop)) : 0f,
                one.Wraps.Select(wrap => recording.Click(wrap, Sounding(wrap, besides: one))).DefaultIfEmpty(0f).Max()
            );
        }

        // The clips that sound about then, whose own shapes are not clicks: a clip begun a moment before may strike
        // just as another ends. A loop's own seam is what is judged where it comes round, so it is left out there.
        List<Played> Sounding(long at, Played? besides = null) =>
            [
                .. played.Where(other =>
                    other != besides && other.Start - Near <= at && (other.End ?? long.MaxValue) + Near >= at
                ),
            ];
    }
}
