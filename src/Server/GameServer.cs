namespace Orvel.Server;

/// <summary>A running game server, inside the game's process or on its own.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    private const int LargestBody = 256 * 1024;

    private readonly WebApplication web;
    private readonly World world;

    private GameServer(WebApplication web, World world)
    {
        this.web = web;
        this.world = world;
        Url = web.Urls.First();
    }

    /// <summary>The first address that it listens on, with the port that it was given.</summary>
    public string Url { get; }

    /// <summary>Ends once what fell due while the server was stopped is settled and calls are taken.</summary>
    /// <exception cref="ServerStartException">The address, the database or the maps cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var web = BuildHost(options);
        World? world = null;
        try
        {
            world = new World(options, web.Logger);
            await world.OpenAsync();
            web.Run(new Endpoints(world, web.Logger, web.Lifetime.ApplicationStopping).HandleAsync);
            await web.StartAsync();
            return new GameServer(web, world);
        }
        catch (Exception error)
        {
            await web.DisposeAsync();
            world?.Dispose();
            throw new ServerStartException(error);
        }
    });

    /// <summary>Ends once everything due by now is settled, for callers that move the clock by hand.</summary>
    public Task SettleAsync() => world.SettleAsync();

    public async ValueTask DisposeAsync()
    {
        await web.StopAsync().ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        world.Dispose();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    // The empty builder watches no files and scans no assemblies, which the player would have to wait for.
    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddEnvironmentVariables("ORVEL_");
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
        });
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
