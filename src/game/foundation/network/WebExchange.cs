namespace Orvane.Network;

/// <summary>One request and, once it has finished, its answer.</summary>
public sealed class WebExchange(HttpMethod method, string url, HttpContent? body = null) : IDisposable
{
    public string Url => url;
    public HttpRequestMessage Message { get; } = new(method, url) { Content = body };

    /// <summary>0 when no server answered.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>Empty on success.</summary>
    public string Error { get; private set; } = "";
    public byte[] Data { get; private set; } = [];
    public string Text => System.Text.Encoding.UTF8.GetString(Data);

    public void Dispose() => Message.Dispose();

    internal async Task Send()
    {
        try
        {
            using var response = await Device.Web.SendAsync(Message);
            ResponseCode = (int)response.StatusCode;
            Data = await response.Content.ReadAsByteArrayAsync();
            if (!response.IsSuccessStatusCode)
                Error = $"HTTP/{response.Version} {ResponseCode} {response.ReasonPhrase}";
        }
        // The last two are how the client refuses an address that is not a whole http one.
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or TaskCanceledException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            Error = exception.Message;
        }
    }
}
