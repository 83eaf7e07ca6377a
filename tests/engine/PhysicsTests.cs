/*
 * Tests trigger contacts, the rag doll and the reading back of angles. The contact tests move or
 * switch nodes and step the sandbox; probes write what they hear into calls, and Contacts picks
 * the enter and exit calls out of it in order.
 */
namespace ParcelLane.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly List<string> calls = [];

    private IEnumerable<string> Contacts => calls.Where(call => call.EndsWith("enter") || call.EndsWith("exit"));

    public void Dispose() => box.Dispose();

    [Fact]
    public void AThinTriggerIsEnteredAndLeftOnceAtFullSpeedAndOnlyItsOwnNodeHears()
    {
        var parent = new Node().With(new Probe("parent", calls)).Spawn();
        parent
            .Child("Pane")
            .At(0f, 0f, 10f)
            .Turned(0f, 30f, 0f)
            .With(Collider.Box(new Vector3(4f, 2f, 0.05f)).AsTrigger(), new Probe("pane", calls));
        // Its edge comes in to x = 1, so the vehicle, which keeps to x = 0, passes it by. The
        // parent's probe shows that a child's contacts are not passed up.
        parent.Child("Beside").At(2f, 0f, 15f).With(Collider.Sphere(1f).AsTrigger(), new Probe("beside", calls));
        var vehicle = new Node().With(Collider.Box(new Vector3(0.9f, 1f, 2f)).Roaming()).Spawn();
        // Forty moves of 0.6 carry the vehicle 24 units, through the pane at 10 and well past it.
        for (var i = 0; i < 40; i++, box.Step())
            vehicle.Position += Vector3.Forward * 0.6f;

        Assert.Equal(["pane.enter", "pane.exit"], Contacts);
    }

    [Fact]
    public void DeactivatingSendsNoExitAndComingBackEntersAnew()
    {
        new Node().With(Collider.Sphere(1f).AsTrigger(), new Probe("zone", calls)).Spawn();
        var sensor = new Node().With(Collider.Sphere(1f).AsTrigger().Roaming()).Spawn();
        // Both spheres stay at the origin, so only the switching can change the contact.
        foreach (var active in new[] { true, false, true })
        {
            sensor.Active = active;
            box.Step(2);
        }

        Assert.Equal(["zone.enter", "zone.enter"], Contacts);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(300f)]
    public void AFlungPersonFliesAsOneFigureLandsAndStandsUpWhole(float fling)
    {
        // A box 2 high, centered at -1, has its top at y = 0; 900 long, it reaches z = 450, beyond
        // the 400 allowed for the flight.
        new Node().At(0f, -1f, 0f).With(Collider.Box(new Vector3(900f, 2f, 900f))).Spawn();
        var person = People.Extra(0).Spawn();
        box.Step();
        var (doll, hips) = (person.Get<RagDoll>(), person[1]);
        doll.ragDoll();
        // Only the hips are given speed, so the other bones must be drawn along and stay within
        // 1.5 of them at each step.
        hips.Get<Body>().Velocity = new Vector3(0f, 2f, fling);
        for (var i = 0; i < 300; i++, box.Step())
            Assert.All(
                doll.activeBones,
                bone => Assert.InRange(Vector3.Distance(bone.Node.Position, hips.Position), 0f, 1.5f)
            );
        Assert.InRange(hips.Position.Y, 0f, 0.6f);
        Assert.InRange(hips.Position.Z, 2f, 400f);

        doll.resetRagDoll();
        box.Run(0.5f);
        // Standing up brings the figure back over the origin, however far it flew.
        Assert.InRange(Vector3.Distance(hips.Position, Vector3.Up * 0.78f), 0f, 0.1f);
        Assert.InRange(person.FindDeep(Skeleton.Head)!.Position.Y, 1.2f, 1.8f);
    }

    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(40f, 180f, 350f)]
    public void WholeAnglesReadBackExactlyThroughAParent(float pitch, float yaw, float roll)
    {
        var child = new Node().Turned(0f, 90f, 0f).Child("Child");
        child.Euler = new Vector3(pitch, yaw, roll);

        // Compared without tolerance, although the parent is itself turned by 90 degrees.
        Assert.Equal(new Vector3(pitch, yaw, roll), child.Euler);
        // A yaw of 90 turns forward to x, and setting the child's angles must leave the parent
        // that way.
        Assert.Equal(1f, child.Parent!.Forward.X, 1e-5f);
    }
}
