namespace Orvel.Economy;

/// <summary>Keeps and saves the player's names, net worth, level and what the level has unlocked.</summary>
public sealed class PlayerManager
{
    /// <summary>The net worth at which each level begins; the last entry only ends the top level's band.</summary>
    private static readonly int[] LevelRequirements = [0, 50_000, 500_000, 1_000_000, 3_000_000, 5_000_000, 9_999_999];

    private static readonly int TopLevel = LevelRequirements.Length - 1;

    private readonly string fileName = SaveFile.PathOf("/player");
    private Player? player;

    public PlayerManager()
    {
        Logger.Log("player file " + fileName);
        player = SaveFile.Read<Player>(fileName);
        if (player is not null && (player.level < 1 || player.level > TopLevel))
        {
            throw new UnreadableFileException(
                fileName, new InvalidDataException($"{player.level} is not a player level."));
        }

        Logger.Log("HasPlayerName: " + HasPlayerName());
        PlayerNetWorthEventUpdatedEvent.AddListener(UpdatePlayerLevel);
    }

    public int RobberyUnlockLevel => 2;

    public int BanditCrew2UnlockLevel => 4;

    public PlayerNetWorthEvent PlayerNetWorthEventUpdatedEvent { get; } = new();

    public PlayerLeveledEvent OnPlayerLeveledEvent { get; } = new();

    private Player Record => player ?? throw new InvalidOperationException("The player has not been named yet.");

    private int LevelStart => Record.level > 0 ? LevelRequirements[Record.level - 1] : 0;

    public bool HasPlayerName() => player is not null;

    public string? GetPlayerName() => Record.name;

    /// <summary>Names the player; the first name also creates the record.</summary>
    public void SetPlayerName(string? name)
    {
        player ??= new Player();
        player.name = name;
        Save();
    }

    public bool HasBanditName() => player?.banditName is not null;

    public string? GetBanditName() => Record.banditName;

    public void SetBanditName(string? name)
    {
        if (player is null)
        {
            Logger.Log("No player created before setting bandit name!");
            return;
        }

        player.banditName = name;
        Save();
    }

    public int GetPlayerLevel() => Record.level;

    public int GetPlayerNetWorth() => Record.netWorth;

    /// <summary>The net worth earned inside the current level.</summary>
    public int GetCurrentProgressPlayerLevel() => Record.netWorth - LevelStart;

    /// <summary>The net worth between the start of the current level and the next.</summary>
    public int GetToNextPlayerLevel() => LevelRequirements[Record.level] - LevelStart;

    public void AddPlayerNetWorth(int netWorth)
    {
        Record.netWorth = int.CreateSaturating((long)Record.netWorth + netWorth);
        Save();
        PlayerNetWorthEventUpdatedEvent.Invoke(Record.netWorth);
    }

    /// <summary>Raises the level to the one that the given net worth has earned.</summary>
    public void UpdatePlayerLevel(int exp)
    {
        var level = Math.Min(Record.level, TopLevel);
        while (level < TopLevel && exp >= LevelRequirements[level])
        {
            level++;
        }

        if (level != Record.level)
        {
            // What a level-up pays is credited by its listeners, in the same write as the level.
            using var saves = SaveUnit.Begin();
            SetPlayerLevel(level);
            OnPlayerLeveledEvent.Invoke();
        }
    }

    public void SetPlayerLevel(int level)
    {
        Record.level = level;
        Record.isRobberyUnlocked |= level >= RobberyUnlockLevel;
        Record.isBanditCrew2Unlocked |= level >= BanditCrew2UnlockLevel;
        Save();
    }

    public bool IsRobberyUnlocked() => Record.isRobberyUnlocked;

    public void SetRobberyUnlocked(bool unlocked)
    {
        Record.isRobberyUnlocked = unlocked;
        Save();
    }

    public bool IsSecondBanditCrewUnlocked() => Record.isBanditCrew2Unlocked;

    public void SetBanditCrew2Unlocked(bool unlocked)
    {
        Record.isBanditCrew2Unlocked = unlocked;
        Save();
    }

    public bool IsRegionCompleted(int region) => Record.regionsCompleted.Contains(region);

    public void SetRegionCompled(int region)
    {
        Record.regionsCompleted.Add(region);
        Save();
    }

    public bool HasTimeLastMoneyPickup(int regionId) => Record.timeLastMoneyPickup.ContainsKey(regionId);

    public long GetTimeLastMoneyPickup(int regionId) => Record.timeLastMoneyPickup[regionId];

    public void SetTimeLastMoneyPickup(int regionId, long time)
    {
        Record.timeLastMoneyPickup[regionId] = time;
        Save();
    }

    private void Save() => SaveFile.Write(fileName, Record);
}
