namespace ParcelLane.Game;

/// <summary>A racer's name on the screen, over the rider's head.</summary>
public sealed class NameTag : Component
{
    private const float Lift = 2f;

    /// <summary>The room that a rival's plate takes on the screen.</summary>
    private static readonly Vector2 PlateSize = new(160f, 110f);

    /// <summary>How far above its own point a rival's plate starts.</summary>
    private const float PlateBottom = 20f;

    /// <summary>
    /// Around the player's point, the rider's helmet and shoulders below it and the player's own plate above: no
    /// rival's plate is shown there. Half the width, then the reach down and up.
    /// </summary>
    private const float PlayerHalfWidth = 90f,
        PlayerBelow = 130f,
        PlayerAbove = 185f;

    /// <summary>A plate that gave way comes back only this much farther out, so that it does not flicker.</summary>
    private const float GiveWaySlack = 30f;

    private bool givingWay;

    public required Node Plate;
    public required Label Name;
    public Image? Flag;

    private Vehicle1Control vehicle = null!;

    public static void Show(Template template, Vehicle1Control vehicle, string name, Sprite? flag)
    {
        var tag = template.Spawn(GamePlay.current.canvasWorldLabels).Get<NameTag>();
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
        (Depth, Node.Position) = (point.Z, point with { Z = 0f });
        RiseAboveNearer();
        GiveWayToPlayer();
    }

    /// <summary>How far in front of the camera the rider is.</summary>
    public float Depth { get; private set; }

    // Far rivals crowd together on the screen: a farther tag that would cover a nearer one stands on top of it.
    private void RiseAboveNearer()
    {
        if (!Plate.Active || Flag is null || Node.Parent is not { } canvas)
            return;
        foreach (var other in canvas.Children)
            if (
                other != Node
                && other.TryGet<NameTag>() is { Plate.Active: true, Flag: not null } nearer
                && nearer.Depth < Depth
                && MathF.Abs(nearer.Node.Position.X - Node.Position.X) < PlateSize.X
                && MathF.Abs(nearer.Node.Position.Y - Node.Position.Y) < PlateSize.Y
            )
                Node.Position = Node.Position with { Y = nearer.Node.Position.Y + PlateSize.Y };
    }

    // A rival riding beside the player would put its name on the player's helmet or plate: it goes unnamed meanwhile.
    private void GiveWayToPlayer()
    {
        var wasGivingWay = givingWay;
        givingWay = false;
        if (!Plate.Active || Flag is null || Node.Parent is not { } canvas)
            return;
        foreach (var other in canvas.Children)
            if (other.TryGet<NameTag>() is { Plate.Active: true, Flag: null } player)
            {
                var slack = wasGivingWay ? GiveWaySlack : 0f;
                var (across, up) = (
                    MathF.Abs(Node.Position.X - player.Node.Position.X),
                    Node.Position.Y - player.Node.Position.Y
                );
                givingWay =
                    across < PlayerHalfWidth + PlateSize.X / 2f + slack
                    && up + PlateBottom < PlayerAbove + slack
                    && up + PlateBottom + PlateSize.Y > -PlayerBelow - slack;
                Plate.Active = !givingWay;
                return;
            }
    }
}
