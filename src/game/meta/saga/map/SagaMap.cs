namespace ParcelLane.Game;

/// <summary>The five islands of one zone, laid out along +z.</summary>
public sealed class SagaMap : Component
{
    public const int IslandCount = 5;

    /// <summary>From one map to the next.</summary>
    public const float Length = 500f;

    private const float CrossingReach = 1000f;
    private const float GlideSeconds = 5f;

    public List<SagaIsland> Islands = [];

    /// <summary>How far before an island the camera stands to frame it.</summary>
    public float CameraPos;

    /// <summary>The index of the next level to play, which is also the number of the last one won.</summary>
    public int CurrentIsland;

    public int MinimumLevel;

    private SagaRoad? drivenRoad;
    private Routine? glide;
    private bool unsettled;

    /// <summary>The last island of the zone before, when the player has come from there.</summary>
    public SagaIsland? PreviousIsland { get; private set; }

    private static SagaController Saga => SagaController.Instance!;
    private static SagaCameraController SagaCamera => Saga.SagaCamera;
    private SagaIsland NextIsland => Islands[CurrentIsland % Islands.Count];

    public void Fill(int minimumLevel, int currentIsland, bool animateMovement, bool animatingToNewZone)
    {
        (CurrentIsland, MinimumLevel, unsettled) = (currentIsland, minimumLevel, animateMovement);
        JustFill(minimumLevel, animateMovement ? currentIsland - 1 : currentIsland);

        SagaCamera.Node.SetParent(Node);
        SagaCamera.EndPosition = animatingToNewZone
            ? Islands[0].Node.LocalPosition.Z - CrossingReach
            : Framing(Islands[0]);
        SagaCamera.TopPosition = Framing(Islands[^1]);

        var finished = Islands.ElementAtOrDefault(currentIsland % Islands.Count - 1) ?? PreviousIsland;
        var framed = animateMovement && finished is not null ? finished : NextIsland;
        framed.SetColor(IslandColor.Orange);
        SagaCamera.CurrentPosition = Framing(framed);
    }

    public void JustFill(int minimumLevel, int currentIsland)
    {
        foreach (var (i, island) in Islands.Index())
        {
            island.Fill(minimumLevel + i, completed: minimumLevel + i <= currentIsland);
            island.UpdateStars();
        }
    }

    /// <summary>Takes over the last island of the map before, and its road, where they stand.</summary>
    public void Adopt(SagaIsland island)
    {
        PreviousIsland = island;
        island.Node.SetParent(Node);
        island.Road.Node.SetParent(Node);
        island.SetColor(IslandColor.Blue);
        island.UpdateStars();
    }

    public void LevelSelected()
    {
        foreach (var island in Islands.Prepend(PreviousIsland).OfType<SagaIsland>())
        {
            island.UpdateColor();
            island.UpdateStars();
        }
    }

    public void AnimateBetweenIslands() => DriveFrom(Islands[CurrentIsland % Islands.Count - 1]);

    public void AnimateBetweenZones(SagaIsland lastIsland)
    {
        NextIsland.SetColor(IslandColor.Grey);
        SagaCamera.CurrentPosition = Framing(lastIsland);
        DriveFrom(lastIsland);
    }

    /// <summary>Leaves the map as a drive would have left it, when the player does not wait for its end.</summary>
    public void StopDrive()
    {
        drivenRoad?.Stop();
        glide?.Stop();
        if (unsettled || SagaCamera.AutoControl)
            SagaCamera.CurrentPosition = Framing(NextIsland);
        SagaCamera.AutoControl = false;
        Settle();
    }

    public IEnumerator<Wait> AnimateCameraToPosition(float pos)
    {
        var (camera, curve) = (SagaCamera, GamePlay.current.easeInEaseOutCurve);
        camera.AutoControl = true;
        for (var t = 0f; t < GlideSeconds && camera.AutoControl; t += Time.Delta)
        {
            camera.CurrentPosition = float.Lerp(camera.CurrentPosition, pos, curve.Evaluate(t) / GlideSeconds);
            yield return Wait.Frame;
        }
        camera.AutoControl = false;
    }

    private float Framing(SagaIsland island) => island.Node.LocalPosition.Z - CameraPos;

    private void DriveFrom(SagaIsland finished)
    {
        SagaCamera.AutoControl = SagaCamera.BlockMovement = true;
        drivenRoad = finished.Road;
        drivenRoad.Animate(LightNextIsland, Arrive, LevelStars.Best(CurrentIsland));
    }

    private void LightNextIsland()
    {
        NextIsland.Anim.Play(SagaIsland.Activated);
        glide = StartRoutine(AnimateCameraToPosition(Framing(NextIsland)));
    }

    private void Arrive()
    {
        Saga.UIVisuals.Active = true;
        Settle();
        Saga.AnimationComplete();
    }

    private void Settle()
    {
        (drivenRoad, unsettled) = (null, false);
        SagaCamera.BlockMovement = false;
        SagaCamera.EndPosition = Framing(Islands[0]);
    }
}
