/*
 * Turns the pointer into a Z position for the map's camera, or into the choice of an island when
 * the finger stays near where it went down. OnFrame picks one step per frame: press, release, drag
 * or glide. OnLateFrame then clamps CurrentPosition and writes it to the node. LastInput is null
 * while no drag is under way, so a press that began over the interface scrolls nothing.
 */
namespace ParcelLane.Game;

/// <summary>Scrolls the map's camera along z by dragging, and passes taps to the islands.</summary>
public sealed class SagaCameraController : Component
{
    public const int IslandLayer = 10;

    private const float RayLength = 10000f;

    /// <summary>A finger that has moved further than this on the screen is scrolling.</summary>
    private const float TapSlack = 30f;

    public required Camera camera;

    /// <summary>A scripted move runs; the first touch ends it.</summary>
    public bool AutoControl;

    /// <summary>Suspends the scroll limits.</summary>
    public bool BlockMovement;

    /// <summary>
    /// EndPosition must not be greater than TopPosition, since Math.Clamp throws when its limits
    /// are reversed.
    /// </summary>
    public float CurrentPosition,
        TopPosition,
        EndPosition;

    private Vector2 pressedAt;
    private Vector2? LastInput;
    private float velocity;
    private SagaIsland? _currentClickedIsland;

    protected override void OnDisable() => Forget();

    protected override void OnFrame()
    {
        // During a scripted move only a new press gets through; forgetting the rest keeps an old
        // drag or glide from disturbing that move.
        if (
            SagaController.Instance is not { Showing: true }
            || !Interface.InputEnabled
            || (AutoControl && !Input.Pressed)
        )
            Forget();
        else if (Input.Pressed)
            Press();
        else if (Input.Released)
            Release();
        else if (Input.Held)
            Drag();
        else if (MathF.Abs(velocity) > 0.001f)
            (CurrentPosition, velocity) = (CurrentPosition + velocity, velocity * 0.5f);
    }

    protected override void OnLateFrame()
    {
        if (!BlockMovement)
            CurrentPosition = Math.Clamp(CurrentPosition, EndPosition, TopPosition);
        Node.LocalPosition = Node.LocalPosition with { Z = CurrentPosition };
    }

    private void Forget() => (LastInput, _currentClickedIsland, velocity) = (null, null, 0f);

    private void Press()
    {
        // Clearing BlockMovement too brings the scroll limits back as soon as the player takes
        // over.
        if (AutoControl)
            AutoControl = BlockMovement = false;
        Forget();
        if (Interface.PointerIsOver)
            return;
        LastInput = pressedAt = Input.Pointer;
        _currentClickedIsland = IslandUnderPointer();
    }

    private void Drag()
    {
        if (LastInput is not { } last)
            return;
        // A drag over the full screen height covers twice the range: with limits 0 and 50, a tenth
        // of the height moves the camera by 10.
        velocity = (last.Y - Input.Pointer.Y) / Screen.Height * (TopPosition - EndPosition) * 2f;
        CurrentPosition += velocity;
        LastInput = Input.Pointer;
        // Measured from the first touch, and final: moving the finger back does not restore the
        // tap.
        if (Vector2.Distance(pressedAt, Input.Pointer) > TapSlack)
            _currentClickedIsland = null;
    }

    private void Release()
    {
        // The velocity of the last drag is kept, so the map glides on and slows by half each
        // frame: 8, 4, 2 and so on.
        var pressed = _currentClickedIsland;
        (LastInput, _currentClickedIsland) = (null, null);
        // The finger must lift over the same island that it pressed, clear of the interface.
        if (pressed is not null && !Interface.PointerIsOver && pressed == IslandUnderPointer())
            pressed.TrySelectIsland();
    }

    private SagaIsland? IslandUnderPointer() =>
        Physics
            .Raycast(camera.RayThrough(Input.Pointer), RayLength, IslandLayer)
            ?.Collider.Node.InParents<SagaIsland>();
}
