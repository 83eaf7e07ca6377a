using System.Text.Json;

namespace Orvane.Network;

/// <summary>Posts a JSON message to the hook address of a chat room.</summary>
public static class ChatWebHook
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static Task<WebExchange> Post(string hookUrl, string json)
    {
        WebRequest.requestHeader = ("Content-Type", WebRequest.JsonType);
        return WebRequest.PostAsync(hookUrl, json);
    }

    public static Task<WebExchange> Post<T>(string hookUrl, T message) =>
        Post(hookUrl, JsonSerializer.Serialize(message, Json));
}
