/*
 * Starts network requests in the SDK and turns its network events into C# events. A request method
 * passes the id from the native call to SdkRequest.Track, which subscribes a handler to the
 * matching completion event. When ProcessModuleEvent later raises that event, the handler with the
 * same id resolves its promise and unsubscribes. Promises and outside subscribers thus share the
 * same events.
 */
using Orvel.Platform.Native;
using Orvel.Promises;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelNetwork"/>
public sealed class OrvelNetwork : IOrvelNetwork, IOrvelEventProcessor
{
    public delegate void ConnectStartedDelegate(EventNetworkConnectStarted e);
    public delegate void ConnectCompletedDelegate(EventNetworkConnectCompleted e);
    public delegate void OrveldomLoginCompletedDelegate(EventNetworkOrveldomLoginCompleted e);
    public delegate void LogoutCompletedDelegate(EventNetworkLogoutCompleted e);
    public delegate void ConnectionStatusUpdatedDelegate(EventNetworkConnectionStatusUpdated e);

    public event ConnectStartedDelegate? OnConnectStarted;
    public event ConnectCompletedDelegate? OnConnectCompleted;
    public event OrveldomLoginCompletedDelegate? OnOrveldomLoginCompleted;
    public event LogoutCompletedDelegate? OnLogoutCompleted;
    public event ConnectionStatusUpdatedDelegate? OnConnectionStatusUpdated;

    /// <summary>
    /// The native call is evaluated first, as an argument, and a listener is added only if the id
    /// is not Refused. Each listener.Invoke makes a new delegate, but two made from the same
    /// listener compare equal, which is why the removal finds the one that was added.
    /// </summary>
    public IPromise<EventNetworkConnectCompleted> ConnectAsync(Network network) =>
        SdkRequest.Track<EventNetworkConnectCompleted>(
            NativeOrvelSdk.osdk_network_connect(network),
            "OrvelNetwork.ConnectAsync",
            listener => OnConnectCompleted += listener.Invoke,
            listener => OnConnectCompleted -= listener.Invoke);

    public NetworkConnectionStatus GetConnectionStatus() => NativeOrvelSdk.osdk_network_get_connection_status();

    public IPromise<EventNetworkOrveldomLoginCompleted> OrveldomLoginAsync(
        string? email, string? password, string? name, string? avatarurl) =>
        SdkRequest.Track<EventNetworkOrveldomLoginCompleted>(
            NativeOrvelSdk.osdk_network_orveldom_login(email, password, name, avatarurl),
            "OrvelNetwork.OrveldomLoginAsync",
            listener => OnOrveldomLoginCompleted += listener.Invoke,
            listener => OnOrveldomLoginCompleted -= listener.Invoke);

    /// <summary>
    /// Events whose type matches no case are ignored. Because of the ?. operator, e.Read runs only
    /// when the event has a subscriber.
    /// </summary>
    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventNetworkConnectStarted.Number:
                OnConnectStarted?.Invoke(e.Read<EventNetworkConnectStarted>());
                break;
            case EventNetworkConnectCompleted.Number:
                OnConnectCompleted?.Invoke(e.Read<EventNetworkConnectCompleted>());
                break;
            case EventNetworkOrveldomLoginCompleted.Number:
                OnOrveldomLoginCompleted?.Invoke(e.Read<EventNetworkOrveldomLoginCompleted>());
                break;
            case EventNetworkLogoutCompleted.Number:
                OnLogoutCompleted?.Invoke(e.Read<EventNetworkLogoutCompleted>());
                break;
            case EventNetworkConnectionStatusUpdated.Number:
                OnConnectionStatusUpdated?.Invoke(e.Read<EventNetworkConnectionStatusUpdated>());
                break;
        }
    }

    /// <summary>
    /// Clears the two events that requests subscribe to, which also drops outside subscribers to
    /// them. The other three events keep theirs.
    /// </summary>
    internal void ReleaseListeners()
    {
        OnConnectCompleted = null;
        OnOrveldomLoginCompleted = null;
    }
}
