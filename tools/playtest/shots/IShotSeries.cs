namespace ParcelLane.Playtest;

/// <summary>Plays its way to some screens, and names a picture of each.</summary>
public interface IShotSeries
{
    /// <param name="options">What the command line asked for, to be built on.</param>
    void Take(SessionOptions options, Action<string> shoot);
}
