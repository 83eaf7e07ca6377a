/*
 * Sends real HTTP requests to a listener on this machine and checks what reaches the caller. Echo
 * answers in the background with the method, content type, X-Name header and body joined by bars,
 * so one string shows what was sent. Answers arrive only while the test steps its Sandbox, which
 * RunUntil does until its condition holds. Handler records the outcome and the thread of its
 * callback.
 */
using System.Net;
using System.Net.Sockets;
using WebRequest = Orvane.Network.WebRequest;

namespace ParcelLane.Tests.Foundation;

public sealed class WebRequestTests : IDisposable
{
    private readonly HttpListener server = new();
    private readonly string address = FreeAddress();

    public WebRequestTests()
    {
        server.Prefixes.Add(address);
        server.Start();
        // The loop runs unawaited beside the test. Closing the server in Dispose ends its pending
        // GetContextAsync with an exception, which stays in the discarded task.
        _ = Task.Run(Echo);
    }

    public void Dispose() => server.Close();

    [Fact]
    public void RequestsInFlightTogetherEachReachTheirOwnHandler()
    {
        using var game = new Sandbox();
        Handler[] handlers = [new(), new(), new(), new(), new(), new()];
        WebRequest.Get(address, handlers[0]);
        WebRequest.Put(address, "一", handlers[1]);
        WebRequest.Post(address, "二", handlers[2]);
        WebRequest.Get(address + "missing", handlers[3]);
        // Nothing listens at this second address, and the next request has no valid URL. Both must
        // report code 0, since no server answered.
        WebRequest.Get(FreeAddress(), handlers[4]);
        WebRequest.Get("no-scheme", handlers[5]);

        RunUntil(game, () => handlers.All(handler => handler.Heard is not null));

        Assert.Equal(
            [
                "GET|||",
                "PUT|application/octet-stream||一",
                "POST|application/json||二",
                "error 404",
                "error 0",
                "error 0",
            ],
            handlers.Select(handler => handler.Heard)
        );
        // Callbacks must run on the thread that steps the game, which is the test's own.
        Assert.All(handlers, handler => Assert.Equal(Environment.CurrentManagedThreadId, handler.Thread));
        Assert.Contains(
            game.Lines,
            line => line.StartsWith($"vantor web request with url : {address}missing 404\nFailed")
        );
    }

    [Theory]
    [InlineData("Team 7", "Team 7")]
    [InlineData("a/b", "")]
    [InlineData("a\r\nX-Other: b", "")]
    public void OnlyAPlainHeaderValueIsSent(string value, string received)
    {
        using var game = new Sandbox();
        WebRequest.requestHeader = ("X-Name", value);
        // A value with a slash or a line break is dropped while the request still goes out, so the
        // third field is empty. PutAsync sends JSON as its type, unlike Put with a handler.
        Assert.Equal($"PUT|application/json|{received}|{{}}", Answer(game, WebRequest.PutAsync(address, "{}")));
    }

    [Fact]
    public void TheChatHookPostsARecordAsJson()
    {
        using var game = new Sandbox();
        Assert.Equal(
            """POST|application/json||{"text":"hi"}""",
            Answer(game, ChatWebHook.Post(address, new { text = "hi" }))
        );
    }

    private static string Answer(Sandbox game, Task<WebExchange> request)
    {
        // Waiting by stepping comes first, because reading Result early would block the thread
        // that has to step the game.
        RunUntil(game, () => request.IsCompleted);
        return request.Result.Text;
    }

    /// <summary>
    /// Steps the game before each look at the condition, and fails the test after 20 seconds
    /// instead of hanging.
    /// </summary>
    private static void RunUntil(Sandbox game, Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Step();
                    return done();
                },
                TimeSpan.FromSeconds(20)
            )
        );

    private static string FreeAddress()
    {
        // Port 0 lets the system choose a free port. The probe is closed on return, which leaves
        // the port open for the server to take, or unanswered for the request that must fail.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    private async Task Echo()
    {
        while (server.IsListening)
        {
            var context = await server.GetContextAsync();
            var request = context.Request;
            var body = await new StreamReader(request.InputStream).ReadToEndAsync();
            // Only the root path succeeds; "missing" gets a 404 whose body is still the echo.
            context.Response.StatusCode = request.RawUrl == "/" ? 200 : 404;
            var echo = $"{request.HttpMethod}|{request.ContentType}|{request.Headers["X-Name"]}|{body}";
            context.Response.Close(System.Text.Encoding.UTF8.GetBytes(echo), willBlock: true);
        }
    }

    private sealed class Handler : AbstractWebRequestHandler
    {
        public string? Heard { get; private set; }
        public int Thread { get; private set; }

        public override void OnSuccess(WebExchange request) => Hear(request.Text);

        public override void OnError(WebExchange request)
        {
            base.OnError(request);
            Hear($"error {request.ResponseCode}");
        }

        /// <summary>
        /// The outcome is appended, not assigned, so a handler called twice would hold both texts
        /// and fail the comparison.
        /// </summary>
        private void Hear(string outcome) => (Heard, Thread) = (Heard + outcome, Environment.CurrentManagedThreadId);
    }
}
