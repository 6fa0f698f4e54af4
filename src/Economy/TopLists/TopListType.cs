namespace Orvel.Economy;

/// <summary>The kinds of top list. A list's name on the server begins with its member's name.</summary>
public enum TopListType
{
    REGION_EARNINGS = 0,
    NET_WORTH = 1,
    ROBBERY_EARNINGS = 2,
    UNKNOWN = 3,
}
