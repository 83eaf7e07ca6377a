namespace ParcelLane.Content;

/// <summary>
/// Shows a room's sign, or the stars above it, only within reach of the camera while a level's ending drives down the
/// aisle. Seen from the run's camera, the signs of the rooms further on pile up at the top of the screen, each over
/// the next, too small to read; each springs up as it comes near instead. Once the camera turns to look into a room
/// further on, it shrinks away into the rim of the wall that it stands on, whose height in its parent's space is
/// given: that camera looks left from above the aisle beside this room, where its sign would stand cut off by the
/// frame's bottom left corner, in front of the room that the picture is about.
/// </summary>
internal sealed class ShowOnlyNear(Node shown, float wallTop) : Component
{
    /// <summary>The nearest two signs ahead, bays being 18 apart.</summary>
    private const float Reach = 60f;

    private const float ShrinkSeconds = 0.3f;

    private readonly Vector3 standing = shown.LocalPosition;
    private float shrinking = -1f;

    protected override void OnLateFrame()
    {
        switch (Wanted)
        {
            case Showing.Standing:
                if (shrinking >= 0f)
                    Shrink(0f);
                (shown.Active, shrinking) = (true, -1f);
                break;
            case Showing.ShrinkingAway when shown.Active:
                shrinking = MathF.Max(shrinking, 0f) + Time.RealDelta / ShrinkSeconds;
                shown.Active = shrinking < 1f;
                Shrink(shown.Active ? Easing.InBack.Apply(shrinking) : 0f);
                break;
            case Showing.Hidden:
                if (shrinking >= 0f)
                    Shrink(0f);
                (shown.Active, shrinking) = (false, -1f);
                break;
        }
    }

    // Shrunk towards the middle of the wall's rim under it, to nothing at 1; whole at 0.
    private void Shrink(float amount)
    {
        var size = 1f - amount;
        var rim = standing with { Y = wallTop };
        shown.LocalScale = new Vector3(size);
        shown.LocalPosition = rim + (standing - rim) * size;
    }

    private Showing Wanted
    {
        get
        {
            if (!IsDrivingDownTheAisle || Stage.MainCamera is not { } camera)
                return Showing.Standing;
            if (
                Node.InParents<ProductFinishControl>() is { } room
                && room.wareHouseFinishControl.RoomInView is { } inView
                && inView.targetWayPoint > room.targetWayPoint
            )
                return Showing.ShrinkingAway;
            return Vector3.Distance(camera.Node.Position, shown.Position) <= Reach ? Showing.Standing : Showing.Hidden;
        }
    }

    // The warehouse's page looks at every room from above, and shows all their signs.
    private static bool IsDrivingDownTheAisle =>
        GamePlay.current.OrNull() is { boolPlayerFinish: true } && WarehouseController.current is not { IsOpen: true };

    private enum Showing
    {
        Standing,
        ShrinkingAway,
        Hidden,
    }
}
