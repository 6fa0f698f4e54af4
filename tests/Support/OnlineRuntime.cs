using Microsoft.Data.Sqlite;
using Orvel.Platform.Native;
using Orvel.Sdk;
using Orvel.Server;

namespace Orvel.Support;

/// <summary>
/// A <see cref="TestRuntime"/> with the real SDK and a real server behind it, all on its hand-driven clock. Every
/// request made in one frame is answered before the next.
/// </summary>
public sealed class OnlineRuntime : IDisposable
{
    private readonly TempFolder serverData = new();
    private ServerOptions options;
    private GameServer? server;

    public OnlineRuntime(params SceneDefinition[] scenes)
        : this(usual => usual, scenes)
    {
    }

    public OnlineRuntime(Func<ServerOptions, ServerOptions> adjust, params SceneDefinition[] scenes)
    {
        Engine = new TestRuntime(scenes) { BeforeFrame = SdkHost.WaitUntilIdle };
        options = adjust(new ServerOptions { DataFolder = serverData.Path, Clock = Engine.Clock, Random = new(1) });
        StartServer();
        Engine.Runtime.Host.ServerUrl = ServerUrl;
        SdkHost.Current = new SdkHost
        {
            DataFolder = Engine.Data.Path,
            Clock = Engine.Clock,
            RequestAttention = () => AttentionRequests++,
            Log = EngineLog.Message,
        };
        LibraryLoader.Register(SdkExports.LibraryName, SdkExports.Find);
    }

    public TestRuntime Engine { get; }

    public string ServerUrl => options.Urls;

    public string ServerFolder => options.DataFolder;

    /// <summary>How many local notifications have fallen due.</summary>
    public int AttentionRequests { get; private set; }

    /// <summary>Lets time pass without frames, and has the server settle what fell due in it.</summary>
    public void Jump(TimeSpan time)
    {
        SdkHost.WaitUntilIdle();
        Engine.Clock.Advance(time);
        server?.SettleAsync().GetAwaiter().GetResult();
    }

    /// <summary>Runs frames until something that a pushed message brings about; those travel in real time.</summary>
    public void StepUntil(Func<bool> arrived)
    {
        var giveUpAt = Environment.TickCount64 + 20_000;
        for (Engine.Step(); !arrived(); Engine.Step())
        {
            if (Environment.TickCount64 > giveUpAt)
            {
                throw new TimeoutException("What the test waits for never came about.");
            }

            Thread.Sleep(5);
        }
    }

    /// <summary>After the first time it listens on the same port again.</summary>
    public void StartServer()
    {
        server = GameServer.StartAsync(options).GetAwaiter().GetResult();
        options = options with { Urls = server.Url };
    }

    public List<string> ReadServerColumn(string query)
    {
        using var database = new SqliteConnection($"Data Source={ServerFolder}/server.db;Pooling=False");
        database.Open();
        using var command = new SqliteCommand(query, database);
        using var rows = command.ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row.GetString(0))];
    }

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    public void Dispose()
    {
        try
        {
            Engine.Dispose();
        }
        finally
        {
            LibraryLoader.Unregister(SdkExports.LibraryName);
            SdkHost.Current = null;
            StopServer();
            serverData.Dispose();
        }
    }
}
