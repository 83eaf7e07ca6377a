/*
 * Runs a portal from the level's first frame until the scene is loaded again as a bonus level.
 * OnFirstFrame decides whether the portal appears and ties it to the nearest lane point; OnFrame
 * waits for the player to come near and then starts Offer. The offer's button leads to Enter,
 * either directly or through a rewarded video. The button handlers set rvActive, which ends the
 * wait in Offer and, as nothing here clears it, lets the offer be taken only once.
 */
namespace ParcelLane.Game;

/// <summary>A portal on a normal level. Taking its offer plays the same level again as a bonus level.</summary>
public sealed class BonusAccessControl : Component
{
    /// <summary>The offer ends this many lane points before the portal.</summary>
    private const int LastChance = 20;
    private const int FreeLevel = 2;
    private const float FadeWhenPassed = 2.5f;
    private const float FadeWhenTaken = 1.5f;
    private const float SecondsInside = 2f;

    public IReadOnlyList<Node> ToDisable = [];
    public IReadOnlyList<Node> ToEnable = [];
    public bool _BonusTaken;
    public required Particles portal1,
        portal2,
        portal3,
        portal4;
    public int wayPoint;
    public int startWayPoint;
    public bool _startAskingRV;
    public required Template uiRVButtonPrefab;
    public required Template uiRVButtonPrefabFree;
    public bool rvActive;
    public required Node _FX;

    private static GamePlay Game => GamePlay.current;

    public void showRewardRV()
    {
        if (rvActive)
            return;
        rvActive = true;
        RewardedVideo.ShowOrDecline(checkBonusReward, "AccessBonusLevelReward");
    }

    public void checkBonusReward(bool watched)
    {
        if (watched)
            StartRoutine(Enter());
        else
            turnOffMoneyPortal(FadeWhenPassed);
    }

    public void startBonusDirect()
    {
        if (rvActive)
            return;
        rvActive = true;
        StartRoutine(Enter());
    }

    public void turnOff() => Show(false);

    public void turnOffMoneyPortal(float simSpeed)
    {
        foreach (var particles in new[] { portal1, portal2, portal3, portal4 })
        {
            particles.SimulationSpeed = simSpeed;
            particles.Stop();
        }
    }

    protected override void OnFirstFrame()
    {
        var switchedOn = Flags.Now.BonusLevelsAccessRVAndAutoBonus || Flags.Now.BonusLevelsAccessRVNoAutoBonus;
        if (!switchedOn || BonusLevelControl.current.bonusLevel || !IsDrawnFor(Saved.Main.CurrentLevel))
        {
            turnOff();
            return;
        }
        Show(true);
        wayPoint = Game.LaneData.Index().MinBy(point => Vector3.Distance(point.Item.Position, Node.Position)).Index;
        _FX.Active = false;
    }

    protected override void OnFrame()
    {
        if (_startAskingRV || Game.currentWayPoint <= wayPoint - startWayPoint)
            return;
        // Set before the video check, so the question comes up once: if no video is loaded at this
        // moment, the portal is passed without an offer.
        _startAskingRV = true;
        if (HVAdInnerCore.RewardLoaded)
            StartRoutine(Offer());
    }

    private static bool IsDrawnFor(int levelIndex)
    {
        // The argument counts from 0 and the switch from 1. As long as Chance.Value stays within 0
        // and 1, even levels fail the draw and odd ones from 3 on pass it unless the value is
        // exactly 0. The second test lets in levels 2, 7, 12 and so on regardless: level 12 has
        // index 11, and 10 % 5 is 0.
        var threshold = (levelIndex + 1) switch
        {
            < 3 => 2f,
            var number => number % 2 == 0 ? 1f : 0f,
        };
        return Chance.Value > threshold || (levelIndex - 1) % 5 == 0;
    }

    private void Show(bool shown)
    {
        foreach (var node in ToDisable)
            node.Active = !shown;
        foreach (var node in ToEnable)
            node.Active = shown;
        Node.Active = shown;
    }

    private IEnumerator<Wait> Offer()
    {
        // CurrentLevel counts from 0, so the free offer falls on the level numbered 3.
        var free = Flags.Now.BonusLevelsAccessRVNoAutoBonus && Saved.Main.CurrentLevel == FreeLevel;
        var offer = (free ? uiRVButtonPrefabFree : uiRVButtonPrefab).Spawn(Game.canvasTop).Placed(0f, -200f);
        offer[0].Get<Button>().Clicked += free ? startBonusDirect : showRewardRV;
        // With the portal at point 100, the offer ends at point 80 or on a click, whichever comes
        // first.
        while (Game.currentWayPoint < wayPoint - LastChance && !rvActive)
            yield return Wait.Frame;
        // Once the offer is taken, fading the portal is left to checkBonusReward or Enter.
        if (!rvActive)
            turnOffMoneyPortal(FadeWhenPassed);
        offer.Active = false;
    }

    private IEnumerator<Wait> Enter()
    {
        // BonusLevelControl reads this when it wakes in the reloaded scene, so it has to be set
        // before the load.
        PlayerProgressDataController.current.resetBonusLevel = true;

        // A wreck takes no fever, and the way to the portal is driven without steering.
        while (Game.playerDeath)
            yield return Wait.Frame;
        Game.feverMode = Game.noInput = true;
        while (Game.currentWayPoint < wayPoint)
            yield return Wait.Frame;
        _BonusTaken = true;
        Game.boolPlayerHold = true;
        Game.AllPlayer.Active = false;
        turnOffMoneyPortal(FadeWhenTaken);
        _FX.Active = true;
        yield return Wait.Seconds(SecondsInside);
        Scenes.Load(Scenes.Index);
    }
}
