/*
 * Fills a lane with cars according to a difficulty level and a profile drawn at random from that
 * level. On the first frame the lane either destroys itself or chooses its profile; then it
 * creates its cars at once, or in a boss level joins the boss's list and leaves createCars to a
 * later caller. A smart profile gives a single car timed to the player, any other a row spaced
 * from carStart towards carFinish. In bonus levels it also sends a money ball.
 */
namespace ParcelLane.Game;

/// <summary>One lane of a cross street. It has cars only in boss levels and when the difficulty adapts.</summary>
public sealed class CarLaneControl : Component
{
    private const int HardestLevel = 5;
    private const int SmartCarDraws = 50;
    private const float CarLength = 4f;
    private const int BallLookAhead = 60;
    private const float BallSpeed = 5f;

    public int difficultyLevel,
        difficultyProfile;

    /// <summary>Faces +x.</summary>
    public required Template prefabCar;

    public required Node carStart;
    public required Node carFinish;
    public readonly List<Enemy1Control> allCars = [];
    public int wayPoint = -1;
    public int reSpawnPoint = -1;
    public bool reSpawnBasedOnPlayer;
    public bool forceSmartCar;

    /// <summary>The levels of difficulty at which it has traffic.</summary>
    public IReadOnlyList<int> eligibleLevels = [];

    /// <summary>Against the flow of the traffic.</summary>
    public Vector3 carDirection => carStart.Position - carFinish.Position;

    /// <summary>
    /// This is the yaw of the upstream direction, and AddCar adds 90 to it. If traffic flows
    /// towards -x, 90 becomes 180, which turns a prefab facing +x to face -x.
    /// </summary>
    public Vector3 carRotation => new(0f, carDirection.Yaw, 0f);

    private IReadOnlyList<AdaptiveData> Profiles => AdaptiveControl.current.carSettings[difficultyLevel].adaptiveData;
    private AdaptiveData Profile => Profiles[difficultyProfile];

    /// <param name="difficulty">-1 keeps the level and the profile that the lane chose for itself.</param>
    public void createCars(int difficulty)
    {
        if (difficulty >= 0)
            ChooseProfile(difficulty);
        // Redraws within the same level until a smart profile comes up. After 50 draws without
        // one, the lane goes on with the last profile drawn.
        for (var i = 0; i < SmartCarDraws && forceSmartCar && !Profile.smartCar; i++)
            ChooseProfile(difficultyLevel);
        if (!eligibleLevels.Contains(difficultyLevel))
            return;

        // The floor of 1 keeps the division below away from a zero or negative spacing.
        var spacing = MathF.Max(1f, Profile.carInterval + Chance.Range(difficultyLevel == 4 ? -2 : -5, 5));
        var upstream = carDirection.Normalized;
        if (Profile.smartCar)
        {
            // The distance the car covers while the player, at top speed, covers
            // smartCarStartPoint, plus 2. A car speed of 10, a start point of 40 and a top speed
            // of 20 give 22.
            var runUp = Profile.carSpeed * Profile.smartCarStartPoint / GamePlay.current.playerMaxSpeed + 2f;
            var car = AddCar(Node.Position + upstream * runUp);
            (car.smartCar, car.startWayPoint) = (true, Profile.smartCarStartPoint);
            return;
        }
        // A lane 44 long with a spacing of 10 gets (44 - 4) / 10 = 4 cars, at 0, 10, 20 and 30
        // from the start. A lane shorter than a car gets none.
        var count = Maths.RoundToInt((carDirection.Length() - CarLength) / spacing);
        for (var i = 0; i < count; i++)
            AddCar(carStart.Position - upstream * (spacing * i));
    }

    protected override void OnFirstFrame()
    {
        // There is no return after the ball, so a bonus level still goes through the traffic
        // checks below.
        if (BonusLevelControl.current.bonusLevel)
            SendMoneyBall();
        var boss = BossLevelControl.current;
        if (!Flags.Now.AdaptiveDifficulty && !boss.bossLevel)
        {
            Node.Destroy();
            return;
        }
        // The clamp matters because the level is used as an index into carSettings.
        ChooseProfile(Math.Clamp(Maths.RoundToInt(AdaptiveControl.current.currentDifficulty), 0, HardestLevel));
        if (boss.bossLevel)
            boss.allCars.Add(this);
        else
            createCars(-1);
    }

    private void ChooseProfile(int level)
    {
        difficultyLevel = level;
        difficultyProfile = Chance.Range(0, Profiles.Count);
    }

    private void SendMoneyBall()
    {
        var upstream = carDirection.Normalized;
        // At a top speed of 20 the run-up is 60 / 20 * 5 = 15, plus the random part.
        var runUp = BallLookAhead / GamePlay.current.playerMaxSpeed * BallSpeed + Chance.Range(0, 10);
        BonusLevelControl.current.createMoneyBall(
            Node.Position + upstream * runUp,
            carStart.Position,
            carFinish.Position,
            wayPoint,
            BallLookAhead,
            BallSpeed,
            Maths.RoundToInt(upstream.X)
        );
    }

    private Enemy1Control AddCar(Vector3 position)
    {
        var car = prefabCar
            .Spawn(position, Quaternion.Identity, Node)
            .Turned(0f, carRotation.Y + 90f, 0f)
            .Get<Enemy1Control>();
        (car.enemySpeed, car.startPosition, car.targetPosition) = (
            Profile.carSpeed,
            carStart.Position,
            carFinish.Position
        );
        (car.wayPoint, car.reSpawnWayPoint, car.reSpawnWayPlayerWayPoint) = (
            wayPoint,
            reSpawnPoint,
            reSpawnBasedOnPlayer
        );
        allCars.Add(car);
        return car;
    }
}
