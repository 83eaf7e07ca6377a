namespace ParcelLane.Content;

/// <summary>Sinks a button's face while it is held, and greys it while it is switched off.</summary>
public sealed class ButtonLook(Button button, UiGroup face) : Component
{
    private const float PressedScale = 0.92f;
    private const float ScalePerStep = 0.03f;

    protected override void OnEnable() => (face.Node.LocalScale, face.Greyed) = (Vector3.One, !button.Interactable);

    protected override void OnLateFrame()
    {
        face.Greyed = !button.Interactable;
        var (scale, target) = (face.Node.LocalScale.X, button.IsDown ? PressedScale : 1f);
        if (scale != target)
            face.Node.LocalScale = new Vector3(Maths.MoveTowards(scale, target, ScalePerStep));
    }
}
