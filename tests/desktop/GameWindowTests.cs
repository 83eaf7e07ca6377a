/*
 * Sends real mouse and key events with xdotool to a game window in the test's own process. The
 * constructor shows the window on the virtual display and finds its id. Each test then sends input
 * and calls RunUntil, which pumps events, steps the sandbox and presents until the expected change
 * is seen.
 */
using System.Diagnostics;

namespace ParcelLane.Tests.Desktop;

public sealed class GameWindowTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly Node canvas = Canvas.OnScreen("Canvas", 0).Spawn();
    private readonly VirtualDisplay display;
    private readonly GameWindow window;
    private readonly string id;

    public GameWindowTests(VirtualDisplay display)
    {
        this.display = display;
        display.Enter();
        window = new GameWindow();
        window.Show();
        id = display.Xdotool($"search --sync --onlyvisible --pid {Environment.ProcessId}");
    }

    public void Dispose()
    {
        window.Dispose();
        sandbox.Dispose();
    }

    [Theory]
    [InlineData(360, 640, 280, 120)]
    [InlineData(700, 320, 400, 60)]
    [InlineData(180, 500, 140, 150)]
    public void No_instant_click_is_lost_at_any_window_size(int width, int height, int x, int y)
    {
        var (clicks, button) = (0, new Button());
        button.Clicked += () => clicks++;
        canvas.Child("Button").Placed(300f, 600f).Sized(30f, 30f).With(new Image { BlocksPointer = true }, button);

        // Twenty left clicks come with no delay and may arrive in one pump; the right click at the
        // end must not count.
        display.Xdotool(
            $"windowmove {id} 0 0 windowsize --sync {id} {width} {height} mousemove --window {id} {x} {y} click --repeat 20 --delay 0 1 click 3"
        );

        RunUntil(() => clicks == 20);
        // Ten more steps give a surplus click the chance to show before the exact count is
        // checked.
        sandbox.Step(10);
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_field_takes_typed_text_and_the_game_hears_of_the_focus()
    {
        var field = canvas.Child("Field").Sized(400f, 100f).Add(new TextField(canvas.Add(new Label())));
        // Null until the first notice, so the last wait cannot pass without one.
        bool? focused = null;
        sandbox.World.FocusChanged += now => focused = now;
        display.Xdotool($"windowfocus --sync {id}");
        field.BeginEditing();
        window.PumpEvents();

        display.Xdotool("type Lanes");
        RunUntil(() => field.Text == "Lanes");
        // BackSpace turns Lanes into Lane, and Return ends the editing.
        display.Xdotool("key BackSpace Return");
        RunUntil(() => Interface.Editing is null);
        Assert.Equal("Lane", field.Text);

        display.Xdotool($"windowunmap {id}");
        RunUntil(() => focused == false);
    }

    private void RunUntil(Func<bool> done)
    {
        for (var clock = Stopwatch.StartNew(); !done(); window.Present())
        {
            Assert.True(window.PumpEvents() && clock.Elapsed < TimeSpan.FromSeconds(60));
            sandbox.Step();
        }
    }
}
