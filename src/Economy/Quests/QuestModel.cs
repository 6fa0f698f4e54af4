/*
 * Holds one quest's state and answers questions about it from its packages and the time passed in;
 * it reads no clock and saves nothing. QuestModelManager creates it, supplies the times and saves
 * after changes. Progress is not stored but counted from the packages' delivery times, so
 * SetPackageDelivered is what moves a quest towards completion.
 */
namespace Orvel.Economy;

/// <summary>A request to deliver some units of one resource, with the packages that carry them.</summary>
public sealed class QuestModel(
    int id,
    int questTemplateId,
    long startTimeInMillis,
    long endTimeInMillis,
    QuestModelPackage[] packages,
    bool isEndEventInvoked,
    int numResourcesToDeliver,
    string questTypeString,
    int resourceId,
    string name,
    string description,
    int[] dropPointIds)
{
    /// <summary>The start and end time of a quest that never expires.</summary>
    public const long NoTime = -1;

    public int Id = id;
    public int QuestTemplateId = questTemplateId;
    public string QuestTypeString = questTypeString;
    /// <summary>
    /// For a quest made from a template, this is the template's list, where
    /// QuestTemplate.RandomCity may stand in place of a city; GetDropPointIds gives the cities that
    /// the packages really go to.
    /// </summary>
    public int[] DropPointIds = dropPointIds;
    public long StartTimeInMillis = startTimeInMillis;
    public long EndTimeInMillis = endTimeInMillis;
    public int NumResourcesToDeliver = numResourcesToDeliver;
    public int ResourceId = resourceId;
    public QuestModelPackage[] Packages = packages;
    public bool IsEndEventInvoked = isEndEventInvoked;
    public string Name = name;
    public string Description = description;

    /// <summary>
    /// Matches the enum names exactly, case included, so after renaming a member, saved quests and
    /// templates with the old name would throw here.
    /// </summary>
    public static QuestType GetQuestType(string type) => type switch
    {
        nameof(QuestType.REGION) => QuestType.REGION,
        nameof(QuestType.CLOSED) => QuestType.CLOSED,
        _ => throw new ArgumentException($"Unknown quest type: {type}", nameof(type)),
    };

    public static string GetPackageId(int modelId, int packageIndex) => $"{modelId}:{packageIndex}";

    public QuestType GetQuestType() => GetQuestType(QuestTypeString);

    public int GetNumResourcesDelivered() => Packages.Sum(package => package.IsDelivered() ? package.Quantity : 0);

    public int GetNumPackagesDelivered() => Packages.Count(package => package.IsDelivered());

    /// <summary>
    /// Counts units, not packages: when 5 units are wanted, delivered packages of 2 and 3 complete
    /// the quest.
    /// </summary>
    public bool IsCompleted() => GetNumResourcesDelivered() >= NumResourcesToDeliver;

    public int[] GetDropPointIds() => [.. Packages.Select(package => package.DropPointId).Distinct()];

    public bool HasTimeWindow() => StartTimeInMillis != NoTime || EndTimeInMillis != NoTime;

    /// <summary>
    /// The end is exclusive: a quest from 1,000 to 5,000 is active at 4,999 but not at 5,000.
    /// </summary>
    public bool IsActive(long nowInMillis) =>
        !HasTimeWindow() || (StartTimeInMillis <= nowInMillis && nowInMillis < EndTimeInMillis);

    /// <summary>Records a delivery; false when it comes too late or the package is not this quest's.</summary>
    public bool SetPackageDelivered(string? packageId, long nowInMillis)
    {
        if (!IsActive(nowInMillis) || Array.Find(Packages, package => package.Id == packageId) is not { } delivered)
        {
            return false;
        }

        delivered.DeliveredTimeInMillis = nowInMillis;
        return true;
    }

    public void AddPackage(QuestModelPackage package)
    {
        package.Id = GetPackageId(Id, Packages.Length);
        // Builds a longer array, so an array read from Packages earlier lacks the new package.
        Packages = [.. Packages, package];
    }
}
