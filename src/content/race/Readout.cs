namespace ParcelLane.Content;

/// <summary>Keeps a label on a number that changes elsewhere.</summary>
public sealed class Readout(Label label, Func<long> read) : Component
{
    private long? shown;

    protected override void OnLateFrame()
    {
        var value = read();
        if (value != shown)
            (shown, label.Text) = (value, $"{value}");
    }
}
