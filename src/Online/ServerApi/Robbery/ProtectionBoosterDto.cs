/*
 * Describes one entry of TrainDto.ProtectionBoosters as a time span with a protection value. The
 * constructors store the two times as given, without comparing them.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>A timed protection booster of a train; times are on the device clock.</summary>
public sealed class ProtectionBoosterDto
{
    [DataMember(Name = "startTime")] public long StartTime;
    [DataMember(Name = "endTime")] public long EndTime;
    [DataMember(Name = "protectionValue")] public int ProtectionValue;

    public ProtectionBoosterDto()
    {
    }

    /// <summary>
    /// Copies three numbers, so the two boosters stay independent of each other.
    /// </summary>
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
