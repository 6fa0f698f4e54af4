namespace Orvel.Server;

/// <summary>The server could not start; the message is fit to show to whoever started it.</summary>
public sealed class ServerStartException(Exception cause, string? damagedFile = null) : Exception(
    damagedFile is null
        ? $"The game server could not start: {cause.Message}"
        : $"The game server could not start: its database {damagedFile} is damaged ({cause.Message})",
    cause)
{
    /// <summary>The database, when that is what could not be opened or read.</summary>
    public string? DamagedFile { get; } = damagedFile;
}
