using System.Security.Cryptography;

namespace Orvel.Sdk;

/// <summary>The running library, from "osdk_init" to "osdk_term".</summary>
internal sealed class SdkClient : IDisposable
{
    /// <summary>What a request entry point answers when it does not accept the request.</summary>
    public const int Refused = -1;

    private static readonly TimeSpan FarewellTime = TimeSpan.FromSeconds(1);

    private readonly ServerConnection server;

    private SdkClient(SdkHost host, SdkSettings settings)
    {
        var install = Install.Load(host.DataFolder, host.ShowMessage);
        server = new ServerConnection(settings, install);
        Requests = new RequestQueue(host.RequestTimeout);
        Crashes = new CrashReports(server, Requests, Events, host.DataFolder);
        Account = new Account(server, Requests, Events, onConnected: Crashes.SendLeftovers);
        Rpc = new RpcCalls(server, Requests, Events);
        Messages = new MessageStream(server, Requests, Events, settings.MessageServer);
        Tracking = new Tracking(server, Requests, install.Id);
        Notifications = settings.NotificationsEnabled ? new LocalNotifications(host) : null;
    }

    public static SdkClient? Current { get; private set; }

    public EventQueue Events { get; } = new();

    public RequestQueue Requests { get; }

    public Account Account { get; }

    public RpcCalls Rpc { get; }

    public MessageStream Messages { get; }

    public Tracking Tracking { get; }

    public CrashReports Crashes { get; }

    public LocalNotifications? Notifications { get; }

    public static bool Start(ReadOnlySpan<InitParameter> parameters)
    {
        if (Current is not null || SdkHost.Current is not { } host)
        {
            return false;
        }

        try
        {
            Current = new SdkClient(host, SdkSettings.From(parameters));
            return true;
        }
        catch (Exception error)
            when (error is FormatException or IOException or UnauthorizedAccessException or CryptographicException)
        {
            SdkLog.Write(LogLevel.Error, $"Cannot start: {error.Message}");
            return false;
        }
    }

    public static bool Stop()
    {
        using var stopped = Current;
        Current = null;
        return stopped is not null;
    }

    public void Dispose()
    {
        // The last scores and tracking events get a moment to leave, but a dead server must not hold up quitting.
        Requests.WaitUntilIdle(FarewellTime);
        Notifications?.CancelAll();
        Messages.Dispose();
        Requests.Dispose();
        Account.Dispose();
        server.Dispose();
    }
}
