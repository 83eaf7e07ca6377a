namespace ParcelLane.Game;

/// <summary>A hazard that workers hold in their hands.</summary>
public abstract class WorkerHazard() : Hazard(lookAhead: 40)
{
    public string characterPrefabPath = Numbered.CharacterFolder;
    public int currentCharacterSelect;

    /// <summary>It has been hit.</summary>
    public bool active;

    /// <summary>The grips: left, then right, for each worker.</summary>
    public List<Node> armsSource = [];

    public readonly List<Node> armsTarget = [];

    protected CharacterControl Hire(int id, Vector3 place, float yaw)
    {
        currentCharacterSelect = id;
        var worker = Numbered
            .Character(id, characterPrefabPath)
            .Spawn(Node)
            .At(place)
            .Turned(0f, yaw, 0f)
            .Get<CharacterControl>();
        armsTarget.AddRange([worker.targetLeftArm, worker.targetRightArm]);
        worker.Node.Get<Animator>().SetFloat("Idle", CharacterControl.CalmIdle);
        return worker;
    }

    /// <summary>Answers false when a hand or a grip is gone.</summary>
    protected bool HoldGrips()
    {
        for (var i = 0; i < armsSource.Count && i < armsTarget.Count; i++)
        {
            if (!armsSource[i].Exists() || !armsTarget[i].Exists())
                return false;
            (armsTarget[i].Position, armsTarget[i].LocalRotation) = (
                armsSource[i].Position,
                armsSource[i].LocalRotation
            );
        }
        return true;
    }
}
