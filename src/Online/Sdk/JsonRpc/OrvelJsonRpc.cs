using Orvel.Platform.Native;
using Orvel.Promises;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelJsonRpc"/>
public sealed class OrvelJsonRpc : IOrvelJsonRpc, IOrvelEventProcessor
{
    public delegate void InvokeCompletedDelegate(EventJsonRpcInvokeCompleted e);

    public event InvokeCompletedDelegate? OnInvokeCompleted;

    public IPromise<EventJsonRpcInvokeCompleted> InvokeAsync(string method, string parameters) =>
        SdkRequest.Track<EventJsonRpcInvokeCompleted>(
            NativeOrvelSdk.osdk_json_rpc_invoke(method, parameters),
            "OrvelJsonRpc.InvokeAsync",
            listener => OnInvokeCompleted += listener.Invoke,
            listener => OnInvokeCompleted -= listener.Invoke);

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        if (e.Type == EventJsonRpcInvokeCompleted.Number)
        {
            OnInvokeCompleted?.Invoke(e.Read<EventJsonRpcInvokeCompleted>());
        }
    }

    internal void ReleaseListeners() => OnInvokeCompleted = null;
}
