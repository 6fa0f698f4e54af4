namespace Orvel.Server;

/// <summary>A player's standing as a target and as a bandit.</summary>
internal sealed record RobberyStatusDto(
    TycoonStatusDto? TycoonStatusDto, List<BanditCrewStatusDto> BanditCrewStatusDto);
