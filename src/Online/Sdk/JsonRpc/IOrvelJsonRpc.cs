using Orvel.Promises;

namespace Orvel.Platform;

/// <summary>Calls to the game server.</summary>
public interface IOrvelJsonRpc
{
    /// <summary>Resolves with the completion however the call ended; rejects only if the SDK refuses it.</summary>
    IPromise<EventJsonRpcInvokeCompleted> InvokeAsync(string method, string parameters);
}
