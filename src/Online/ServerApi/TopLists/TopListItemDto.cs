/*
 * Holds one ranked entry as plain fields, each bound to its serialized name, with constructors to
 * fill or copy it.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>One player's entry in a top list.</summary>
public sealed class TopListItemDto
{
    [DataMember(Name = "coreUserId")] public long CoreUserId;
    [DataMember(Name = "playerName")] public string? PlayerName;
    [DataMember(Name = "score")] public long Score;

    public TopListItemDto()
    {
    }

    /// <summary>
    /// The copy is independent, as its fields are two numbers and an immutable string.
    /// </summary>
    public TopListItemDto(TopListItemDto other)
        : this(other.CoreUserId, other.PlayerName, other.Score)
    {
    }

    public TopListItemDto(long coreUserId, string? playerName, long score)
    {
        CoreUserId = coreUserId;
        PlayerName = playerName;
        Score = score;
    }
}
