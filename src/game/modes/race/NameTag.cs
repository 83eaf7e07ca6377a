namespace ParcelLane.Game;

/// <summary>A racer's name on the screen, over the rider's head.</summary>
public sealed class NameTag : Component
{
    private const float Lift = 2f;

    public required Node Plate;
    public required Label Name;
    public Image? Flag;

    private Vehicle1Control vehicle = null!;

    public static void Show(Template template, Vehicle1Control vehicle, string name, Sprite? flag)
    {
        var tag = template.Spawn(GamePlay.current.canvasTop).Get<NameTag>();
        (tag.Node.SiblingIndex, tag.vehicle, tag.Name.Text) = (0, vehicle, name);
        tag.Flag?.Sprite = flag;
    }

    protected override void OnLateFrame()
    {
        // The player may choose another vehicle before the start.
        vehicle = vehicle.OrNull() ?? GamePlay.current.vehicleCon;
        var rider = vehicle.character;
        var thrown = rider.Parent != vehicle.Node;
        var point = CameraManager.Instance.Camera.WorldToScreen(
            (thrown ? rider[1] : rider).Position + Vector3.Up * Lift
        );
        Plate.Active = point.Z > 0f && rider.ActiveInScene;
        Node.Position = point with { Z = 0f };
    }
}
