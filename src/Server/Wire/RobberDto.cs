namespace Orvel.Server;

/// <summary>A bandit crew lying in wait.</summary>
internal sealed record RobberDto(
    long CoreUserId, int BanditCrewId, int BanditCrewStrength, int RegionId, string Name, RouteDto RouteToRob);
