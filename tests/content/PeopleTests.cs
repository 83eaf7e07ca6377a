/*
 * Builds people from the templates that the constructor registers and checks their meshes, gait
 * and arms. The sandbox field is set up before the constructor body runs, so it is there when the
 * templates are added. The gait and arm tests spawn a person and step the sandbox, while the look
 * test merely builds its people.
 */
using ParcelLane.Content;

namespace ParcelLane.Tests.Content;

public sealed class PeopleTests : IDisposable
{
    private readonly Sandbox box = new();

    public PeopleTests() => People.Add(Resources);

    public void Dispose() => box.Dispose();

    // Meshes are made at their first draw, so nothing else would notice a misspelt hat in a look.
    [Fact]
    public void EveryLookCanBeMadeAndEveryRiderHasAHeadOfItsOwn()
    {
        // Summing the triangles forces each mesh to be made, and the range also catches a person
        // that is nearly empty or far too detailed.
        Assert.All(
            Resources.Paths,
            path =>
                Assert.InRange(
                    Resources.Load(path)!.Build().AllInChildren<MeshView>().Sum(view => view.Mesh.TriangleCount),
                    500,
                    2200
                )
        );
        var heads = Enumerable
            .Range(0, 43)
            .Select(id =>
                Resources.Load($"{People.Riders}{id}_Avatar")!.Build().FindDeep(Skeleton.Head)!.Get<MeshView>().Mesh
            );
        // Bounds and triangle count together serve as a head's fingerprint, so two riders whose
        // heads agree in both fail.
        Assert.Distinct(heads.Select(head => (head.Bounds, head.TriangleCount)));
        Assert.All(Enum.GetNames<ZoneName>(), zone => Assert.NotEmpty(People.Of(zone)));
    }

    [Theory]
    [InlineData("Walk", 2f)]
    [InlineData("WalkBackwards", -2.5f)]
    [InlineData("FallForward", 5f)]
    [InlineData("WalkFast", 7f)]
    [InlineData("Run", 10f)]
    public void APlantedFootStaysWhereItIs(string trigger, float speed)
    {
        var person = People.Extra(0).Spawn();
        person.Get<Animator>().SetTrigger(trigger);
        var shin = person.FindDeep(Skeleton.Shin(1))!;
        List<Vector3> soles = [];
        for (var i = 0; i < 180; i++)
        {
            // The test moves the body itself at the speed meant for the trigger; the animation has
            // to swing the legs back at that same pace.
            person.Position += Vector3.Forward * (speed * GameClock.StepSeconds);
            box.Step();
            // The sole is the lower end of the shin, one leg bone below its joint.
            soles.Add(shin.ToWorld(Vector3.Up * -Skeleton.LegBone));
        }

        // The first 30 step pairs are left for the gait to settle. A foot counts as planted when
        // it is below 0.01 in both steps of a pair, and its average slip may be 15 percent of the
        // speed: 0.3 for a walk at 2.
        var slips = soles
            .Zip(soles.Skip(1))
            .Skip(30)
            .Where(step => step.First.Y < 0.01f && step.Second.Y < 0.01f)
            .Select(step => MathF.Abs(step.Second.Z - step.First.Z) / GameClock.StepSeconds);
        Assert.InRange(slips.Average(), 0f, 0.15f * MathF.Abs(speed));
    }

    [Theory]
    [InlineData(People.Pedestrians, false, 0f)]
    [InlineData(People.Pedestrians, true, 1f)]
    [InlineData(People.Characters, false, 0f)]
    public void ArmsHangFreeUnlessTheyAreGivenSomethingToHold(string prefix, bool weightOverride, float weight)
    {
        var control = Resources.Load($"{prefix}0_Character")!.Spawn().Get<CharacterControl>();
        control.weightOverride = weightOverride;
        box.Step(2);

        var gap = Vector3.Distance(control.Node.FindDeep(Skeleton.Hand(-1))!.Position, control.targetLeftArm.Position);
        // Both sides must agree: the rig weight has its expected value, and the hand touches its
        // target exactly when the override is on.
        Assert.Equal((weight, weightOverride), (control.RigWeight, gap < 0.01f));
    }
}
