namespace ParcelLane.Engine;

/// <summary>Lists the graphics in drawing order, and leads the pointer to the controls.</summary>
public sealed class UiSystem
{
    private const float DragThreshold = 24f;

    private readonly List<Canvas> canvases = [];
    private readonly List<UiItem> items = [];
    private Control? pressed;
    private IDraggable? draggable;
    private Vector2 lastPoint;
    private bool dragging;

    /// <summary>While off, no control answers. The game still sees the touches.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>
    /// From the next step until this node is gone, the game stands still, clock and sound included. Only the node's tree
    /// gets frames, motion and the pointer, whatever <see cref="InputEnabled"/> says; it times itself by
    /// <see cref="GameClock.RealDelta"/>.
    /// </summary>
    public Node? Modal
    {
        get => field is { ActiveInScene: true } ? field : null;
        set;
    }

    /// <summary>The field that takes typed text; the host shows its input method meanwhile.</summary>
    public TextField? Editing { get; internal set; }

    public bool PointerIsOver => ItemAt(Input.Pointer) is not null;

    /// <summary>Back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<UiItem> Collect()
    {
        items.Clear();
        canvases.Sort(static (a, b) => (a.Band, a.SortOrder, a.Order).CompareTo((b.Band, b.SortOrder, b.Order)));
        foreach (var canvas in canvases)
            Collect(canvas.Node, canvas, Inherited(canvas.Node.Parent, canvas.Space));
        return items;
    }

    /// <summary>The control that a press at this point would reach now.</summary>
    public Control? ControlAt(Vector2 point) =>
        AnsweringItemAt(point) is { } item
        && item.Graphic.Node.InParents<Control>() is { Running: true, Interactable: true } control
            ? control
            : null;

    /// <summary>The topmost graphic that blocks the pointer at this point.</summary>
    public UiItem? ItemAt(Vector2 point)
    {
        Collect();
        for (var i = items.Count - 1; i >= 0; i--)
            if (items[i] is { BlocksPointer: true, Graphic.BlocksPointer: true } item && item.Covers(point))
                return item;
        return null;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void HandleInput()
    {
        try
        {
            if (Input.Pressed)
                Press();
            else if (Input.Released)
                Release();
            else if (Input.Held && draggable is Component { Running: true })
                Drag();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "A control");
        }
    }

    private static UiItem Inherited(Node? node, CanvasSpace space) =>
        node is null
            ? new UiItem(null!, space, 1f, null, false, true, true)
            : Through(node, Inherited(node.Parent, space));

    private static UiItem Through(Node node, UiItem state)
    {
        if (node.TryGet<UiGroup>() is { Running: true } group)
            state = state with
            {
                Alpha = state.Alpha * Maths.Clamp01(group.Alpha),
                Greyed = state.Greyed || group.Greyed,
                Interactable = state.Interactable && group.Interactable,
                BlocksPointer = state.BlocksPointer && group.BlocksPointer,
            };
        if (state.Space == CanvasSpace.Screen && node.TryGet<Mask>() is { Running: true })
            state = state with { Clip = state.Clip?.Intersect(node.Ui.WorldBounds) ?? node.Ui.WorldBounds };
        return state;
    }

    private void Collect(Node node, Canvas canvas, UiItem state)
    {
        if (!node.ActiveInScene || (node.TryGet<Canvas>() is { } own && own != canvas))
            return;
        state = Through(node, state);
        for (var i = 0; i < node.ComponentCount; i++)
            if (node.Components[i] is Graphic { Running: true } graphic)
                items.Add(state with { Graphic = graphic });
        for (var i = 0; i < node.ChildCount; i++)
            Collect(node[i], canvas, state);
    }

    private UiItem? AnsweringItemAt(Vector2 point) =>
        ItemAt(point) is { Interactable: true } item
        && (Modal is { } modal ? item.Graphic.Node.IsUnder(modal) : InputEnabled)
            ? item
            : null;

    private void Press()
    {
        (pressed, lastPoint, dragging) = (ControlAt(Input.Pointer), Input.Pointer, false);
        draggable = AnsweringItemAt(lastPoint)?.Graphic.Node.InParents<IDraggable>();
        if (Editing != pressed)
            Editing?.EndEditing();
        pressed?.OnPointerDown();
    }

    private void Drag()
    {
        if (!dragging && Vector2.Distance(Input.Pointer, lastPoint) < DragThreshold)
            return;
        dragging = true;
        LetGo();
        draggable!.OnDrag(Input.Pointer - lastPoint);
        lastPoint = Input.Pointer;
    }

    private void Release()
    {
        if (dragging && draggable is Component { Running: true })
            draggable.OnDragEnd();
        (draggable, dragging) = (null, false);
        if (LetGo() is { } control && ControlAt(Input.Pointer) == control)
            control.OnClick();
    }

    private Control? LetGo()
    {
        var control = pressed.OrNull();
        pressed = null;
        control?.OnPointerUp();
        return control;
    }
}
