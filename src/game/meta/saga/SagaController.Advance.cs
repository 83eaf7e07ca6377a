namespace ParcelLane.Game;

// Moving the map on to the next level, and from zone to zone.
public sealed partial class SagaController
{
    private const float OldMapSeconds = 3f;

    public SagaMap map = null!;

    /// <summary>The next zone's, under the clouds.</summary>
    public SagaMap? secondaryMap;

    public SagaCameraController SagaCamera = null!;
    public Node Clouds = null!;

    /// <summary>For each zone, in the order of the campaign, the templates of its maps.</summary>
    public IReadOnlyList<IReadOnlyList<Template>> ZoneMaps = [];

    /// <summary>The story has chosen another zone than the one that waits under the clouds.</summary>
    public bool storyLevelPick;

    private Routine? pendingDrive;

    private int FirstLevelOfMap => CurrentLevel / SagaMap.IslandCount * SagaMap.IslandCount + 1;

    private int Zone =>
        Flags.Now.StoryArc
            ? StoryProgressDataController.current.GetCurrentLevelData().currentZone
            : CurrentLevel / SagaMap.IslandCount % ZoneMaps.Count;

    private void AdvanceMap()
    {
        LastLevel = CurrentLevel;
        Tween.KillAll(Clouds);
        Clouds.SetParent(Visuals3D);

        // A level may have been played without the map, so it is the map on show that tells whether the zone is left.
        var mapsAhead = map.Exists() ? (FirstLevelOfMap - map.MinimumLevel) / SagaMap.IslandCount : -1;
        var previousIsland = mapsAhead == 1 ? EnterNextZone() : null;
        var opensZone = CurrentLevel % SagaMap.IslandCount == 0;
        var rebuilds = mapsAhead is not (0 or 1) || (opensZone && previousIsland is null);
        if (rebuilds)
            RebuildMap();
        var crosses = opensZone && !rebuilds;

        secondaryMap ??= CreateMapAhead(
            (uint)Zone < ZoneMaps.Count - 1 ? Zone + 1 : 0,
            FirstLevelOfMap + SagaMap.IslandCount
        );
        Clouds.SetParent(secondaryMap.Node);
        if (crosses)
            Clouds.TweenLocalPosition(Vector3.Zero, 10f).Delayed(0.5f);
        else
            Clouds.LocalPosition = Vector3.Zero;

        SagaCamera.BlockMovement = crosses;
        map.Fill(FirstLevelOfMap, CurrentLevel, animateMovement: !rebuilds, animatingToNewZone: crosses);
        HideLoading();
        if (rebuilds)
        {
            UIVisuals.Active = true;
            AnimationComplete();
        }
        else
            pendingDrive = StartRoutine(WaitAndAnimate(crosses ? previousIsland : null));
    }

    /// <summary>Answers the last island of the map that is left, which stays as the way in.</summary>
    private SagaIsland EnterNextZone()
    {
        if (Flags.Now.StoryArc && storyLevelPick)
        {
            secondaryMap!.Node.Destroy();
            secondaryMap = CreateMapAhead(Zone, FirstLevelOfMap);
            storyLevelPick = false;
        }
        var (left, lastIsland) = (map.Node, map.Islands[^1]);
        Tween.Delay(left, OldMapSeconds, left.Destroy);
        (map, secondaryMap) = (secondaryMap!, null);
        map.Adopt(lastIsland);
        return lastIsland;
    }

    private void RebuildMap()
    {
        map.OrNull()?.Node.Destroy();
        secondaryMap?.Node.Destroy();
        (map, secondaryMap, storyLevelPick) = (CreateMap(Zone), null, false);
    }

    // The variant depends on the level alone, and the rules' own dice are left as they are.
    private SagaMap CreateMap(int zone) =>
        new Dice(CurrentLevel).Pick(ZoneMaps.ElementAtOrDefault(zone) ?? ZoneMaps[^1]).Spawn(Visuals3D).Get<SagaMap>();

    private SagaMap CreateMapAhead(int zone, int minimumLevel)
    {
        var ahead = CreateMap(zone);
        ahead.Node.LocalPosition = map.Node.LocalPosition + Vector3.Forward * SagaMap.Length;
        ahead.JustFill(minimumLevel, CurrentLevel);
        return ahead;
    }

    private IEnumerator<Wait> WaitAndAnimate(SagaIsland? previousIsland)
    {
        RefreshRaceButton();
        yield return Wait.Seconds(0.25f);
        if (previousIsland is null)
            map.AnimateBetweenIslands();
        else
            map.AnimateBetweenZones(previousIsland);
    }

    private void StopDrive()
    {
        pendingDrive?.Stop();
        pendingDrive = null;
        map.OrNull()?.StopDrive();
    }
}
