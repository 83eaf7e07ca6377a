/*
 * Checks the bubbles that pools show over a customer: how long they last, whether they follow, how
 * they make way for each other and how they fade under the top bar. The constructor spawns the
 * pools on a world canvas and one customer, then steps once, and the tests reach the pools through
 * their static current. Showing a bubble hands out a pooled node, whose first child is the part
 * that scales, so a node can be active while nothing of it is visible.
 */
namespace ParcelLane.Tests.Content;

public sealed class BubblesTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly Node canvas = new Node("Canvas").With(new Canvas { Space = CanvasSpace.WorldOnTop }).Spawn();
    private readonly Node customer;

    /// <summary>
    /// The pools have to be spawned and stepped before a test asks for a bubble. The customer
    /// stands at z 9, which the first test relies on.
    /// </summary>
    public BubblesTests()
    {
        PoolRig.Build(canvas, [new Template(() => new Node("Box"))]).Spawn();
        customer = new Node("Customer").At(2f, 0f, 9f).Spawn();
        sandbox.Step();
    }

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(false, 9f)]
    [InlineData(true, 20f)]
    public void An_emoji_stays_or_follows_and_is_gone_after_two_seconds(bool follow, float z)
    {
        var bubble = UI_Emoji_ObjectPool.current.Show(Emoji.Unhappy[1], customer, follow ? customer : null)!;
        // Moving the customer after the bubble is up tells the two cases apart: one left in place
        // stays at z 9, a following one goes to z 20.
        customer.At(2f, 0f, 20f);
        sandbox.Run(1.9f);
        Assert.True(bubble.Active);
        Assert.Equal(new Vector3(2f, 3f, z), bubble.Position);
        Assert.Same(Emoji.Unhappy[1], Bubble.Emoji(bubble).Sprite);

        // Brings the total to 2.1 seconds, just past the bubble's life.
        sandbox.Run(0.2f);
        Assert.False(bubble.Active);
    }

    [Fact]
    public void A_feeling_shows_only_once_the_order_bubble_in_its_place_has_gone_and_rises_clear_of_the_head()
    {
        var order = UI_BoxCount_ObjectPool.current.ShowOver(customer)!;
        sandbox.Run(0.5f);
        // The order bubble must already be ending when the feeling is asked for, because the test
        // watches the handover between the two.
        order.Get<Animator>().SetTrigger(Bubble.End);
        var feeling = UI_Emoji_ObjectPool.current.ShowHappy(customer)!;
        var (together, feelingShown) = (0, 0);
        for (var step = 0; step < 30; step++)
        {
            sandbox.Step();
            together += Shown(order) && Shown(feeling) ? 1 : 0;
            feelingShown += Shown(feeling) ? 1 : 0;
        }

        Assert.Equal(0, together);
        // At least 20 of the 30 steps must show the feeling, which leaves it at most 10 to wait
        // for the order bubble.
        Assert.InRange(feelingShown, 20, 30);
        Assert.InRange(feeling[0].Position.Y - feeling.Position.Y, 0.8f, 2f);
    }

    // A camera that follows a vehicle at full speed has come most of the way to a customer in half a second. A bubble
    // that its pool hands out again measures afresh.
    [Theory]
    [InlineData(20f, false)]
    [InlineData(0f, true)]
    public void A_feeling_goes_as_the_camera_closes_in_and_stays_under_a_still_one(float cameraSpeed, bool shownLater)
    {
        var camera = new Node("Camera").With(new Camera { IsMain = true }).Spawn();
        Node? first = null;
        // The second round gets the same node from the pool, so a camera distance remembered from
        // the first round would show up here.
        for (var round = 0; round < 2; round++)
        {
            camera.At(2f, 8f, -10f);
            var feeling = UI_Emoji_ObjectPool.current.ShowHappy(customer)!;
            Assert.Same(first ?? feeling, feeling);
            first = feeling;
            sandbox.Run(0.3f);
            Assert.True(Shown(feeling));

            for (var step = 0; step < 48; step++)
            {
                // At speed 20, 48 steps of a sixtieth cover 16 units: the camera goes from z -10
                // to 6, and its distance along z to the customer shrinks from 19 to 3.
                camera.Position += Vector3.Forward * cameraSpeed * Time.Delta;
                sandbox.Step();
            }
            Assert.Equal(shownLater, Shown(feeling));
            // Together with the 0.3 and 0.8 seconds before, this passes two seconds, so the bubble
            // is back in the pool for the next round.
            sandbox.Run(1f);
            Assert.False(feeling.Active);
        }
    }

    /// <summary>
    /// The scale counts as well as the flag, since a bubble that waits or has shrunk away can still
    /// be active.
    /// </summary>
    private static bool Shown(Node bubble) => bubble.Active && bubble[0].LocalScale.X > 0.01f;

    [Fact]
    public void An_ended_bubble_returns_to_its_pool_and_a_late_end_does_not_reach_its_next_user()
    {
        var bubble = UI_Timer_ObjectPool.current.ShowOver(customer)!;
        bubble.Get<Animator>().SetTrigger(Bubble.End);
        sandbox.Run(0.5f);
        // This trigger reaches a bubble that has already gone back; if it stayed pending, it would
        // end the bubble for the user that gets it next.
        bubble.Get<Animator>().SetTrigger(Bubble.End);

        Assert.Same(bubble, UI_Timer_ObjectPool.current.ShowOver(customer));
        sandbox.Run(1f);
        Assert.True(bubble.Active && bubble[0].LocalScale.X > 0.3f);
    }

    // Seen from the origin along +z, a customer 20 units ahead and 5 up has its labels under the top bar; one at eye level
    // has them in the middle of the screen.
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(0f, 1f)]
    public void A_customer_bubble_and_a_sign_fade_out_only_where_the_top_bar_stands(float height, float shown)
    {
        new Node("Camera").With(new Camera { IsMain = true }).Spawn();
        customer.At(0f, height, 20f);
        var bubble = UI_BoxCount_ObjectPool.current.ShowOver(customer)!;
        // The sign is put at the customer's position plus the bubble's lift, so that both labels
        // meet the bar at the same height.
        var sign = PickupSigns.BoxAdd.Spawn(canvas).At(customer.Position + Bubble.Lift).Scaled(0.025f);
        sandbox.Run(0.5f);

        // A label without a UiGroup has nothing to fade it and counts as fully shown.
        Assert.All([bubble, sign], label => Assert.Equal(shown, label.TryGet<UiGroup>()?.Alpha ?? 1f));
    }

    [Fact]
    public void The_templates_keep_their_parts_where_the_game_looks_for_them()
    {
        Assert.Equal("0", Bubble.Count(Bubbles.BoxCount.Build()).Text);
        Assert.Equal(FillMode.ClockwiseFromTop, Bubble.TimeLeft(Bubbles.Timer.Build()).FillMode);
        Assert.NotNull(Bubble.TimeLeft(Bubbles.Reward.Build()).Node[0].TryGet<Label>());
        Assert.Same(Emoji.Alert, Bubble.Emoji(UI_Emoji_ObjectPool.current.ShowAlert(customer)!).Sprite);
    }
}
