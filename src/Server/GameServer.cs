namespace Orvel.Server;

/// <summary>A running game server, inside the game's process or on its own.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    private const int LargestBody = 256 * 1024;

    private readonly WebApplication web;
    private readonly World world;

    private GameServer(WebApplication web, World world, string? setAsideStore)
    {
        this.web = web;
        this.world = world;
        Url = web.Urls.First();
        SetAsideStore = setAsideStore;
    }

    /// <summary>The first address that it listens on, with the port that it was given.</summary>
    public string Url { get; }

    /// <summary>Where the damaged database was moved to before this server began a new one, if it did.</summary>
    public string? SetAsideStore { get; }

    /// <summary>Ends once what fell due while the server was stopped is settled and calls are taken.</summary>
    /// <exception cref="ServerStartException">The address, the database or the maps cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var web = BuildHost(options);
        World? world = null;
        try
        {
            string? setAside = null;
            try
            {
                world = await OpenWorldAsync(options, web.Logger);
            }
            catch (Exception error) when (options.SetAsideDamagedStore && Store.IsDamage(error))
            {
                setAside = Store.SetAside(options.DataFolder, options.Clock.GetUtcNow());
                web.Logger.LogError(error, "The database was damaged; it is kept as {File} and a new one begun", setAside);
                world = await OpenWorldAsync(options, web.Logger);
            }

            web.Run(new Endpoints(world, web.Logger, web.Lifetime.ApplicationStopping).HandleAsync);
            await web.StartAsync();
            return new GameServer(web, world, setAside);
        }
        catch (Exception error)
        {
            await web.DisposeAsync();
            world?.Dispose();
            throw new ServerStartException(error, Store.IsDamage(error) ? Store.PathIn(options.DataFolder) : null);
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

    private static async Task<World> OpenWorldAsync(ServerOptions options, ILogger log)
    {
        var world = new World(options, log);
        try
        {
            await world.OpenAsync();
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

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
