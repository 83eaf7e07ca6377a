namespace ParcelLane.Playtest;

/// <summary>Slows down for a boss level's next customer until they are on the road, and steers to meet them.</summary>
public sealed class BossCustomers : ICaution
{
    private const float Sight = 30f;
    private const float Reach = 3f;

    private readonly List<BossLevelMoveControl> customers = [.. Scenes.FindAll<BossLevelMoveControl>()];

    public void Advise(Advice advice)
    {
        var play = advice.Play;
        foreach (var customer in customers)
        {
            var away = customer.Node.Position - play.AllPlayer.Position;
            if (customer.hit || away.Z is < 0f or > Sight)
                continue;
            var seconds = away.Z / (play.playerSpeed + play.addedSpeed);
            var offsetThen = away.X - customer.direction * customer.enemySpeed * seconds;
            if (offsetThen * customer.direction > Reach)
                advice.LetGo();
            else
                advice.SteerTo(offsetThen, away.Z + 2f);
        }
    }
}
