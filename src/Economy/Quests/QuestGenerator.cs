/*
 * Builds one CLOSED quest at a time from a template and the unlocked cities, and hands it to
 * QuestModelManager to store. TriggerQuest can be called over and over: it leaves at once unless
 * the pause is over, no CLOSED quest is active and a template fits. The deadline is the sum of the
 * packages' travel times plus a random margin.
 */
namespace Orvel.Economy;

/// <summary>Starts timed quests between random unlocked cities, one at a time.</summary>
public sealed class QuestGenerator(
    QuestModelManager questModelManager,
    TrainModelManager trainModelManager,
    ShortestPathManager shortestPathManager,
    TimeManager timeManager,
    RouteManager routeManager,
    QuestTemplateManager questTemplateManager)
{
    private const int MaxRandomDelayInMillis = 300_000;
    private const int MaxTrainSpeed = 100_000;

    /// <summary>
    /// Kept in memory only. At -1 the pause counts as over, so after a start just the active quests
    /// and the templates decide.
    /// </summary>
    private long nextStartTime = -1;

    public static long GetRandomDelay() => Rng.Range(0, MaxRandomDelayInMillis);

    public static int GetAndRemoveRandom(List<int> cityIds)
    {
        var cityId = cityIds[Rng.Range(0, cityIds.Count)];
        cityIds.Remove(cityId);
        return cityId;
    }

    public void TriggerQuest()
    {
        var now = timeManager.getCurrentTimeInMillis();
        if (!IsOkToStartNewQuest(now) || DrawTemplate() is not { } template)
        {
            return;
        }

        var packages = CreatePackages(template, routeManager.GetUnlockedCityIds());
        // The trips are added up as if made one after another. With now at 1,000,000, trips of
        // 60,000 and 90,000 and delays of 30,000 and 45,000, the quest ends at 1,180,000 and the
        // next may start at 1,225,000.
        var end = now + packages.Sum(GetDeliveryTime) + GetRandomDelay();
        nextStartTime = end + GetRandomDelay();
        questModelManager.CreateQuest(template, now, end, packages);
    }

    public bool IsOkToStartNewQuest(long now) =>
        now >= nextStartTime
        && questModelManager.GetActiveQuests(QuestType.CLOSED).Count == 0
        && DrawTemplate() is not null;

    /// <summary>How long the slowest train needs to carry the package.</summary>
    public long GetDeliveryTime(QuestModelPackage package) => TrainModel.GetTravelTime(
        shortestPathManager.GetShortestDistanceBetweenCities(package.SpawnPointId, package.DropPointId),
        GetTrainSpeed());

    /// <summary>
    /// The appended maximum caps faster trains and gives Min a value when there are no trains,
    /// where it would otherwise throw.
    /// </summary>
    public int GetTrainSpeed() =>
        trainModelManager.GetTrains().Select(train => train.DefaultTrainSpeed).Append(MaxTrainSpeed).Min();

    private static QuestModelPackage[] CreatePackages(QuestTemplate template, List<int> pool)
    {
        // Each random drop and each package's spawn point takes a city out of the pool, so drops
        // of [-1, 7] with 3 resources need 1 + 3 = 4 cities.
        var randomDrops = template.DropPointIds.Count(cityId => cityId == QuestTemplate.RandomCity);
        if (template.DropPointIds.Length == 0 || pool.Count < randomDrops + template.NumResources)
        {
            throw new InvalidDataException($"Quest template {template.Id} has too few cities to draw from.");
        }

        var drops = Array.ConvertAll(
            template.DropPointIds, cityId => cityId == QuestTemplate.RandomCity ? GetAndRemoveRandom(pool) : cityId);
        var packages = new QuestModelPackage[template.NumResources];
        for (var i = 0; i < packages.Length; i++)
        {
            // Packages take the drops in turn: 3 packages and 2 drops give the indexes 0, 1, 0.
            packages[i] = new QuestModelPackage(
                GetAndRemoveRandom(pool), drops[i % drops.Length], template.ResourceId, quantity: 1);
        }

        return packages;
    }

    private QuestTemplate? DrawTemplate() => questTemplateManager.GetQuestTemplateByUnlockedCities(
        QuestType.CLOSED, routeManager.GetUnlockedCityIds().Count);
}
