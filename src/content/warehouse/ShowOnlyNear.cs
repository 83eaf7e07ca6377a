namespace ParcelLane.Content;

/// <summary>
/// Shows a room's sign, or the stars above it, only within reach of the camera while a level's ending drives down the
/// aisle. Seen from the run's camera, the signs of the rooms further on pile up at the top of the screen, each over
/// the next, too small to read; each springs up as it comes near instead. Once the vehicle has driven past it, it
/// folds down again: the camera looks left into the next room from above the aisle, where a passed room's sign
/// would stand cut off by the frame's bottom left corner, in front of the room that the picture is about. It folds
/// down into the wall that it stands on, whose top is at the given height in its parent's space.
/// </summary>
internal sealed class ShowOnlyNear(Node shown, float wallTop) : Component
{
    /// <summary>The nearest two signs ahead, bays being 18 apart.</summary>
    private const float Reach = 60f;

    /// <summary>
    /// How far ahead of the camera, along the aisle, a sign folds. The camera rides about 14 behind the vehicle, so
    /// this is where the vehicle passes it. A room's own sign stands about 25 ahead of the camera that looks into that
    /// room, and the sign of the room before it about 7.
    /// </summary>
    private const float PassedWithin = 14f;

    private const float FoldSeconds = 0.3f;

    private readonly Vector3 standing = shown.LocalPosition;
    private float folding = -1f;

    protected override void OnLateFrame()
    {
        switch (Wanted)
        {
            case Showing.Standing:
                if (folding >= 0f)
                    Fold(0f);
                (shown.Active, folding) = (true, -1f);
                break;
            case Showing.Folded when shown.Active:
                folding = MathF.Max(folding, 0f) + Time.RealDelta / FoldSeconds;
                shown.Active = folding < 1f;
                Fold(shown.Active ? Easing.InQuad.Apply(folding) : 0f);
                break;
            case Showing.Hidden:
                (shown.Active, folding) = (false, -1f);
                break;
        }
    }

    // Squashed towards the wall's top, and standing again at 0.
    private void Fold(float amount)
    {
        var height = 1f - amount;
        shown.LocalScale = new Vector3(1f, height, 1f);
        shown.LocalPosition = standing with { Y = wallTop + (standing.Y - wallTop) * height };
    }

    private Showing Wanted
    {
        get
        {
            if (!IsDrivingDownTheAisle || Stage.MainCamera is not { } camera)
                return Showing.Standing;
            var toSign = shown.Position - camera.Node.Position;
            if (Vector3.Dot(toSign, Node.Forward) <= PassedWithin)
                return Showing.Folded;
            return toSign.Length() <= Reach ? Showing.Standing : Showing.Hidden;
        }
    }

    // The warehouse's page looks at every room from above, and shows all their signs.
    private static bool IsDrivingDownTheAisle =>
        GamePlay.current.OrNull() is { boolPlayerFinish: true } && WarehouseController.current is not { IsOpen: true };

    private enum Showing
    {
        Standing,
        Folded,
        Hidden,
    }
}
