/*
 * Settles on waking whether the level is a bonus level, then swaps the titles, hides the customers
 * and vehicles and lays money along the lane. LayMoney does the laying, with stacks at fixed steps
 * and balls by chance, which SendBallAcross places to the side of the road. A watched video lays a
 * second helping with bigger balls through createDoubleBonus. BossLevelControl reads bonusLevel in
 * its own OnWake, so this component has to wake before it.
 */
namespace ParcelLane.Game;

/// <summary>Decides whether this level is a money run, and lines its lane with cash.</summary>
public sealed class BonusLevelControl : Component
{
    private const int PointsBetweenStacks = 7;
    private const int BallLookAhead = 120;
    private const float BallReach = 30f;

    public bool bonusLevel;
    public Template prefabMoneyStack = null!;
    public Template prefabMoneyBall = null!;
    public Node bonusLevelTitleMain = null!,
        regularTitleMain = null!;
    public Node bonusLevelTitleGame = null!,
        regularTitleGame = null!;
    public Node doubleRVButton = null!;

    public static BonusLevelControl current { get; private set; } = null!;

    /// <summary>By the level's number, counted from 1.</summary>
    public static bool IsBonusNumber(int level) =>
        !Flags.Now.BonusLevelsAccessRVNoAutoBonus
        && (
            Flags.Now.LevelThreeBonus
                ? level is 3 or 6 || (level > 6 && level % 5 == 0)
                : Flags.Now.BonusLevels && level % 5 == 0
        );

    /// <summary>
    /// The ball waits at pos until the player is within startWayPoint points of wayPoint, then
    /// rolls to target once. Because oneWay is set, it does not go back to start.
    /// </summary>
    public Node createMoneyBall(
        Vector3 pos,
        Vector3 start,
        Vector3 target,
        int wayPoint,
        int startWayPoint,
        float speed,
        int direction
    )
    {
        var ball = prefabMoneyBall.Spawn(pos with { Y = 1f }, Quaternion.Identity, Node);
        var move = ball.Get<BonusLevelCashMove>();
        (move.wayPoint, move.startWayPoint, move.smartCar, move.oneWay) = (wayPoint, startWayPoint, true, true);
        (move.startPosition, move.targetPosition, move.enemySpeed, move.direction) = (
            start with
            {
                Y = 1f,
            },
            target with
            {
                Y = 1f,
            },
            speed,
            direction
        );
        return ball;
    }

    public Node createMoneyBallSize(
        Vector3 pos,
        Vector3 start,
        Vector3 target,
        int wayPoint,
        int startWayPoint,
        float speed,
        int direction,
        float scale
    )
    {
        var ball = createMoneyBall(pos, start, target, wayPoint, startWayPoint, speed, direction);
        // Replaces the height that createMoneyBall gave: a ball of scale 2.5 waits at local height
        // 2.
        return ball.Scaled(scale).At(ball.LocalPosition with { Y = scale - 0.5f });
    }

    /// <summary>
    /// Starting at 28 instead of 26 keeps the new stacks off the old ones: the first run puts them
    /// at 32, 39, 46, this one at 34, 41, 48.
    /// </summary>
    public void createDoubleBonus() => LayMoney(firstPoint: 28, pointsLeftFree: 198, ballScale: 2.5f);

    public void showRewardRV()
    {
        // Hidden before the video starts, so it cannot be clicked twice; a declined video does not
        // bring it back.
        doubleRVButton.Active = false;
        Pellaxo.ShowRewardedVideo(checkBonusReward, "SuperBonusRV");
    }

    public void checkBonusReward(bool watched)
    {
        if (!watched)
            return;
        createDoubleBonus();
        if (SagaController.Present is { Showing: true } saga)
            saga.StartGame();
    }

    protected override void OnWake()
    {
        current = this;
        // Both sources count from 0, and a replayed level takes precedence over the saved one.
        var level = (SagaController.ReplayedLevel ?? Saved.Main.CurrentLevel) + 1;
        // Race mode rules out a bonus level even when the portal has asked for one. By number
        // alone, LevelThreeBonus gives 3, 6, 10, 15 and so on, and BonusLevels gives 5, 10, 15.
        bonusLevel =
            !RaceModeManager.IsInRaceMode
            && (IsBonusNumber(level) || PlayerProgressDataController.current.resetBonusLevel);
    }

    protected override void OnFirstFrame()
    {
        doubleRVButton.Active = bonusLevel && Flags.Now.RVAtStartBonus && HVAdInnerCore.RewardLoaded;
        if (!bonusLevel)
            return;
        bonusLevelTitleMain.Active = bonusLevelTitleGame.Active = true;
        regularTitleMain.Active = regularTitleGame.Active = false;
        var level = GamePlay.current.levelCon;
        level.allCustomersFolder.Active = level.allVehiclesFolder.Active = false;
        LayMoney(firstPoint: 26, pointsLeftFree: 196, ballScale: null);
    }

    private void LayMoney(int firstPoint, int pointsLeftFree, float? ballScale)
    {
        var lane = GamePlay.current.LaneData;
        // A lane of 300 points with 196 left free is filled from 26 to 103; one too short for both
        // margins gets nothing.
        for (var i = firstPoint; i < lane.Count - pointsLeftFree; i++)
        {
            if ((i - firstPoint + 1) % PointsBetweenStacks == 0)
                prefabMoneyStack.Spawn(lane[i].Position + Vector3.Up * 0.1f, Quaternion.Identity, Node);
            if (Chance.Value > 0.975f && lane[i].Parent!.Parent!.Active)
                SendBallAcross(lane[i].Position, i, ballScale);
        }
    }

    // The ball waits far enough out to reach the lane at about the time that the player does.
    private void SendBallAcross(Vector3 point, int wayPoint, float? scale)
    {
        var side = Chance.Value > 0.5f ? -1 : 1;
        var outwards = Vector3.Right * side;
        var speed = Chance.Range(4, 8);
        // The first term is how far the ball rolls while the player covers BallLookAhead at full
        // speed, taking a lane point as one unit. At a player speed of 20 and a ball speed of 5
        // that is 120 / 20 * 5 = 30; the random extra makes some balls arrive later.
        var distance = BallLookAhead / GamePlay.current.playerMaxSpeed * speed + Chance.Range(0, 20);
        var (position, start, target) = (
            point + outwards * distance,
            point + outwards * BallReach,
            point - outwards * BallReach
        );
        if (scale is { } size)
            createMoneyBallSize(position, start, target, wayPoint, BallLookAhead, speed, side, size);
        else
            createMoneyBall(position, start, target, wayPoint, BallLookAhead, speed, side);
    }
}
