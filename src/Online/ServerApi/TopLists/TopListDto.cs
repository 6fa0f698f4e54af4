using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>One top list, in the order the server ranks it.</summary>
public sealed class TopListDto
{
    [DataMember(Name = "name")] public string? Name;
    [DataMember(Name = "items")] public List<TopListItemDto>? Items = [];

    public TopListDto()
    {
    }

    public TopListDto(TopListDto other)
        : this(other.Name, other.Items)
    {
    }

    public TopListDto(string? name, List<TopListItemDto>? items)
    {
        Name = name;
        Items = items;
    }
}
