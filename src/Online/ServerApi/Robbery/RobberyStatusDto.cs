using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>The last attempt on the player's trains, and how the player's own crews have fared.</summary>
public sealed class RobberyStatusDto
{
    [DataMember(Name = "tycoonStatusDto")] public TycoonStatusDto? TycoonStatusDto;
    [DataMember(Name = "banditCrewStatusDto")] public List<BanditCrewStatusDto>? BanditCrewStatusDto = [];

    public RobberyStatusDto()
    {
    }

    public RobberyStatusDto(RobberyStatusDto other)
        : this(other.TycoonStatusDto, other.BanditCrewStatusDto)
    {
    }

    public RobberyStatusDto(TycoonStatusDto? tycoonStatusDto, List<BanditCrewStatusDto>? banditCrewStatusDto)
    {
        TycoonStatusDto = tycoonStatusDto;
        BanditCrewStatusDto = banditCrewStatusDto;
    }
}
