namespace Orvel.Server;

/// <summary>Defence that a train has for a while.</summary>
internal sealed record ProtectionBoosterDto(long StartTime, long EndTime, int ProtectionValue);
