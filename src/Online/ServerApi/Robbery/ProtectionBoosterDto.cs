using Orvel.Json;

namespace ServerApi;

/// <summary>A timed protection booster of a train; times are on the device clock.</summary>
public sealed class ProtectionBoosterDto
{
    [JsonKey("startTime")] public long StartTime;
    [JsonKey("endTime")] public long EndTime;
    [JsonKey("protectionValue")] public int ProtectionValue;

    public ProtectionBoosterDto()
    {
    }

    public ProtectionBoosterDto(ProtectionBoosterDto other)
        : this(other.StartTime, other.EndTime, other.ProtectionValue)
    {
    }

    public ProtectionBoosterDto(long startTime, long endTime, int protectionValue)
    {
        StartTime = startTime;
        EndTime = endTime;
        ProtectionValue = protectionValue;
    }
}
