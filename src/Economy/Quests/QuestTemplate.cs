namespace Orvel.Economy;

/// <summary>The packaged description that quests are made from.</summary>
public sealed class QuestTemplate(
    int id,
    int cityMinimum,
    int[] dropPointIds,
    int numResources,
    int resourceId,
    int prize,
    string questType,
    string name,
    string description)
{
    /// <summary>In <see cref="DropPointIds"/>: any unlocked city.</summary>
    public const int RandomCity = -1;

    public int Id = id;
    public int CityMinimum = cityMinimum;
    public int[] DropPointIds = dropPointIds;
    public int NumResources = numResources;
    public int ResourceId = resourceId;
    public int Prize = prize;
    public string QuestType = questType;
    public string Name = name;
    public string Description = description;
}
