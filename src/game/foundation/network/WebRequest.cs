using System.Text;

namespace Orvane.Network;

/// <summary>HTTP requests that run in the background and finish on the main thread.</summary>
public static class WebRequest
{
    public const string JsonType = "application/json";

    /// <summary>Sent with every request, if its value is only letters, digits and spaces.</summary>
    public static (string Name, string Value) requestHeader = ("", "");

    public static void Get(string url, IWebRequestHandler handler) => SendAndCache(new(HttpMethod.Get, url), handler);

    public static void Put(string url, string text, IWebRequestHandler handler) =>
        SendAndCache(new(HttpMethod.Put, url, Body(text, "application/octet-stream")), handler);

    public static void Post(string url, string text, IWebRequestHandler handler) =>
        SendAndCache(new(HttpMethod.Post, url, Body(text, JsonType)), handler);

    public static Task<WebExchange> GetAsync(string url) => SendAndCacheAsync(new(HttpMethod.Get, url));

    public static Task<WebExchange> PutAsync(string url, string text) =>
        SendAndCacheAsync(new(HttpMethod.Put, url, Body(text, JsonType)));

    public static Task<WebExchange> PostAsync(string url, string text) =>
        SendAndCacheAsync(new(HttpMethod.Post, url, Body(text, JsonType)));

    /// <summary>The handler travels with its own request, which is disposed once the handler has heard of it.</summary>
    public static async void SendAndCache(WebExchange request, IWebRequestHandler handler)
    {
        using var finished = await SendAndCacheAsync(request);
        if (finished.Error.Length == 0)
            handler.OnSuccess(finished);
        else
            handler.OnError(finished);
    }

    /// <summary>Answers the request whatever its outcome.</summary>
    public static async Task<WebExchange> SendAndCacheAsync(WebExchange request)
    {
        SetRequestHeader(request);
        await request.Send();
        return request;
    }

    public static void SetRequestHeader(WebExchange request)
    {
        var (name, value) = requestHeader;
        if (value.Length > 0 && value.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == ' '))
            request.Message.Headers.TryAddWithoutValidation(name, value);
    }

    private static ByteArrayContent Body(string text, string type) =>
        new(Encoding.UTF8.GetBytes(text)) { Headers = { ContentType = new(type) } };
}
