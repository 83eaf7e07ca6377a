namespace ParcelLane.Content;

/// <summary>
/// Shows a room's sign, or the stars above it, only within reach of the camera while a level's ending drives down the
/// aisle. Seen from the run's camera, the signs of the rooms further on pile up at the top of the screen, each over
/// the next, too small to read; each springs up as it comes near instead.
/// <para>
/// Once the camera has turned to look into a room further on, it looks left from above the aisle beside this room,
/// where this sign would stand cut off by the frame's bottom left corner, in front of the room that the picture is
/// about. So a passed sign stands only while the whole of it is in the picture: as soon as the frame's edge reaches
/// it, it shrinks away into the rim of the wall that it stands on, whose height in its parent's space is given, and
/// it stays away. The stars over a sign go with it, so that they never stand alone over the empty rim.
/// </para>
/// </summary>
internal sealed class ShowOnlyNear(Node shown, float wallTop) : Component
{
    /// <summary>The nearest two signs ahead, bays being 18 apart.</summary>
    private const float Reach = 60f;

    private const float ShrinkSeconds = 0.3f;

    private readonly Vector3 standing = shown.LocalPosition;

    /// <summary>How far it has shrunk away, from 0 to 1; below 0 while it has not begun to go.</summary>
    private float shrinking = -1f;

    /// <summary>The sign under these stars, with which they go.</summary>
    private ShowOnlyNear? sign;

    /// <summary>Lets stars go with the sign that they stand over.</summary>
    public void GoWith(ShowOnlyNear under) => sign = under;

    protected override void OnLateFrame()
    {
        if (!IsDrivingDownTheAisle || Stage.MainCamera is not { } camera)
            Show(true);
        else if (!IsPassed)
            Show(Vector3.Distance(camera.Node.Position, shown.Position) <= Reach);
        else if (shrinking >= 0f || (shown.Active && (sign?.shrinking >= 0f || !IsWhollyInPicture(camera))))
            ShrinkAway();
    }

    private void Show(bool wanted)
    {
        if (shrinking >= 0f)
            Shrink(0f);
        (shown.Active, shrinking) = (wanted, -1f);
    }

    private void ShrinkAway()
    {
        shrinking = MathF.Min(1f, MathF.Max(shrinking, 0f) + Time.RealDelta / ShrinkSeconds);
        shown.Active = shrinking < 1f;
        Shrink(shown.Active ? Easing.InQuad.Apply(shrinking) : 0f);
    }

    // Towards the middle of the wall's rim under it, to nothing at 1; whole at 0.
    private void Shrink(float amount)
    {
        var size = 1f - amount;
        var rim = standing with { Y = wallTop };
        shown.LocalScale = new Vector3(size);
        shown.LocalPosition = rim + (standing - rim) * size;
    }

    private bool IsPassed =>
        Node.InParents<ProductFinishControl>() is { } room
        && room.wareHouseFinishControl.RoomInView is { } inView
        && inView.targetWayPoint > room.targetWayPoint;

    private bool IsWhollyInPicture(Camera camera)
    {
        var bounds = shown.Get<MeshView>().Mesh.Bounds;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var seen = camera.WorldToScreen(shown.ToWorld(point));
            if (seen.Z < camera.Near || seen.X is < 0f or > Screen.Width || seen.Y is < 0f or > Screen.Height)
                return false;
        }
        return true;
    }

    // The warehouse's page looks at every room from above, and shows all their signs.
    private static bool IsDrivingDownTheAisle =>
        GamePlay.current.OrNull() is { boolPlayerFinish: true } && WarehouseController.current is not { IsOpen: true };
}
