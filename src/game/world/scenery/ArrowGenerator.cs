namespace ParcelLane.Game;

/// <summary>Lays an arrow on the road. It lives on the world's canvas, where checkpoints look for it by name.</summary>
public sealed class ArrowGenerator : Component
{
    private const float Lift = 0.05f;

    public required Template uiPrefab;
    public float addedY;

    protected override void OnFirstFrame()
    {
        if (!GamePlay.current.Exists())
            return;
        var arrow = uiPrefab.Spawn(GamePlay.current.canvasGameCamera);
        arrow.SiblingIndex = 0;
        arrow.Position = Node.Position + Vector3.Up * (Lift + addedY);
        arrow.LocalRotation = Node.LocalRotation;
        arrow.Active = true;
    }
}
