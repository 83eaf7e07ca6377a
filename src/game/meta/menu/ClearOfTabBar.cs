namespace ParcelLane.Game;

/// <summary>Shrinks a page's full-screen layer towards the top bar while a banner lifts the tab bar into it.</summary>
public sealed class ClearOfTabBar : Component
{
    /// <summary>The heights on the screen, from its foot, between which the page has its room without a banner.</summary>
    public required float Floor,
        Ceiling;

    protected override void OnLateFrame()
    {
        var scale = 1f - (SagaController.Present?.TabBarLift ?? 0f) / (Ceiling - Floor);
        Node.LocalScale = new Vector3(scale);
        Node.Ui.Position = new Vector2(0f, (1f - scale) * (Ceiling - Screen.Center.Y));
    }
}
