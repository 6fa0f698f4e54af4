namespace Orvel.Server;

/// <summary>One place of a top list.</summary>
internal sealed record TopListItemDto(long CoreUserId, string PlayerName, long Score);
