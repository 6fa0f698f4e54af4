using Orvel.Json;

namespace ServerApi;

/// <summary>One player's entry in a top list.</summary>
public sealed class TopListItemDto
{
    [JsonKey("coreUserId")] public long CoreUserId;
    [JsonKey("playerName")] public string? PlayerName;
    [JsonKey("score")] public long Score;

    public TopListItemDto()
    {
    }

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
