/*
 * Draws small scenes on the virtual display and judges them by pixels, whole pictures and draw
 * costs. A test sets the stage, spawns its nodes and calls Take, which gives a bitmap. At then
 * looks up the pixel for a point of the screen, and WorldToScreen finds that point for a place in
 * the world. The constructor enters the display before it makes the snapshots. Cost belongs to the
 * latest picture, so it must be read before another is taken.
 */
using SkiaSharp;

namespace ParcelLane.Tests.Desktop;

public sealed class RendererTests : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// Pictures are a quarter of the screen's width and height. At divides by this, so it fits only
    /// pictures of that size.
    /// </summary>
    private const int Shrink = 4;

    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Mesh Cube = MeshBuilder.Make(mesh =>
        mesh.Box(2f, 2f, 2f, Palette.White).Painted(_ => Color.White).Tintable()
    );

    private readonly Sandbox sandbox = new();
    private readonly Snapshots snapshots;

    public RendererTests(VirtualDisplay display)
    {
        display.Enter();
        snapshots = new Snapshots(Screen.Width / Shrink, Screen.Height / Shrink);
    }

    public void Dispose()
    {
        snapshots.Dispose();
        sandbox.Dispose();
    }

    [Fact]
    public void Things_are_drawn_where_the_camera_says_with_their_shadows_and_the_unseen_are_culled()
    {
        // The light falls at 45 degrees towards +x, so a shadow on the floor lies as far to the
        // right of its caster as the caster is high.
        Stage.Atmosphere = new Atmosphere { SunDirection = new Vector3(1f, -1f, 0f).Normalized };
        var camera = new Node().At(0f, 30f, -20f).Turned(56f, 0f, 0f).Spawn().Add(new Camera());
        new Node().At(0f, -1f, 0f).Scaled(40f, 1f, 40f).With(new MeshView(Cube) { CastsShadow = false }).Spawn();
        // The mirroring turns the winding of the triangles round, and the top face must show all
        // the same.
        new Node().At(3f, 3f, 4f).Scaled(-1f, 1f, 1f).With(new MeshView(Cube) { Tint = Red }).Spawn();
        // This cube is outside the view, but its shadow falls into it: from x = -20 and a height
        // of 16 it lands at x = -4.
        new Node().At(-20f, 16f, -6f).With(new MeshView(Cube)).Spawn();

        using var picture = snapshots.Take();
        SKColor Seen(float x, float y, float z) => At(picture, camera.WorldToScreen(new Vector3(x, y, z)).XY);

        Assert.Equal(SKColors.Red, Seen(3f, 4f, 4f));
        Assert.InRange(Seen(-3f, 0f, 4f).Red, 245, 255);
        Assert.InRange(Seen(6.5f, 0f, 4f).Red, 120, 190);
        Assert.InRange(Seen(-4f, 0f, -6f).Red, 120, 190);
        // The floor and the red cube are counted. The unseen cube and the shadow pass add nothing.
        Assert.Equal(new FrameCost(2 * Cube.TriangleCount, 2), snapshots.Cost);
    }

    [Fact]
    public void Far_things_lose_detail_and_share_a_draw_call_but_keep_their_place_and_tint()
    {
        var ball = MeshBuilder.Make(mesh => mesh.Sphere(1f, Palette.White, 24).Painted(_ => Color.White).Tintable());
        var camera = new Node().Spawn().Add(new Camera());
        Stage.Fog = false;
        Vector3[] places = [new(-20f, 0f, 150f), new(0f, 10f, 150f), new(20f, -10f, 150f)];
        foreach (var place in places)
            new Node().At(place).With(new MeshView(ball) { Tint = Red }).Spawn();

        using var picture = snapshots.Take();

        Assert.All(places, place => Assert.Equal(0, At(picture, camera.WorldToScreen(place).XY).Green));
        Assert.Equal(1, snapshots.Cost.DrawCalls);
        // The three balls together may take at most half the triangles of one full ball, so on
        // average each is drawn with no more than a sixth of its mesh.
        Assert.InRange(snapshots.Cost.Triangles, 12, ball.TriangleCount / 2);
    }

    // A draw leaves out the faces that a mesh has grouped as turning away from the eye, or from the sun in the shadow
    // pass. A double-sided material draws every face, and a closed mesh with flat faces looks the same either way.
    [Fact]
    public void Leaving_out_the_faces_that_turn_away_changes_no_pixel_of_a_picture_or_its_shadows()
    {
        var ball = MeshBuilder.Make(mesh => mesh.Sphere(1f, Palette.White, 12).Faceted());
        Assert.True(ball.TriangleCount >= 48, "too few triangles for the faces to be grouped");
        Stage.Atmosphere = new Atmosphere { SunDirection = new Vector3(0.6f, -1f, 0.3f).Normalized };
        Stage.Fog = false;
        new Node().Spawn().Add(new Camera());
        new Node().At(0f, -4f, 10f).Scaled(30f, 1f, 30f).With(new MeshView(Cube) { CastsShadow = false }).Spawn();
        // Plain, turned, mirrored, stretched and close to the eye: each could upset the reckoning
        // of which way a face turns.
        Node[] places =
        [
            new Node().At(-4f, 0f, 10f),
            new Node().At(4f, 2f, 8f).Turned(30f, 50f, 0f),
            new Node().At(0f, -2.5f, 6f).Scaled(-1.5f, 1f, 1f),
            new Node().At(0f, 3f, 12f).Scaled(1f, 2.5f, 0.6f).Turned(0f, 0f, 40f),
            new Node().At(0.5f, 0.3f, 3f),
        ];
        var balls = places.Select(node => node.With(new MeshView(ball)).Spawn().Get<MeshView>()).ToList();

        using var culled = snapshots.Take();
        var doubleSided = new Material { DoubleSided = true };
        balls.ForEach(view => view.Material = doubleSided);
        using var whole = snapshots.Take();

        // Five whole balls and the floor come to more than five balls. Without this check, two
        // pictures that both left out faces would pass.
        Assert.True(snapshots.Cost.Triangles > balls.Count * ball.TriangleCount, "every face was drawn");
        Assert.Equal(whole.Bytes, culled.Bytes);
    }

    // Three faded boxes in front of a wall, one behind another, the front one wearing tape that crosses itself a little
    // off its face. Only the nearest veil of each pixel is blended, once, so a box that is seen through another adds
    // nothing, and where the tape crosses it is as faint as elsewhere. All is unlit, so that a face is of one colour.
    [Fact]
    public void Of_veils_one_behind_another_only_the_nearest_surface_is_blended()
    {
        var tape = MeshBuilder.Make(mesh =>
            mesh.Group(() =>
                {
                    // The tape is 2.02 wide on a box of 2, so it stands 0.01 off each face: the
                    // front face is at z = 9, the tape at 8.99.
                    mesh.Box(0.4f, 2.02f, 2.02f, Palette.White, 0f);
                    mesh.Box(2.02f, 0.4f, 2.02f, Palette.White, 0f);
                })
                .Painted(_ => Color.Hex(0x2060FF))
        );
        var (veil, faded) = (Veil, Faded);
        var camera = SpawnBehindVeils();
        var front = new Node().At(0f, 0f, 10f).With(new MeshView(Cube) { Material = veil, Tint = faded });
        front.Child("Tape").With(new MeshView(tape) { Material = veil, Tint = faded });
        front.Spawn();
        new Node().At(1.2f, 1.2f, 13f).With(new MeshView(Cube) { Material = veil, Tint = faded }).Spawn();
        new Node().At(2.4f, 2.4f, 16f).With(new MeshView(Cube) { Material = veil, Tint = faded }).Spawn();

        using var picture = snapshots.Take();
        SKColor Seen(float x, float y, float z) => At(picture, camera.WorldToScreen(new Vector3(x, y, z)).XY);

        // Seen from the origin, the line through (0.9, 0.9, 9) goes on to (1.2, 1.2) at z = 12 and
        // (1.5, 1.5) at z = 15, which lie on the front faces of the other two boxes. The point at
        // -0.5 has only the front box before the wall, and the one at 3.2 only the last.
        var (wall, frontAlone, backAlone) = (Seen(-4f, -4f, 29f), Seen(-0.5f, -0.5f, 9f), Seen(3.2f, 3.2f, 15f));
        Assert.NotEqual(wall, frontAlone);
        Assert.Equal(frontAlone, Seen(0.9f, 0.9f, 9f));
        Assert.Equal(frontAlone, backAlone);
        // At y = -0.6 only the upright strip is there; at the centre both strips cross.
        var tapeAlone = Seen(0f, -0.6f, 8.99f);
        Assert.NotEqual(frontAlone, tapeAlone);
        Assert.Equal(tapeAlone, Seen(0f, 0f, 8.99f));
    }

    // A green label behind a veil shows a quarter of the veil's white over it, neither the red wall nor itself over
    // the veil; one in front of the veil shows pure.
    [Theory]
    [InlineData(20f, 8f, 54, 74)]
    [InlineData(5f, 1f, 0, 10)]
    public void A_label_of_the_world_is_covered_by_a_veil_only_behind_it(float z, float size, int leastRed, int mostRed)
    {
        SpawnBehindVeils();
        new Node()
            .At(0f, 0f, z)
            .Sized(size, size)
            .With(new Canvas { Space = CanvasSpace.World }, new Image { Color = Color.Hex(0x00FF00) })
            .Spawn();
        new Node().At(0f, 0f, 10f).With(new MeshView(Cube) { Material = Veil, Tint = Faded }).Spawn();

        using var picture = snapshots.Take();
        var seen = At(picture, Screen.Center);
        // White at a quarter over pure green gives a red of about 64 and leaves green at 255. A
        // veil over the bare wall would bring green down to about 64.
        Assert.InRange(seen.Green, 240, 255);
        Assert.InRange(seen.Red, leastRed, mostRed);
    }

    // The name lies a little behind its plate, and the nearest corner of a veil off to the side lies between them.
    [Fact]
    public void A_sign_of_the_world_keeps_its_name_over_its_plate_beside_a_veil()
    {
        SpawnBehindVeils();
        var plate = new Node()
            .At(0f, 0f, 10f)
            .Sized(2f, 2f)
            .With(new Canvas { Space = CanvasSpace.World }, new Image { Color = Color.Hex(0x0000FF) });
        plate.Child("Name").At(0f, 0f, 0.5f).Sized(1f, 1f).Add(new Image { Color = Color.Hex(0x00FF00) });
        plate.Spawn();
        // The plate lies at z = 10, the name at 10.5 and the veil's nearest corner at 10.25.
        // Painted from back to front by depth alone, the plate would cover the name.
        new Node().At(3f, 0f, 11.25f).With(new MeshView(Cube) { Material = Veil, Tint = Faded }).Spawn();

        using var picture = snapshots.Take();
        var seen = At(picture, Screen.Center);
        Assert.True(seen.Green > 200 && seen.Blue < 50, $"{seen}");
    }

    private static readonly Material Veil = new()
    {
        Blend = Blend.Alpha,
        Veil = true,
        Unlit = true,
    };
    private static readonly Color Faded = Color.White.WithAlpha(0.25f);

    /// <summary>A camera at the origin, looking at a red wall far off, each face of one colour.</summary>
    private static Camera SpawnBehindVeils()
    {
        Stage.Fog = false;
        var camera = new Node().Spawn().Add(new Camera());
        new Node()
            .At(0f, 0f, 30f)
            .Scaled(40f, 40f, 1f)
            .With(
                new MeshView(Cube)
                {
                    Material = new Material { Unlit = true },
                    Tint = Red,
                    CastsShadow = false,
                }
            )
            .Spawn();
        return camera;
    }

    [Fact]
    public void A_mesh_with_more_corners_than_short_indices_can_number_is_drawn_whole()
    {
        // Sixteen-bit indices end at 65,535. Cut to that size, 70,000 would become 4,464, one of
        // the spare corners at the origin, and the quad would vanish.
        const int Spare = 70_000;
        var (corner, red) = (new Vertex(Vector3.Zero, -Vector3.UnitZ, Red.Packed), Red.Packed);
        var vertices = Enumerable.Repeat(corner, Spare).ToList();
        foreach (var (x, y) in new[] { (-5f, -5f), (-5f, 5f), (5f, -5f), (5f, 5f) })
            vertices.Add(corner with { Position = new Vector3(x, y, 10f), Color = red });
        int[] indices = [0, 0, 0, Spare, Spare + 1, Spare + 2, Spare + 1, Spare + 3, Spare + 2];
        var quad = new Mesh(() => ([.. vertices], indices));
        Stage.Fog = false;
        new Node().With(new Camera()).Spawn();
        new Node()
            .With(
                new MeshView(quad)
                {
                    Material = new Material { Unlit = true },
                    CastsShadow = false,
                }
            )
            .Spawn();

        using var picture = snapshots.Take();

        Assert.Equal(SKColors.Red, At(picture, Screen.Center));
    }

    [Theory]
    [InlineData(CanvasSpace.World, false)]
    [InlineData(CanvasSpace.WorldOnTop, true)]
    public void A_wall_hides_a_world_canvas_unless_it_is_on_top(CanvasSpace space, bool shown)
    {
        new Node().With(new Camera()).Spawn();
        new Node().At(0f, 0f, 10f).With(new MeshView(Cube)).Spawn();
        new Node().At(0f, 0f, 20f).Sized(12f, 2f).With(new Canvas { Space = space }, new Image { Color = Red }).Spawn();

        using var picture = snapshots.Take();

        Assert.Equal(shown, At(picture, Screen.Center) == SKColors.Red);
        // The canvas is wider than the wall, so it shows beside it in both cases. This proves that
        // it was drawn at all when the wall hides its middle.
        Assert.Equal(SKColors.Red, At(picture, Screen.Center + new Vector2(400f, 0f)));
    }

    // A bar of the screen with the lowest order, over a wall and a sign on top whose orders are the highest.
    [Fact]
    public void Nothing_of_the_world_is_drawn_over_a_bar_of_the_screen()
    {
        var blue = Color.Hex(0x0000FF);
        new Node().With(new Camera()).Spawn();
        new Node().At(0f, 0f, 10f).With(new MeshView(Cube) { Tint = Red }).Spawn();
        new Node()
            .At(0f, 0f, 5f)
            .Sized(12f, 2f)
            .With(new Canvas { Space = CanvasSpace.WorldOnTop, SortOrder = int.MaxValue }, new Image { Color = Red })
            .Spawn();
        var screen = Canvas.OnScreen("Bar", int.MinValue);
        screen.Child("Bar").Sized(Screen.Width, 200f).With(new Image { Color = blue });
        // This canvas follows the world though it belongs to the screen, and it comes after the
        // bar, yet its red must stay under the blue.
        screen.Child("Name").Sized(100f, 100f).With(new Canvas { FollowsWorld = true }, new Image { Color = Red });
        screen.Spawn();

        using var picture = snapshots.Take();

        Assert.Equal(SKColors.Blue, At(picture, Screen.Center));
    }

    /// <summary>
    /// The image reaches from -400 to 400 both ways. A fill of 0.3 covers 240 units, up to -160, so
    /// a point at -250 is painted and one at 250 is not. Clockwise it covers 108 degrees, which
    /// takes in the top right point at 45 but not the bottom right one at 135.
    /// </summary>
    [Theory]
    [InlineData(FillMode.None, true, true, true)]
    [InlineData(FillMode.LeftToRight, true, false, false)]
    [InlineData(FillMode.BottomToTop, false, false, true)]
    [InlineData(FillMode.ClockwiseFromTop, false, true, false)]
    public void A_sliced_image_is_filled_and_masked(FillMode mode, bool topLeft, bool topRight, bool bottomRight)
    {
        var canvas = Canvas.OnScreen("Canvas", 0);
        var mask = canvas.Child("Mask").Sized(600f, 800f).With(new Mask());
        mask.Child("Image")
            .Sized(800f, 800f)
            .With(
                new Image(Frames.Rounded(40f))
                {
                    Color = Red,
                    FillMode = mode,
                    Fill = 0.3f,
                }
            );
        canvas.Spawn();

        using var picture = snapshots.Take();
        bool Painted(float x, float y) => At(picture, Screen.Center + new Vector2(x, y)) == SKColors.Red;

        Assert.Equal(
            (topLeft, topRight, bottomRight),
            (Painted(-250f, 250f), Painted(250f, 250f), Painted(250f, -250f))
        );
        // This point is inside the image but 50 units beyond the mask, whose edge is at -300.
        Assert.False(Painted(-350f, 250f));
    }

    [Fact]
    public void A_sliced_plate_on_the_screen_looks_the_same_after_its_picture_was_seen_in_the_world()
    {
        var plate = Frames.Raised(Swatch.Hex(0x55DD77, 0x229955));
        new Node().With(new Camera()).Spawn();
        (snapshots.Width, snapshots.Height) = (Screen.Width / 2, Screen.Height / 2);
        // The pictures are now half the screen's size, so At would read the wrong pixels; this
        // test compares whole pictures instead.
        var screen = Canvas.OnScreen("Canvas", 0);
        screen.Child("Knob").Placed(300f, 300f).Sized(110f, 110f).With(new Image(plate));
        screen.Child("Button").Placed(300f, 600f).Sized(520f, 130f).With(new Image(plate));
        screen.Spawn();
        using var fresh = snapshots.Take();

        // Pictures are painted at stepped sizes, and at one of these scales the world asks for the screen's own.
        var world = new Node("World");
        for (var step = 0; step < 16; step++)
        {
            var scale = 0.002f * MathF.Pow(2f, step / 4f);
            world
                .Child($"Plate {step}")
                .At(step - 8f, -6f, 20f)
                .Scaled(scale, scale, 1f)
                .Sized(plate.Size.X, plate.Size.Y)
                .With(new Canvas { Space = CanvasSpace.WorldOnTop }, new Image(plate));
        }
        world.Spawn();
        // This picture is thrown away; it is taken only so that the plate gets drawn at the
        // world's scales. With the world switched off, the last picture shows the same nodes as
        // the first.
        using (snapshots.Take()) { }
        world.Active = false;
        using var after = snapshots.Take();

        Assert.Equal(fresh.Bytes, after.Bytes);
    }

    [Fact]
    public void Labels_and_model_pictures_fill_their_rectangles_without_leaving_them()
    {
        var model = new ModelSprite(
            "Cube",
            () =>
            {
                var root = new Node().With(new MeshView(Cube) { Tint = Red });
                // Hidden parts must not count towards the picture's bounds: with this cube 50
                // units off included, the red one would shrink to a speck and miss the width
                // checked below.
                root.Child("Spare").At(50f, 0f, 0f).With(new MeshView(Cube)).Hidden();
                return root;
            }
        );
        // Four characters at size 300 would take about 1200 units on one line, so the label has to
        // fit its text to the 400 of the rectangle.
        foreach (
            var graphic in new Graphic[]
            {
                new Label("包裹快跑") { FontSize = 300f, Color = Red },
                new Image(model),
            }
        )
        {
            var canvas = Canvas.OnScreen("Canvas", 0);
            var area = canvas.Child("Graphic").Placed(100f, 400f).Sized(400f, 400f).With(graphic).Ui.WorldBounds;
            canvas.Spawn();

            using var picture = snapshots.Take();
            var ink = Enumerable
                .Range(0, picture.Width * picture.Height)
                .Select(i => new Vector2(i % picture.Width, i / picture.Width) * Shrink)
                .Where(point => At(picture, point) is { Red: > 100, Blue: < 40 })
                .ToList();

            Assert.All(ink, point => Assert.True(area.Contains(point)));
            // Max throws on an empty list, so a picture without ink fails here although the check
            // above would pass it.
            Assert.InRange(ink.Max(point => point.X) - ink.Min(point => point.X), 350f, 400f);
            canvas.Active = false;
        }
    }

    /// <summary>
    /// Screen points count y upwards and bitmap rows count down, hence the flip. A point at (9, 9)
    /// is in column 2 and the third row from the bottom.
    /// </summary>
    private static SKColor At(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)point.X / Shrink, picture.Height - 1 - (int)point.Y / Shrink);
}
