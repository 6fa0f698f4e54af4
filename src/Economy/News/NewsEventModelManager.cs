/*
 * Holds the live news of the current region and tops it up to two pieces whenever
 * TriggerNewsEvents is called. That method first lets RemoveOldNewsEvents drop what has expired,
 * then draws replacements through GenerateRandomNewsEventModel, which picks a resource, a type, a
 * price factor and a duration. The cities to draw from are supplied from outside through
 * SetCityResources and AddCityResources and are not saved. Changes raise an event and mark the
 * list dirty, so a check that changes nothing writes no file. A change of region loads that
 * region's own list.
 */
namespace Orvel.Economy;

/// <summary>Keeps two pieces of news live in the current region, about resources the player's cities produce.</summary>
public sealed class NewsEventModelManager
{
    private const int MAX_NEWS_EVENTS = 2;
    private const int NO_OF_CITIES_REQUIRED = 2;
    private const int POSITIVE_TIME_MIN = 120;
    private const int POSITIVE_TIME_MAX = 240;
    private const int NEGATIVE_TIME_MIN = 300;
    private const int NEGATIVE_TIME_MAX = 600;

    /// <summary>With this few cities, two pieces of bad news would leave little worth selling.</summary>
    private const int FewCities = 3;

    public readonly NewsEventModelEvent newsEventTriggeredEvent = new();
    public readonly NewsEventModelEvent newsEventRemovedEvent = new();

    private readonly TimeManager timeManager;
    private readonly ResourceManager resourceManager;
    private readonly CurrentRegionManager currentRegionManager;
    private List<NewsEventModel> newsEventModels = [];
    private List<CityResources> cityResourcesArr = [];
    private bool isDirty;

    public NewsEventModelManager(
        TimeManager timeManager, ResourceManager resourceManager, CurrentRegionManager currentRegionManager)
    {
        this.timeManager = timeManager;
        this.resourceManager = resourceManager;
        this.currentRegionManager = currentRegionManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        Load();
    }

    /// <summary>
    /// Keeps the caller's list itself, so AddCityResources and RemoveCityResources change that list
    /// too.
    /// </summary>
    public void SetCityResources(List<CityResources> cities) => cityResourcesArr = cities;

    public void AddCityResources(CityResources city) => cityResourcesArr.Add(city);

    public void RemoveCityResources(CityResources city) =>
        cityResourcesArr.RemoveAll(listed => listed.CityId == city.CityId);

    /// <summary>
    /// Expired news is removed first, which can raise events and write the file. The answer is the
    /// live list and not a copy, so later triggers change it under the caller.
    /// </summary>
    public List<NewsEventModel> GetActiveNewsEvents()
    {
        RemoveOldNewsEvents();
        return newsEventModels;
    }

    /// <summary>Drops the news that has expired and answers the ids of the resources it was about.</summary>
    public List<int> RemoveOldNewsEvents()
    {
        var now = timeManager.getCurrentTimeInMillis();
        var resourceIds = new List<int>();

        // Listeners may ask for the live news, which comes back here; so the list is searched anew each time.
        while (newsEventModels.Find(news => news.validToTimestamp < now) is { } expired)
        {
            resourceIds.Add(expired.resourceId);
            newsEventModels.Remove(expired);
            isDirty = true;
            newsEventRemovedEvent.Invoke(expired);
        }

        SaveIfDirty();
        return resourceIds;
    }

    /// <summary>Replaces expired news with fresh news.</summary>
    public void TriggerNewsEvents()
    {
        // The expired ids are kept so that the draw below can avoid bringing the same resources
        // straight back.
        var expiredIds = RemoveOldNewsEvents();
        // With fewer than two cities nothing new is drawn, but news that is still live stays. This
        // also keeps the draw from running on an empty list, where MinBy would throw.
        if (cityResourcesArr.Count < NO_OF_CITIES_REQUIRED)
        {
            return;
        }

        while (newsEventModels.Count < MAX_NEWS_EVENTS)
        {
            var news = GenerateRandomNewsEventModel(expiredIds);
            // Added before the next draw, so that the second piece sees the first one's resource
            // and type.
            newsEventModels.Add(news);
            newsEventTriggeredEvent.Invoke(news);
            isDirty = true;
        }

        SaveIfDirty();
    }

    public NewsEventModel GenerateRandomNewsEventModel(List<int> invalidResourceIds)
    {
        // The draw compares three values in order, with false before true: in the news now, just
        // expired, then a random lot. If 4 is in the news, 7 has just expired and 9 is neither, 9
        // wins; with only 4 and 7 to choose from, 7 wins. Only the first resource of each city
        // takes part, so each city needs at least one.
        var resource = resourceManager.GetRequiredResource(DrawResourceId(invalidResourceIds));
        var type = DrawType();
        var isGood = type == NewsEventType.POSITIVE;
        var factor = isGood
            ? Rng.Range(resource.newsEventPositiveFactorMin, resource.newsEventPositiveFactorMax)
            : Rng.Range(resource.newsEventNegativeFactorMin, resource.newsEventNegativeFactorMax);
        var seconds = isGood
            ? Rng.Range(POSITIVE_TIME_MIN, POSITIVE_TIME_MAX)
            : Rng.Range(NEGATIVE_TIME_MIN, NEGATIVE_TIME_MAX);
        // The factor is rounded to one decimal, so 1.26 becomes 1.3. Seconds become milliseconds
        // to match the clock: 120 seconds add 120000.
        return new NewsEventModel
        {
            resourceId = resource.id,
            newsEventFactor = (float)Math.Round(factor, 1),
            validToTimestamp = timeManager.getCurrentTimeInMillis() + seconds * 1000L,
            newsEventType = type,
        };
    }

    public string GetFileName() => SaveFile.PathOf("/newsEvents", currentRegionManager.CurrentRegionId);

    public void Load()
    {
        if (SaveFile.Read<NewsEventList>(GetFileName()) is { } saved)
        {
            newsEventModels = saved.NewsEventModels;
        }
        else
        {
            // A region without a readable list starts with an empty one, which is written at once.
            Reset();
        }
    }

    public void Save()
    {
        SaveFile.Write(GetFileName(), new NewsEventList { NewsEventModels = newsEventModels });
        isDirty = false;
    }

    public void Reset()
    {
        newsEventModels = [];
        Save();
    }

    private void SaveIfDirty()
    {
        if (isDirty)
        {
            Save();
        }
    }

    /// <summary>A random city's resource; if it can be helped, not one in the news now or a moment ago.</summary>
    private int DrawResourceId(List<int> expiredIds) =>
        cityResourcesArr
            .Select(city => (Id: city.ResourceIds[0], Lot: Rng.Range(0f, 1f)))
            .MinBy(entry => (IsInTheNews(entry.Id), expiredIds.Contains(entry.Id), entry.Lot))
            .Id;

    private bool IsInTheNews(int resourceId) => newsEventModels.Exists(news => news.resourceId == resourceId);

    private NewsEventType DrawType()
    {
        // Bad news already live rules out a second piece while there are three cities or fewer;
        // from four on, both may be bad.
        var hasBadNews = newsEventModels.Exists(news => news.newsEventType == NewsEventType.NEGATIVE);
        if (hasBadNews && cityResourcesArr.Count <= FewCities)
        {
            return NewsEventType.POSITIVE;
        }

        return Rng.Range(0, 3) == 2 ? NewsEventType.NEGATIVE : NewsEventType.POSITIVE;
    }

    /// <summary>The resources of one city's plots, in plot order.</summary>
    public sealed class CityResources(int cityId, int[] resourceIds)
    {
        public int CityId { get; } = cityId;

        public int[] ResourceIds { get; } = resourceIds;

        public bool Contains(int resourceId) => ResourceIds.Contains(resourceId);
    }

    private sealed class NewsEventList
    {
        public List<NewsEventModel> NewsEventModels = [];
    }
}
