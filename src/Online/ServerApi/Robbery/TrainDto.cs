/*
 * Bundles a train for the robbery service: its owner, wagons, legs and protection.
 * RobberyApi.UpdateTrain sends one for a region, and GetTrains returns a list of them. The base
 * protection and the timed boosters are kept apart, and nothing here adds them up.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>One of the player's trains as the robbery service sees it.</summary>
public sealed class TrainDto
{
    [DataMember(Name = "ownerCoreUserId")] public long OwnerCoreUserId;
    [DataMember(Name = "tycoonName")] public string? TycoonName;
    [DataMember(Name = "id")] public int Id;
    [DataMember(Name = "trainTypeId")] public int TrainTypeId;
    /// <summary>
    /// The three lists start out empty, so a train from the parameterless constructor can be filled
    /// without null checks.
    /// </summary>
    [DataMember(Name = "wagons")] public List<WagonDto> Wagons = [];
    [DataMember(Name = "routes")] public List<RouteDto> Routes = [];
    [DataMember(Name = "protectionValue")] public int ProtectionValue;
    [DataMember(Name = "protectionBoosters")] public List<ProtectionBoosterDto> ProtectionBoosters = [];

    public TrainDto()
    {
    }

    /// <summary>
    /// Hands over the lists themselves, so adding a wagon to the copy adds it to the source too.
    /// </summary>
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
