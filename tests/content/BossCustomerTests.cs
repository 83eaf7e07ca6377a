/*
 * Runs a boss level and checks that each customer, once released, reaches the middle of its path
 * in the time a plain walk there would take. A handler on every step notes where a customer was
 * first seen, the step of its release and the step at which it first came to the crossing. After
 * the run, those notes are turned into seconds of lateness.
 */
namespace ParcelLane.Tests.Content;

public sealed class BossCustomerTests
{
    [Fact]
    public void A_customer_waits_on_the_pavement_and_steps_out_when_it_would_have_walked_there()
    {
        const string Level = """{ "zone": "Urban", "length": 620 }""";

        // Where the narrowest pavement meets the scenery.
        const float PavementEnd = 7f;
        using var game = new Session(SessionOptions.Plain.With("BossLevels=on") with { Level = 7, LevelJson = Level });
        game.Run(1f);
        Dictionary<BossLevelMoveControl, (Vector3 From, int? Released, int? Crossed)> seen = [];
        // Subscribed before the offer is accepted, so customers that appear in the run are caught
        // at their first step.
        game.Stepped += () =>
        {
            foreach (var customer in Scenes.FindAll<BossLevelMoveControl>())
            {
                // First seen where the layout put it, before it has had a frame.
                var crossing = (customer.startPosition + customer.targetPosition) / 2f;
                if (!seen.TryGetValue(customer, out var state))
                {
                    seen[customer] = (customer.Node.Position, null, null);
                    continue;
                }
                var (from, released, crossed) = state;
                Assert.InRange(MathF.Abs(customer.Node.Position.X - crossing.X), 0f, PavementEnd);
                // The ??= keeps the first step at which the condition held; until then the value
                // stays null and is tried again.
                released ??= customer.startWalking ? (int)game.Steps : null;
                crossed ??= MathF.Abs(customer.Node.Position.X - crossing.X) < 0.05f ? (int)game.Steps : null;
                seen[customer] = (from, released, crossed);
            }
        };
        game.Tap(BossOffer.AcceptName);
        new Player(game) { Driver = { Careless = true } }.PlayUntil(() => game.Play.currentWayPoint > 300);

        var crossedOnTime = seen.Where(entry => entry.Value is { Released: not null, Crossed: not null })
            .Select(entry =>
            {
                var (customer, (from, released, crossed)) = (entry.Key, entry.Value);
                var crossing = (customer.startPosition + customer.targetPosition) / 2f;
                // A customer first seen 6 units from the crossing with speed 2 has a walk of 3
                // seconds, so 180 steps between release and crossing give a lateness of 0.
                var walk = MathF.Abs(from.X - crossing.X) / customer.enemySpeed;
                return (crossed!.Value - released!.Value) / 60f - walk;
            })
            .ToList();
        // Without a minimum, a run in which nobody crossed would pass the check below on an empty
        // list.
        Assert.True(crossedOnTime.Count >= 3, $"{crossedOnTime.Count} crossed");
        Assert.All(crossedOnTime, late => Assert.InRange(late, -0.05f, 0.05f));
    }
}
