/*
 * Turns the command line into ServerOptions and runs a GameServer until it is told to stop. Main
 * only declares the options and hands them to RunAsync through the command's action, so arguments
 * that fail to parse start no server. What RunAsync returns becomes the exit code.
 */
using System.CommandLine;

namespace Orvel.Server;

/// <summary>The server on its own, for several players.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for the server's database.",
            Required = true,
        };
        var houseRivals = new Option<bool>("--house-rivals")
        {
            Description = "Whether computer-run tycoons take part.",
            DefaultValueFactory = _ => true,
        };

        var command = new RootCommand("The Orvel Freight game server.") { urls, dataDir, houseRivals };
        command.SetAction((given, stop) => RunAsync(
            new ServerOptions
            {
                Urls = given.GetRequiredValue(urls),
                DataFolder = given.GetRequiredValue(dataDir).FullName,
                HouseRivals = given.GetValue(houseRivals),
            },
            stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAsync(ServerOptions options, CancellationToken stop)
    {
        try
        {
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Listening on {server.Url}");
            // Cancelling stop ends this endless wait. With the exception suppressed the method
            // goes on to return 0, and the server is disposed on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException error)
        {
            // A failed start ends with its message alone and exit code 1.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
