namespace ParcelLane.Content;

/// <summary>
/// Fades a label that stands over a point of the world as its picture rises into the top bar: far up the road, a rival's
/// name would cover the round and the race bar, and a customer's bubble would lie half under the coins, where neither
/// can be read.
/// </summary>
/// <param name="plate">What fades.</param>
/// <param name="plateTop">How far above this node, in its own units, the label's picture reaches.</param>
internal sealed class ClearOfTheTopBar(Node plate, float plateTop) : Component
{
    // The top bar's lowest parts, the run's customer bar and the race bar's markers, end this far below the top of the
    // screen.
    private const float TopBarBottom = Screen.Height - 270f;
    private const float FadeRange = 60f;

    private UiGroup group = null!;
    private bool inWorld;

    /// <summary>How much of a label shows whose picture reaches up to <paramref name="top"/> on the virtual screen.</summary>
    public static float Shown(float top) => Maths.Clamp01((TopBarBottom - top) / FadeRange);

    protected override void OnWake()
    {
        group = plate.TryGet<UiGroup>() ?? plate.Add(new UiGroup());
        inWorld = Node.InParents<Canvas>() is { Space: not CanvasSpace.Screen };
    }

    // A label from a pool is placed before it is shown, which may come after this step's late frames.
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var top = Node.ToWorld(Vector3.Up * plateTop);
        if (!inWorld)
            group.Alpha = Shown(top.Y);
        else if (Stage.ShownCamera?.WorldToScreen(top) is { Z: > 0f } seen)
            group.Alpha = Shown(seen.Y);
    }
}
