namespace ParcelLane.Game;

/// <summary>Sends a stream of members over the lane, and rewards close calls with fever.</summary>
public abstract class CrossWalk() : Hazard(lookAhead: 80)
{
    /// <summary>No member starts nearer to the middle of the lane.</summary>
    protected const float Kerb = 6f;

    protected const int Left = 1,
        Right = 0;

    public string characterPrefabPath = Numbered.CharacterFolder;
    public int currentCharacterSelect;
    public int closeCalls;
    public bool startWalking;
    public readonly List<Node> charactersLeft = [],
        charactersRight = [];

    /// <summary>The members that still move, in the order they were made.</summary>
    public readonly List<Node> allObstacles = [];

    /// <summary>Parallel to <see cref="allObstacles"/>.</summary>
    public readonly List<float> animalSpeeds = [];

    protected virtual bool IsLeftOut => Game.levelCon.race || IsBonusLevel;
    protected virtual bool ReportsNearMisses => true;

    /// <summary>The members scatter, and can no longer be hit.</summary>
    public abstract void RunAway();

    /// <summary>Makes the member with that index on a side.</summary>
    public abstract void selectCharacter(int i, int side);

    /// <summary>Stops moving a member.</summary>
    public void Release(Node member)
    {
        charactersLeft.Remove(member);
        charactersRight.Remove(member);
        if (allObstacles.IndexOf(member) is not (>= 0 and var index))
            return;
        allObstacles.RemoveAt(index);
        animalSpeeds.RemoveAt(index);
    }

    /// <summary>Drops the members that an easy zone has thinned out.</summary>
    public void Cleanlists() => allObstacles.FindAll(member => !member.Exists()).ForEach(Release);

    protected abstract void Populate();

    protected virtual void Move(int index) =>
        allObstacles[index].Position += allObstacles[index].Forward * (animalSpeeds[index] * Time.Delta);

    protected Node SpawnPerson()
    {
        currentCharacterSelect = Game.levelCon.DrawCharacterId();
        var person = Numbered.Character(currentCharacterSelect, characterPrefabPath).Spawn(Node);
        person.Get<Animator>().SetFloat("Idle", CharacterControl.CalmIdle);
        return person;
    }

    protected static Node FaceTheLane(Node member) => member.Turned(0f, member.LocalPosition.X > 0f ? -90f : 90f, 0f);

    protected void Enlist(Node member, int side, float speed)
    {
        FaceTheLane(member).Tagged(Tags.Obstacle).Get<RoadUser>().crossWalkControl = this;
        (side == Left ? charactersLeft : charactersRight).Add(member);
        allObstacles.Add(member);
        animalSpeeds.Add(speed);
    }

    /// <summary>Those who have not reached the middle turn round. Nobody can be hit any more.</summary>
    protected void TurnBack()
    {
        Cleanlists();
        foreach (var member in allObstacles)
        {
            member.Get<Collider>().Enabled = false;
            if (charactersLeft.Contains(member) ? member.LocalPosition.X < 0f : member.LocalPosition.X > 0f)
                member.LocalEuler = -member.LocalEuler;
        }
    }

    protected override void OnFirstFrame()
    {
        if (IsLeftOut)
            Node.Active = false;
        else
            Populate();
    }

    protected override void OnFrame()
    {
        if (!WakeWhenNear())
            return;
        if (!startWalking)
        {
            startWalking = true;
            Cleanlists();
            allObstacles.ForEach(member => member.TryGet<Animator>()?.SetTrigger("Walk"));
        }
        for (var i = 0; i < allObstacles.Count; i++)
            if (allObstacles[i].Exists())
                Move(i);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer || closeCalls <= 0)
            return;
        closeCalls = 0;
        if (Game.playerDeath)
            return;
        if (ReportsNearMisses)
            MissionReport.Level(LevelTag.NearMiss);
        if (!Flags.Now.AlternateFever)
            Game.feverMode = true;
    }
}
