/*
 * Sends balls over the road in turn, timed by a clock that runs once the crossing is awake. Each
 * ball is enlisted and moved by the crossing, while the person spawned with it is not enlisted and
 * so is left standing.
 */
namespace ParcelLane.Game;

/// <summary>Balls bounce over the road one after another, each away from whoever played with it.</summary>
public sealed class ObstacleCrossWalkBallControl : ScatteredCrossWalk
{
    public const float SecondsApart = 0.35f;

    public required IReadOnlyList<Template> allBalls;

    /// <summary>Seconds since it woke.</summary>
    public float randomTimer;

    public override void selectCharacter(int i, int side)
    {
        var ball = Chance.Pick(allBalls).Spawn(Node);
        Place(ball, side, Chance.Range(3, 5) * DrawHaste());
        ball[BallControl.BallIndex].LocalEuler = EffectChance.InsideSphere * 90f;
        // Needs Place to have run, since the person stands where the ball was put.
        selectCharacterHuman(ball.Position);
    }

    public void selectCharacterHuman(Vector3 charPos) => FaceTheLane(SpawnPerson().At(Node.ToLocal(charPos)));

    public override void RunAway()
    {
        TurnBack();
        Panic();
    }

    protected override void OnFrame()
    {
        if (WakeWhenNear())
            randomTimer += Time.Delta;
        base.OnFrame();
    }

    protected override void Move(int index)
    {
        // Index 3 starts after 1.05 seconds. The index is the place in allObstacles, so releasing
        // an earlier ball brings the later ones forward.
        if (randomTimer <= SecondsApart * index)
            return;
        base.Move(index);
        var ball = allObstacles[index][BallControl.BallIndex];
        // The sine keeps the height between 1 and 1.5.
        ball.LocalPosition = ball.LocalPosition with { Y = 1f + 0.25f * (MathF.Sin(10f * randomTimer) + 1f) };
        ball.Rotate(Vector3.UnitX * (2f * animalSpeeds[index]));
    }
}
