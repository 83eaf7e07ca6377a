/*
 * Tests clicks, draw order and list scrolling on a canvas of the screen. A test presses and
 * releases the pointer, steps the sandbox and reads the count that the buttons made by Button
 * raise. xUnit makes a new instance for each test case, so sandbox, canvas and count begin afresh.
 */
namespace ParcelLane.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// Comes before canvas, since initializers run in textual order and the canvas is spawned in
    /// this sandbox.
    /// </summary>
    private readonly Sandbox box = new();
    private readonly Node canvas = Canvas.OnScreen("Screen", 0).Spawn();
    private int clicks;

    public void Dispose() => box.Dispose();

    /// <summary>
    /// The window's y runs down from the top. At 540 by 960 a pixel is two units, so (490, 50) hits
    /// the button's middle. At 1600 by 1280 the upright picture is 720 wide from x = 440, so 1500
    /// lies beside it.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 490f, 50f, 1)]
    [InlineData(540f, 960f, 460f, 50f, 0)]
    [InlineData(1600f, 1280f, 1093f, 67f, 1)]
    [InlineData(1600f, 1280f, 1500f, 67f, 0)]
    public void AnInstantClickFindsACornerButtonAtAnyWindowSize(
        float width,
        float height,
        float x,
        float y,
        int expected
    )
    {
        Button(canvas).Placed(-100f, -100f, Anchor.TopRight);
        Click(Screen.FromWindow(new Vector2(x, y), new Vector2(width, height)));

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("masked")]
    [InlineData("group off")]
    [InlineData("input off")]
    public void AButtonDoesNotAnswerWhenItIs(string hindrance)
    {
        // The button sits 300 to the left of its holder, at the screen's center and outside the
        // holder's own area, so an enabled mask hides it. The click before any hindrance shows
        // that it does answer, and is the one counted at the end.
        var holder = canvas.Child("Holder").Placed(300f, 0f).Sized(100f, 100f);
        Button(holder).Placed(-300f, 0f);
        Click(Screen.Center);
        if (hindrance == "covered")
            Canvas.OnScreen("Above", 1).Spawn().Scrim();
        holder.With(
            new Mask { Enabled = hindrance == "masked" },
            new UiGroup { Interactable = hindrance != "group off" }
        );
        Interface.InputEnabled = hindrance != "input off";
        Click(Screen.Center);

        Assert.Equal(1, clicks);
    }

    // A label that follows a point of the world lies in a canvas of the screen, yet no order of its own may lift it
    // over the screen's bars; among the screen's canvases the orders still hold.
    [Fact]
    public void ACanvasThatFollowsTheWorldIsDrawnWithTheWorldUnderEveryScreenCanvas()
    {
        canvas.Child("Bar").With(new Image());
        canvas.Layer("Labels").With(new Canvas { FollowsWorld = true, SortOrder = 99 }).Child("Name").With(new Image());
        new Node("Sign").With(new Canvas { Space = CanvasSpace.WorldOnTop, SortOrder = 99 }, new Image()).Spawn();
        Canvas.OnScreen("Lower", -1).Spawn().Child("Panel").With(new Image());

        Assert.Equal(["Sign", "Name", "Panel", "Bar"], Interface.Collect().Select(item => item.Graphic.Node.Name));
    }

    [Fact]
    public void ADragScrollsAListInsteadOfClickingAndItsCellsAreReused()
    {
        var view = canvas.Child("List").Sized(400f, 400f).With(new Image { BlocksPointer = true }, new Mask());
        var list = view.Add(
            new ScrollList
            {
                Content = view.Child("Content"),
                CellLength = 100f,
                Cell = new Template(() => Button(new Node()).Node.Parent!),
            }
        );
        List<int> filled = [];
        list.Reload(100, (_, index) => filled.Add(index));
        // The pointer goes 39 × 30 = 1,170 units to the left, which brings cell 14, at 1,400 to
        // 1,500, into the 400 wide view.
        for (var i = 0; i < 40; i++, box.Step())
            Input.Press(Screen.Center - Vector2.UnitX * (50f + 30f * i));
        Input.Release();
        box.Step();

        Assert.Equal(0, clicks);
        Assert.Contains(14, filled);
        // Four or five cells of 100 show in 400, which leaves room for one spare.
        Assert.InRange(list.Content.ChildCount, 4, 6);
    }

    private Button Button(Node parent) => parent.BareButton("Button", 100f, 100f, () => clicks++);

    /// <summary>
    /// Press and release both come before a step is run, so a click shorter than a frame must still
    /// count.
    /// </summary>
    private void Click(Vector2 point)
    {
        Input.Press(point);
        Input.Release();
        box.Step(2);
    }
}
