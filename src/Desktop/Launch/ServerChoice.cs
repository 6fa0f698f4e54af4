using Orvel.Server;

namespace Orvel.Desktop;

/// <summary>The server that this run plays on: the one the player named, or else one inside this process.</summary>
internal sealed class ServerChoice : IDisposable
{
    private readonly string? namedUrl;
    private readonly Task<GameServer>? ownServer;

    /// <summary>A server of our own starts in the background, while the window opens.</summary>
    public ServerChoice(string? namedUrl, string dataFolder)
    {
        if (namedUrl is null)
        {
            // The game must start on its saves whatever became of the server's records.
            ownServer = GameServer.StartAsync(
                new ServerOptions { DataFolder = Path.Join(dataFolder, "server"), SetAsideDamagedStore = true });
        }
        else if (Uri.TryCreate(namedUrl, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
        {
            this.namedUrl = url.AbsoluteUri;
        }
        else
        {
            throw new LaunchException("The server's address must begin with http:// or https://.");
        }
    }

    public string WaitForUrl()
    {
        try
        {
            return namedUrl ?? ownServer!.GetAwaiter().GetResult().Url;
        }
        catch (ServerStartException error)
        {
            throw new LaunchException(error.Message, error);
        }
    }

    /// <summary>What the player is to be told about the server once it has started, if anything.</summary>
    public string? Notice => ownServer is { IsCompletedSuccessfully: true, Result.SetAsideStore: { } aside }
        ? "The records of the game's own server were damaged, so a new start was made for them: robberies, "
            + "bandit crews and top-list scores begin afresh. Your saved game is untouched.\n\n"
            + $"The damaged records are kept in:\n{aside}"
        : null;

    public void Dispose()
    {
        if (ownServer is not null && Task.WhenAny(ownServer).Result.IsCompletedSuccessfully)
        {
            ownServer.Result.Dispose();
        }
    }
}
