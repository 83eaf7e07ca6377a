/*
 * Checks FacingGroups, which reorders a mesh's triangles into groups by the way they face, so that
 * those turned from the viewer can be left out as runs of indices. Sort returns the new indices
 * and a facing object, whose Select fills an array with the runs to keep and returns their count.
 * The tests cover the reordering, the choice for simple viewers, and random placings of the mesh
 * where each triangle left out is checked in world space.
 */
namespace ParcelLane.Tests.Desktop;

public sealed class FacingGroupsTests
{
    private static readonly Mesh[] Shapes =
    [
        MeshBuilder.Make(mesh => mesh.Sphere(1f, Palette.White, 12)),
        MeshBuilder.Make(mesh =>
        {
            mesh.Box(2f, 1f, 3f, Palette.White);
            mesh.Box(1f, 4f, 1f, Palette.White).Turned(0f, 30f, 0f).At(0.5f, 0f, 0f);
        }),
    ];

    [Fact]
    public void Sorting_keeps_every_triangle_with_its_winding_and_keeps_the_order_of_those_that_face_alike()
    {
        foreach (var mesh in Shapes)
        {
            var (sorted, facing) = FacingGroups.Sort(mesh);
            // Corners starts each triangle at its smallest index, so (7, 2, 5) becomes (2, 5, 7),
            // while the opposite winding (7, 5, 2) becomes (2, 7, 5) and would be noticed.
            var original = Triangles(
                mesh.Indices.Length / 3,
                t => Corners(mesh.Indices[3 * t], mesh.Indices[3 * t + 1], mesh.Indices[3 * t + 2])
            );
            var now = Triangles(sorted.Length / 3, t => Corners(sorted[3 * t], sorted[3 * t + 1], sorted[3 * t + 2]));
            Assert.Equal(original.Order(), now.Order());

            // The new order rises within each group, so it falls at most once for each group after the first.
            var place = original.Select((triangle, t) => (triangle, t)).ToDictionary(p => p.triangle, p => p.t);
            var positions = now.Select(triangle => place[triangle]).ToList();
            var ascending = positions.Zip(positions.Skip(1)).Count(pair => pair.First < pair.Second);
            // Among n positions there are n - 1 neighbouring pairs, and at most MostGroups - 1 of
            // them fall, which leaves n - MostGroups. Two groups holding 0, 3, 4 and 1, 2 have
            // four pairs and one fall, so three rise, just the least allowed.
            Assert.True(ascending >= positions.Count - FacingGroups.MostGroups);
        }
    }

    [Fact]
    public void From_inside_a_ball_every_face_turns_away_and_from_afar_the_near_half_is_kept_in_one_run()
    {
        var (sorted, facing) = FacingGroups.Sort(Shapes[0]);
        var runs = new IndexRun[FacingGroups.MostGroups];
        // A fourth component of 1 makes the viewer a point, here the middle of the ball; with 0,
        // as below, it is a direction towards a viewer infinitely far off.
        Assert.Equal(0, facing.Select(new Vector4(0f, 0f, 0f, 1f), runs));

        var count = facing.Select(new Vector4(0f, 1f, 0f, 0f), runs);
        var kept = runs[..count].Sum(run => run.IndexCount);
        Assert.InRange(kept, sorted.Length / 2, sorted.Length * 3 / 4);
        // End is exclusive, so the strict comparison also demands that runs which touch are merged
        // into one.
        Assert.True(runs[..count].Zip(runs[1..count]).All(pair => pair.First.End < pair.Second.FirstIndex));
    }

    // Leaving out too little only costs time; leaving out one triangle that faces the viewer would make a hole.
    [Fact]
    public void No_triangle_that_faces_the_viewer_is_left_out_under_any_stretch_or_mirror()
    {
        // The fixed seed gives the same trials on each run, so the trial number in a failure can
        // be looked up again.
        var chance = new Random(5);
        float Any(float reach) => (chance.NextSingle() * 2f - 1f) * reach;
        Vector3 Anywhere(float reach) => new(Any(reach), Any(reach), Any(reach));
        var (checkedTriangles, leftOut) = (0, 0);
        for (var trial = 0; trial < 400; trial++)
        {
            var mesh = Shapes[trial % Shapes.Length];
            var (sorted, facing) = FacingGroups.Sort(mesh);
            var stretch = new Vector3(
                0.3f + chance.NextSingle() * 3f,
                0.3f + chance.NextSingle() * 3f,
                0.3f + chance.NextSingle() * 3f
            );
            if (trial % 3 == 0)
                stretch.X = -stretch.X;
            var model =
                Matrix4x4.CreateScale(stretch)
                * Matrix4x4.CreateFromYawPitchRoll(Any(3f), Any(3f), Any(3f))
                * Matrix4x4.CreateTranslation(Anywhere(20f));
            Assert.True(Matrix4x4.Invert(model, out var toMesh));
            var viewer =
                trial % 2 == 0 ? new Vector4(Anywhere(30f), 1f) : new Vector4(Vector3.Normalize(Anywhere(1f)), 0f);

            var runs = new IndexRun[FacingGroups.MostGroups];
            // Select works in the mesh's own space, so the viewer goes through the inverse of the
            // model matrix first.
            var kept = runs[..facing.Select(FacingGroups.InMeshSpace(viewer, toMesh), runs)];
            for (var at = 0; at < sorted.Length; at += 3)
            {
                if (kept.Any(run => at >= run.FirstIndex && at < run.End))
                    continue;
                leftOut++;
                var (a, b, c) = (World(sorted[at]), World(sorted[at + 1]), World(sorted[at + 2]));
                // A mirror reverses the winding and with it the cross product; the determinant is
                // negative just then, so its sign turns the normal outward again.
                var outward = Vector3.Cross(b - a, c - a) * MathF.Sign(model.GetDeterminant());
                var toViewer = viewer.W == 0f ? viewer.AsVector3() : viewer.AsVector3() - a;
                Assert.True(
                    Vector3.Dot(outward, toViewer) < 0f,
                    $"trial {trial} left out a triangle that faces the viewer"
                );
                checkedTriangles++;
            }

            Vector3 World(int index) => Vector3.Transform(mesh.Vertices[index].Position, model);
        }

        // The groups must also leave out a fair share, or they would not be worth their keep.
        var total = Enumerable.Range(0, 400).Sum(trial => Shapes[trial % Shapes.Length].TriangleCount);
        // The total counts the triangles of all 400 trials together, so the fifth is an average
        // and a single trial may leave out fewer.
        Assert.InRange(leftOut, total / 5, total);
        Assert.Equal(leftOut, checkedTriangles);
    }

    private static List<(int, int, int)> Triangles(int count, Func<int, (int, int, int)> triangle) =>
        [.. Enumerable.Range(0, count).Select(triangle)];

    // The same corners in the same turn, whichever of them comes first.
    private static (int, int, int) Corners(int a, int b, int c) =>
        a <= b && a <= c ? (a, b, c)
        : b <= c ? (b, c, a)
        : (c, a, b);
}
