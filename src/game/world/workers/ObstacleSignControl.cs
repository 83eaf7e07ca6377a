namespace ParcelLane.Game;

/// <summary>A worker waves a sign, the first child, up and down over the lane. It sweeps off the boxes that reach it.</summary>
public sealed class ObstacleSignControl : WorkerHazard
{
    private const int Worker = 13;
    private const float Margin = 0.5f;

    /// <summary>The bar's two heights.</summary>
    public Vector2 upAndDown;

    /// <summary>Ways a second.</summary>
    public float moveSpeed = 2f;

    public int moveWay;

    private Node Bar => Node[0];

    public IEnumerator<Wait> moveUpAndDown()
    {
        while (true)
        {
            moveWay = 1 - moveWay;
            var (from, to) = moveWay >= 1 ? (upAndDown.X, upAndDown.Y) : (upAndDown.Y, upAndDown.X);
            for (var t = 0f; t < 1f; t += Time.Delta * moveSpeed)
            {
                Bar.LocalPosition =
                    Vector3.Up * float.Lerp(from, to, Maths.Clamp01(Game.easeInEaseOutCurve.Evaluate(t)));
                yield return Wait.Frame;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        Hire(Worker, new Vector3(1.8f, 0f, -0.45f), yaw: -35f);
        StartRoutine(moveUpAndDown());
    }

    protected override void OnFrame() => HoldGrips();

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || !other.IsPlayer)
            return;
        active = true;
        Game.LoseBoxesAbove(Bar.Position.Y + Margin);
    }
}
