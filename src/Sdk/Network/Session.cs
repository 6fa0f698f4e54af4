namespace Orvel.Sdk;

/// <summary>The server's answer to signing in. Not a record, so that printing it cannot show the key.</summary>
internal sealed class Session
{
    public required long CoreUserId { get; init; }

    public required string SessionKey { get; init; }
}
