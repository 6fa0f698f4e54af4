/*
 * Signs in to the server as the installation's single account and gives native code its state.
 * Connect and RequestCurrent queue their work and return a request id; the outcome follows as an
 * event with the same id. A queued connect ends in Complete, which settles the status, posts the
 * event and, on success, calls onConnected. The gate guards status, since a request may complete
 * on another thread than the one that reads it.
 */
namespace Orvel.Sdk;

/// <summary>The one account of this installation: connecting to it and reading its record.</summary>
internal sealed class Account(ServerConnection server, RequestQueue requests, EventQueue events, Action onConnected)
    : IDisposable
{
    private const int NoAccount = 0;
    private const int OnlyAccount = 1;
    private const int NoRequest = -1;

    private readonly NativeArena record = new();
    private readonly Lock gate = new();
    private ConnectionStatus status = Disconnected;

    public static ConnectionStatus Disconnected => Settled(ConnectionState.Disconnected, Network.Unknown);

    public ConnectionStatus Status
    {
        get
        {
            lock (gate)
            {
                return status;
            }
        }
    }

    public int CurrentId => server.Session is null ? NoAccount : OnlyAccount;

    public int Connect(Network network)
    {
        // Held across both steps, or a quick answer could be overwritten by "connecting".
        lock (gate)
        {
            var id = requests.Add("Connecting", SignInAsync, (id, _) => Complete(id, network, null));
            // A refused request leaves the status as it was, or it would show "connecting" with no
            // request behind it.
            if (id != SdkClient.Refused)
            {
                status = new ConnectionStatus(ConnectionState.Connecting, status.Network, id, network);
            }

            return id;
        }

        // Any other network completes with no session, which is reported as failed without asking
        // the server.
        async Task SignInAsync(int id, CancellationToken cancel) =>
            Complete(id, network, network == Network.Orveldom ? await server.SignInAsync(cancel) : null);
    }

    public int RequestCurrent()
    {
        return requests.Add("Loading the account", LoadAsync, (id, _) => Report(id, Result.Error));

        async Task LoadAsync(int id, CancellationToken cancel)
        {
            await server.EnsureSessionAsync(cancel);
            Report(id, Result.Success);
        }

        void Report(int id, Result result) =>
            events.Post(EventType.CurrentAccountLoaded, _ => new RequestCompleted(id, result));
    }

    /// <returns>The account's record, valid until the next call, or NULL.</returns>
    public nint DataOf(int accountId)
    {
        if (accountId != OnlyAccount || server.Session is not { } session)
        {
            return 0;
        }

        // Frees the record of the last call, so the arena holds one account record at a time,
        // however often this is called.
        record.Dispose();
        var unnamed = record.Text("");
        return record.Record(new AccountData(OnlyAccount, session.CoreUserId, 0, unnamed, unnamed, unnamed));
    }

    public void Dispose() => record.Dispose();

    private static ConnectionStatus Settled(ConnectionState state, Network network) =>
        new(state, network, NoRequest, Network.Unknown);

    private void Complete(int id, Network network, Session? session)
    {
        // The status changes before the event is posted, so a caller that handles the event does
        // not still read "connecting" from this request.
        lock (gate)
        {
            status = session is null
                ? Settled(ConnectionState.Error, Network.Unknown)
                : Settled(ConnectionState.Connected, network);
        }

        var result = session is null ? ConnectResult.Failed : ConnectResult.Success;
        events.Post(
            EventType.ConnectCompleted,
            memory => new ConnectCompleted(
                id, network, result, session?.CoreUserId ?? 0, memory.Text(session?.SessionKey)));
        // Runs outside the lock, so onConnected does not hold up readers of Status.
        if (session is not null)
        {
            onConnected();
        }
    }
}
