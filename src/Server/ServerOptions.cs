namespace Orvel.Server;

/// <summary>How a <see cref="GameServer"/> is to run.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder for the database.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons; by default any free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public string MapsFolder { get; init; } = Path.Join(AppContext.BaseDirectory, "assets", "Maps");

    /// <summary>Whether computer-run tycoons take part.</summary>
    public bool HouseRivals { get; init; } = true;

    /// <summary>
    /// Whether a database that cannot be opened or read is moved aside, under a name that says so, for a new one;
    /// otherwise the server refuses to start.
    /// </summary>
    public bool SetAsideDamagedStore { get; init; }

    /// <summary>How much one player can make the server keep or send.</summary>
    public ServerLimits Limits { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The dice for robberies, never for keys. The server rolls them on a thread of its own.</summary>
    public Random Random { get; init; } = new();
}
