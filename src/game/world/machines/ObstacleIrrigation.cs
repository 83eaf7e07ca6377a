namespace ParcelLane.Game;

/// <summary>A sprinkler whose arms sweep the lane. It may offer boxes to those who dare to come close.</summary>
public sealed class ObstacleIrrigation() : Hazard(lookAhead: 40)
{
    private const int RespawnDistance = 20;
    private const int FewestBoxes = 2;
    private const int MostBoxes = 10;
    private const float WreckSeconds = 2f;

    public int reSpawnWayPoint = -1;

    /// <summary>Either of these keeps the head from turning.</summary>
    public bool active,
        hit;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 20f;

    public required Node rotatingObject;
    public IReadOnlyList<Node> allParts = [];
    public bool boxAdd;
    public required Template prefabUI;
    public Node? ui;
    public required Node uiFollow;
    public required BoxAddControl boxCon;

    /// <summary>The look of each arm, and at the same index what is left of it after a hit.</summary>
    public List<MeshView> intactMeshes = [],
        destroyedMeshes = [];

    private Vector3 SignPlace => uiFollow.Position + Vector3.Up * 0.5f;

    public void SetDestroyedMesh(MeshView intact)
    {
        var index = intactMeshes.IndexOf(intact);
        if (index >= 0)
            intact.Node.Active = false;
        var wreck = destroyedMeshes[Math.Max(0, index)].Node;
        wreck.SetParent(Node);
        wreck.Active = true;
        Tween.Delay(this, WreckSeconds, () => wreck.Active = false);
    }

    public void pullUp() => ui.OrNull()?.Active = false;

    /// <summary>Shuts the water off and folds the arms up.</summary>
    public IEnumerator<Wait> pullUpContainer()
    {
        pullUp();
        uiFollow.Active = false;
        foreach (var arm in allParts)
            arm.TryGet<ObstacleIrrigationControlTrigger>()?.turnOffSprinklers();
        if (!Game.levelCon.race)
            yield return Wait.Seconds(0.5f);
        for (var t = 0f; t < 1f; t += Time.Delta * 0.2f)
        {
            foreach (var arm in allParts)
                arm.LocalEuler = new Vector3(-60f * Game.easeInEaseOutCurve.Evaluate(t), arm.LocalEuler.Y, 0f);
            yield return Wait.Frame;
        }
    }

    protected override void OnFirstFrame()
    {
        if (IsBonusLevel)
        {
            Node.Active = false;
            return;
        }
        if (reSpawnWayPoint < 0)
            reSpawnWayPoint = wayPoint - RespawnDistance;
        foreach (var arm in allParts)
            arm.TryGet<ObstacleIrrigationControlTrigger>()?.reSpawnWayPoint = reSpawnWayPoint;

        uiFollow.Active = boxAdd && Game.multpliers;
        if (!uiFollow.Active)
            return;
        boxCon.boxCount = Chance.Range(FewestBoxes, MostBoxes + 1);
        ui = BoxSign.Show(prefabUI, SignPlace, boxCon.boxCount);
    }

    protected override void OnFrame()
    {
        ui.OrNull()?.Parent!.Position = SignPlace;
        if (WakeWhenNear() && !active && !hit)
            rotatingObject.Rotate(Vector3.Up * (rotateSpeed * Time.Delta));
    }

    // The sign lives on another canvas, and must not stay behind.
    protected override void OnDisable() => pullUp();
}
