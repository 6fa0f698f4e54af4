/*
 * Carries a train's data and derives its defence at a given time.
 */
namespace Orvel.Server;

/// <summary>A travelling train as its owner publishes it.</summary>
internal sealed record TrainDto(
    long OwnerCoreUserId,
    int Id,
    int TrainTypeId,
    List<WagonDto> Wagons,
    List<RouteDto> Routes,
    int ProtectionValue,
    List<ProtectionBoosterDto> ProtectionBoosters,
    string? TycoonName = null)
{
    public int DefenceAt(long time)
    {
        // A booster from 100 to 200 counts at 100 but not at 200; overlapping ones add up.
        var boost = ProtectionBoosters
            .Where(booster => booster.StartTime <= time && time < booster.EndTime)
            .Sum(booster => (long)booster.ProtectionValue);
        // Added as long, so a total beyond int's range is clamped, not wrapped.
        return int.CreateSaturating(ProtectionValue + boost);
    }
}
