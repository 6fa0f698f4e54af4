namespace Orvel.Server;

/// <summary>A top list, best first.</summary>
internal sealed record TopListDto(string Name, List<TopListItemDto> Items);
