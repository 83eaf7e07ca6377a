namespace ParcelLane.Playtest;

// Looking at the screen and touching it. Nothing else may change the game.
public sealed partial class Session
{
    private static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.35f),
        new(0.25f, 0.5f),
        new(0.75f, 0.5f),
        new(0.5f, 0.8f),
        new(0.5f, 0.15f),
    ];

    /// <summary>Where the finger is down; nothing while it is up. It is felt in the next step.</summary>
    public Vector2? Finger
    {
        get;
        set
        {
            if (value is { } point)
                Input.Press(point);
            else if (field is not null)
                Input.Release();
            field = value;
        }
    }

    /// <summary>The controls that are visible, on top and would answer.</summary>
    public List<Control> Controls() => [.. ShownControls().Where(control => PointOn(control) is not null)];

    public List<string> Texts() =>
        [
            .. Interface
                .Collect()
                .Where(item => item.Alpha > 0f)
                .Select(item => (item.Graphic as Label)?.Text ?? "")
                .Where(text => text != ""),
        ];

    public bool CanTap(string name) => PointOn(name) is not null;

    /// <summary>Waits for a control of that node name, and taps it.</summary>
    public void Tap(string name, float withinSeconds = 10f)
    {
        for (var end = Seconds + withinSeconds; !TryTap(name); Step())
            if (Seconds > end)
                throw Stuck($"\"{name}\" could not be tapped");
    }

    /// <summary>Taps the first of these that can be tapped now.</summary>
    public bool TryTap(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (PointOn(name) is not { } point)
                continue;
            TapAt(point);
            return true;
        }
        return false;
    }

    public void TapAt(Vector2 point) => Drag(point, point, seconds: 0f);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        if (Finger is not null)
            Lift();
        var steps = Maths.RoundToInt(seconds / GameClock.StepSeconds);
        for (var i = 0; i <= steps; i++)
        {
            Finger = from.LerpTo(to, steps == 0 ? 1f : (float)i / steps);
            Step();
        }
        Lift();
    }

    /// <summary>A point of the screen at which a press would reach the control.</summary>
    public Vector2? PointOn(Control control)
    {
        var bounds = control.Node.Ui.Bounds;
        var onScreen = control.Node.InParents<Canvas>()?.Space == CanvasSpace.Screen;
        foreach (var probe in Probes)
        {
            var place = control.Node.ToWorld((bounds.Min + bounds.Size * probe).WithZ());
            var point = onScreen ? place.XY : Stage.ShownCamera?.WorldToScreen(place).XY ?? -Vector2.One;
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point) && Interface.ControlAt(point) == control)
                return point;
        }
        return null;
    }

    private static List<Control> ShownControls() =>
        [
            .. Interface
                .Collect()
                .Where(item => item.Graphic.BlocksPointer && item.Alpha > 0.5f)
                .Select(item => item.Graphic.Node.InParents<Control>())
                .OfType<Control>()
                .Distinct(),
        ];

    private Vector2? PointOn(string name) =>
        ShownControls()
            .Where(control => control.Node.Name == name)
            .Select(PointOn)
            .FirstOrDefault(point => point is not null);

    private void Lift()
    {
        Finger = null;
        Step();
    }
}
