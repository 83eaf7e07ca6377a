/*
 * Lets callers of WebRequest learn an outcome: SendAndCache calls OnSuccess when the exchange's
 * Error is empty, otherwise OnError.
 */
namespace Orvane.Network;

/// <summary>Hears, on the main thread, how a request ended.</summary>
public interface IWebRequestHandler
{
    void OnSuccess(WebExchange request);

    void OnError(WebExchange request);
}

/// <summary>
/// Subclasses need to supply only OnSuccess; failures are logged unless OnError is overridden.
/// </summary>
public abstract class AbstractWebRequestHandler : IWebRequestHandler
{
    public abstract void OnSuccess(WebExchange request);

    public virtual void OnError(WebExchange request) =>
        Log.Error(
            $"vantor web request with url : {request.Url} {request.ResponseCode}\nFailed with message : \n{request.Error}"
        );
}
