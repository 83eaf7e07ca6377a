namespace ParcelLane.Content;

/// <summary>Clicks and sinks a button's face while it is held, and greys it while it is switched off.</summary>
public sealed class ButtonLook(Button button, UiGroup face) : Component
{
    private const float PressedScale = 0.92f;
    private const float ScalePerStep = 0.03f;

    private bool wasDown;

    protected override void OnEnable() => (face.Node.LocalScale, face.Greyed) = (Vector3.One, !button.Interactable);

    protected override void OnLateFrame()
    {
        if (button.IsDown && !wasDown)
            SoundController.current.OrNull()?.PlaySound(Sounds.Click);
        wasDown = button.IsDown;

        face.Greyed = !button.Interactable;
        var (scale, target) = (face.Node.LocalScale.X, button.IsDown ? PressedScale : 1f);
        if (scale != target)
            face.Node.LocalScale = new Vector3(Maths.MoveTowards(scale, target, ScalePerStep));
    }
}
