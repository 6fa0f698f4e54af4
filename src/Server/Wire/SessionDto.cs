namespace Orvel.Server;

/// <summary>The answer to signing in: who the player is, and the key for their calls.</summary>
internal sealed record SessionDto(long CoreUserId, string SessionKey);
