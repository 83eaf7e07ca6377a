namespace ParcelLane.Content;

/// <summary>
/// Fades a rival's plate as it rises into the top bar: far up the road, a name would cover the round and the race bar.
/// </summary>
internal sealed class ClearOfTheTopBar(Node plate, float plateTop) : Component
{
    // The race bar's markers end this far below the top of the screen.
    private const float TopBarBottom = Screen.Height - 270f;
    private const float FadeRange = 60f;

    private UiGroup group = null!;

    protected override void OnWake() => group = plate.TryGet<UiGroup>() ?? plate.Add(new UiGroup());

    protected override void OnLateFrame() =>
        group.Alpha = Maths.Clamp01((TopBarBottom - (Node.Position.Y + plateTop)) / FadeRange);
}
