/*
 * Drives an object pool, a fading image and a rag doll in a simulated scene, then checks their
 * state after some simulated time. xUnit builds a new instance per test case, so no scene outlives
 * its test. Nodes are spawned into the sandbox first, and nothing moves until Step or Run advances
 * it.
 */
namespace ParcelLane.Tests.Features;

public sealed class PoolTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exhausted_pool_grows_if_it_may_and_reuses_what_has_hidden_itself(bool willGrow)
    {
        var burst = new Template(() => new Node().With(new FXControl()).Hidden());
        var pool = new Node().Spawn().Add(new MoneyFX_ObjectPool { pooledObject = burst, willGrow = willGrow });
        sandbox.Step();

        // OfType drops a null answer, so a pool that may not grow leaves five entries here instead
        // of six. Comparing them in order with pooledObjects also rules out a copy handed out
        // twice.
        var shown = Enumerable.Range(0, 6).Select(_ => pool.ShowAt(Vector3.One)).OfType<Node>().ToList();
        Assert.Equal(willGrow ? 6 : 5, shown.Distinct().Count());
        Assert.Equal(shown, pool.pooledObjects);

        sandbox.Run(2.1f);
        Assert.DoesNotContain(shown, copy => copy.Active);
        Assert.Same(shown[0], pool.GetPooledObject());
    }

    [Fact]
    public void A_fading_image_fades_in_from_its_first_enabling_and_out_again()
    {
        var (image, fade) = (new Image { Color = Color.Clear }, new FadeEffect());
        new Node().With(fade, image).Spawn();
        sandbox.Run(1.1f);
        // The exact value holds only if the fade stops at full alpha and does not overshoot within
        // the 1.1 seconds.
        Assert.Equal(1f, image.Color.A);

        fade.Enabled = false;
        sandbox.Run(1.1f);
        Assert.Equal(0f, image.Color.A);
    }

    [Fact]
    public void A_rag_doll_falls_even_if_hit_before_its_first_frame_and_can_be_put_back()
    {
        var (bone, collider) = (new Body(), Collider.Sphere(0.3f).Off());
        var animator = new Animator(new Clip("Idle", 1f));
        var doll = new RagDoll { activeBones = [bone], activeSphereColl = [collider] };
        var figure = new Node().With(animator, doll);
        var hip = figure.Child("Hip").With(bone, collider);
        figure.Spawn();

        // Called before the first step on purpose, with the collider still off.
        doll.ragDoll();
        sandbox.Run(0.5f);
        Assert.True(hip.Position.Y < -1f);
        Assert.False(animator.Enabled);

        doll.resetRagDoll();
        Assert.True(bone.Kinematic && animator.Enabled && !collider.Enabled);
    }
}
