namespace ParcelLane.Playtest;

/// <summary>Plays as a person would: it may look at anything, but acts only through the pointer.</summary>
public sealed class Player(Session game)
{
    public const int StepsBetweenLooks = 10;

    private const float PatienceSeconds = 60f;

    private const int MostTries = 15;

    private readonly List<IHabit> habits = [.. Discovery.All<IHabit>().OrderByDescending(habit => habit.Urgency)];
    private GamePlay? level;
    private int levelCrashes;
    private int pastCrashes;
    private long nextLook;

    public Session Game => game;
    public Driver Driver { get; } = new(game);

    /// <summary>Takes the offers of a video, or turns them down.</summary>
    public bool WatchesVideos { get; init; }

    /// <summary>Spends its coins on draws in the shops.</summary>
    public bool GoesShopping { get; init; }

    /// <summary>Looks for a tournament instead of the next level.</summary>
    public bool WantsToRace { get; set; }

    public int Crashes => pastCrashes + levelCrashes;

    /// <summary>Plays until that many more levels are paid and the scene after the last has come up.</summary>
    public void WinLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (before, loads) = (Saved.Main.CurrentLevel, Scenes.LoadCount);
            PlayUntil(() => Saved.Main.CurrentLevel > before || Scenes.LoadCount > loads + MostTries);
            if (Saved.Main.CurrentLevel == before)
                throw game.Stuck($"{MostTries} tries were not enough");
            loads = Scenes.LoadCount;
            PlayUntil(() => Scenes.LoadCount > loads || !game.Play.HasPaid);
        }
    }

    public void PlayUntil(Func<bool> done)
    {
        var (furthest, since) = (Progress, game.Seconds);
        while (!done())
        {
            if (Progress.CompareTo(furthest) > 0)
                (furthest, since) = (Progress, game.Seconds);
            if (game.Seconds - since > PatienceSeconds)
                throw game.Stuck($"No progress for {PatienceSeconds} s");
            Act();
        }
        game.Finger = null;
    }

    /// <summary>Deals with one screen, or drives for one step.</summary>
    public void Act()
    {
        if (level != game.Play)
            (level, pastCrashes, levelCrashes) = (game.Play, Crashes, 0);
        levelCrashes = level.CrashCount;

        if (game.Steps >= nextLook)
        {
            nextLook = game.Steps + StepsBetweenLooks;
            if (habits.Exists(habit => habit.Act(this)))
                return;
        }
        Driver.Steer();
        game.Step();
    }

    /// <summary>Answers an offer as this player does; a video that cannot be tapped is declined.</summary>
    public bool Answer(string watch, string decline) => (WatchesVideos && game.TryTap(watch)) || game.TryTap(decline);

    private (int Loads, bool Paid, bool Ended, int WayPoint) Progress =>
        (Scenes.LoadCount, game.Play.HasPaid, game.Play.canvasGameOver.Active, game.Play.currentWayPoint);
}
