namespace Orvel.Server;

/// <summary>A leg between two cities, with the times at which a train runs it.</summary>
internal sealed record RouteDto(
    int SourceCityId, long SourceCityDepartureTime, int TargetCityId, long TargetCityArrivalTime);
