namespace ParcelLane.Engine;

/// <summary>A letter key has the value of its capital, as in <c>(Key)'P'</c>.</summary>
public enum Key
{
    Backspace = 8,
    Enter = 13,
    Escape = 27,
    I = 'I',
    L = 'L',
    O = 'O',
    P = 'P',
}

/// <summary>
/// The one finger and the keyboard, as seen in this step. The host queues events at any time; a step takes them up
/// to one press or release, so that no click is lost however short it is.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(Vector2 Position, bool Down)> queued = [];
    private (Vector2 Position, bool Down) latest;
    private List<Key> queuedKeys = [];
    private List<Key> keys = [];
    private string queuedText = "";
    private bool down;
    private bool releaseDue;

    /// <summary>On the virtual screen, from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Went down in this step.</summary>
    public bool Pressed { get; private set; }

    /// <summary>Is down, the step of the press included.</summary>
    public bool Held { get; private set; }

    /// <summary>Went up in this step.</summary>
    public bool Released { get; private set; }

    public string TypedText { get; private set; } = "";

    public bool KeyPressed(Key key) => keys.Contains(key);

    public void Move(Vector2 position) => queued.Enqueue(latest = (position, latest.Down));

    public void Press(Vector2 position) => queued.Enqueue(latest = (position, true));

    public void Release(Vector2? position = null) => queued.Enqueue(latest = (position ?? latest.Position, false));

    public void PressKey(Key key) => queuedKeys.Add(key);

    public void Type(string text) => queuedText += text;

    /// <summary>The finger counts as up until it is next pressed; the coming step may show that as a release.</summary>
    internal void CancelTouch(bool release) => (Held, releaseDue) = (false, release);

    internal void BeginStep()
    {
        (Pressed, Released, releaseDue) = (false, releaseDue, false);
        while (!Pressed && !Released && queued.TryDequeue(out var next))
        {
            (Pointer, Pressed, Released, down) = (next.Position, next.Down && !down, !next.Down && Held, next.Down);
            Held = Pressed || (Held && down);
        }

        (keys, queuedKeys) = (queuedKeys, keys);
        queuedKeys.Clear();
        (TypedText, queuedText) = (queuedText, "");
    }
}
