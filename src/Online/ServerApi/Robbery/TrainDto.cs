using Orvel.Json;

namespace ServerApi;

/// <summary>One of the player's trains as the robbery service sees it.</summary>
public sealed class TrainDto
{
    [JsonKey("ownerCoreUserId")] public long OwnerCoreUserId;
    [JsonKey("tycoonName")] public string? TycoonName;
    [JsonKey("id")] public int Id;
    [JsonKey("trainTypeId")] public int TrainTypeId;
    [JsonKey("wagons")] public List<WagonDto> Wagons = [];
    [JsonKey("routes")] public List<RouteDto> Routes = [];
    [JsonKey("protectionValue")] public int ProtectionValue;
    [JsonKey("protectionBoosters")] public List<ProtectionBoosterDto> ProtectionBoosters = [];

    public TrainDto()
    {
    }

    public TrainDto(TrainDto other)
        : this(
            other.OwnerCoreUserId, other.TycoonName, other.Id, other.TrainTypeId, other.Wagons, other.Routes,
            other.ProtectionValue, other.ProtectionBoosters)
    {
    }

    public TrainDto(
        long ownerCoreUserId, string? tycoonName, int id, int trainTypeId, List<WagonDto> wagons, List<RouteDto> routes,
        int protectionValue, List<ProtectionBoosterDto> protectionBoosters)
    {
        OwnerCoreUserId = ownerCoreUserId;
        TycoonName = tycoonName;
        Id = id;
        TrainTypeId = trainTypeId;
        Wagons = wagons;
        Routes = routes;
        ProtectionValue = protectionValue;
        ProtectionBoosters = protectionBoosters;
    }
}
