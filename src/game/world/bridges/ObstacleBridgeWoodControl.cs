namespace ParcelLane.Game;

/// <summary>A row of floating planks, one unit apart along +z, through which a wave of sinking travels.</summary>
public sealed class ObstacleBridgeWoodControl() : Hazard(lookAhead: 40)
{
    private const float SplashLine = -0.3f;
    private const float SplashHeight = -0.4f;

    public required Template prefabPlank;

    /// <summary>The number of planks.</summary>
    public float bridgeDistance = 20f;

    public readonly List<Node> bridgePieces = [];

    /// <summary>The wave's phase, its rate a second, and its step from plank to plank, all in radians.</summary>
    public float bridgeTimer,
        bridgeSpeed = 1f,
        bridgeAnimationSpacing = 0.2f;

    /// <summary>For each plank: it is below the splash line.</summary>
    public readonly List<bool> splashBool = [];

    /// <summary>The splashes, which hide themselves when they have played.</summary>
    public required IReadOnlyList<Template> pooledObject;

    public int pooledAmount = 5;
    public bool willGrow = true;
    public readonly List<Node> pooledObjects = [];
    public int reSpawnWayPoint = -1;

    /// <summary>The planks are held still.</summary>
    public bool moveOverride;

    public float PlankHeight(float plank, float phase) =>
        MathF.Min(0f, MathF.Sin(bridgeAnimationSpacing * plank - phase));

    public Node? GetPooledObject() =>
        pooledObjects.Find(splash => !splash.ActiveInScene) ?? (willGrow ? AddSplash() : null);

    public void resetObstacle() =>
        bridgePieces.ForEach(plank => plank.TryGet<ObstacleBridgePlankControl>()?.checkObjects.Clear());

    protected override void OnFirstFrame()
    {
        if (reSpawnWayPoint < 0)
            reSpawnWayPoint = wayPoint - Hits.RespawnDistance;
        for (var i = 0; i < (int)bridgeDistance; i++)
        {
            var plank = prefabPlank.Spawn(Node.Position + Vector3.Forward * i, Quaternion.Identity, Node);
            plank.TryGet<ObstacleBridgePlankControl>()?.bridgeCon = this;
            bridgePieces.Add(plank);
            splashBool.Add(false);
        }
        for (var i = 0; i < pooledAmount; i++)
            AddSplash();
        moveOverride |= IsBonusLevel || ABLevelOrderControl.IsGentleLevel;
    }

    protected override void OnFrame()
    {
        if (!WakeWhenNear() || moveOverride)
            return;
        bridgeTimer += Time.Delta * bridgeSpeed;
        for (var k = 0; k < bridgePieces.Count; k++)
        {
            var (plank, height) = (bridgePieces[k], PlankHeight(k, bridgeTimer));
            if (splashBool[k] != height < SplashLine)
            {
                splashBool[k] = !splashBool[k];
                Splash(plank.Position);
            }
            plank.LocalPosition = new Vector3(0f, height, plank.LocalPosition.Z);
        }
    }

    private Node AddSplash()
    {
        pooledObjects.Add(Node.Child(EffectChance.Pick(pooledObject).Build().Hidden()));
        return pooledObjects[^1];
    }

    private void Splash(Vector3 plank)
    {
        if (GetPooledObject() is not { } splash)
            return;
        splash.Position = new Vector3(plank.X + EffectChance.Range(-1, 1), SplashHeight, plank.Z);
        splash.LocalEuler = new Vector3(90f, EffectChance.Range(0, 360), 0f);
        splash.Active = true;
    }
}
