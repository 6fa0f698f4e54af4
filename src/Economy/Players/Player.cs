namespace Orvel.Economy;

/// <summary>The player's saved record, shared by all regions.</summary>
internal sealed class Player
{
    public string? name;
    public int level = 1;
    public int netWorth;
    public List<int> regionsCompleted = [];
    public Dictionary<int, long> timeLastMoneyPickup = [];
    public bool isRobberyUnlocked;
    public bool isBanditCrew2Unlocked;
    public string? banditName;
}
