namespace Orvel.Server;

/// <summary>The server's clock.</summary>
internal sealed record ServerTimeDto(long ServerTimeInMillis);
