namespace ParcelLane.Game;

/// <summary>Somebody by the road who stops the player to offer an item for a video. Its node carries the trigger.</summary>
public abstract class RoadsideOffice : Component
{
    private const float RandomShare = 0.4f;

    public required Collider Col;

    /// <summary>It is open for sure within the range of level indices, and by chance outside it.</summary>
    public bool levelAvailable,
        randomAvailable;

    public (int First, int Last) levelAvailableRange;
    public int fromLevelUp;

    /// <summary>1 on the right of the road, -1 on the left.</summary>
    public int pickSide = 1;

    public int textSelect = StoryText.Roadside;

    public Node myCharacter { get; protected set; } = null!;

    protected static int Level => Saved.Main.CurrentLevel;

    protected bool IsAvailable()
    {
        var inRange = levelAvailable && Level >= levelAvailableRange.First && Level <= levelAvailableRange.Last;
        return (inRange || (randomAvailable ? Chance.Value <= RandomShare : !levelAvailable)) && Level >= fromLevelUp;
    }

    /// <summary>The wanted item if it can be offered, else perhaps a drawn one. Never the one that the unlock bar fills for.</summary>
    protected static int? ChooseItem(UnlockTarget kind, int wanted, bool mayDraw, int? favourite)
    {
        if (!kind.Catalog.Keeper.Owns(wanted) && wanted != kind.Stored)
            return wanted;
        var candidates = kind.Candidates.FindAll(id => id != kind.Stored);
        if (!mayDraw || candidates.Count == 0)
            return null;
        var drawn = Chance.Pick(candidates);
        return favourite is { } id && candidates.Contains(id) ? id : drawn;
    }

    /// <summary>Answers whether it takes part in this level, and if so sets itself up.</summary>
    protected abstract bool Open(StoryModeControl story);

    protected abstract void StartScene(StoryModeControl story);

    // A rival would not wait for the talk to end.
    protected override void OnFirstFrame() =>
        Node.Active = StoryModeControl.current is { } story && !GamePlay.current.levelCon.race && Open(story);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || !GamePlay.current.boolLevelStart)
            return;
        StartScene(StoryModeControl.current!);
        Col.Enabled = false;
    }
}
