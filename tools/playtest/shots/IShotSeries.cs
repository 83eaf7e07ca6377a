namespace ParcelLane.Playtest;

/// <summary>Plays its way to some screens, and names a picture of each.</summary>
public interface IShotSeries
{
    /// <summary>In pixels; the screens are laid out alike at any size, so a larger one only shows more detail.</summary>
    (int Width, int Height) Size => (540, 960);

    /// <param name="options">What the command line asked for, to be built on.</param>
    void Take(SessionOptions options, Action<string> shoot);
}
