/*
 * Turns score events into server entries and caches the lists that come back. A registered
 * handler's event leads to SaveScore, which finds the handler by type, sends the score under the
 * list and entrant names drawn from it, and then requests that list again. FetchTopLists asks for
 * the lists of the handlers registered by then, so registration has to come first. Answers arrive
 * through callbacks, and GetTopList reads only what these have stored.
 */
using ServerApi;

namespace Orvel.Economy;

/// <summary>Sends the player's scores to the server and keeps the last copy of each kind of top list.</summary>
public sealed class TopListManager(TopListApi topListApi, PlayerManager playerManager)
{
    private readonly List<ITopListHandler> topListHandlers = [];
    /// <summary>
    /// Keyed by type alone, so a list fetched for another region replaces the one before it.
    /// </summary>
    private readonly Dictionary<TopListType, TopListDto> topLists = [];

    /// <summary>The lists that the latest preload still waits for; null before the first.</summary>
    private HashSet<string>? awaitedLists;

    /// <summary>True once every request of the latest preload has been answered or has failed.</summary>
    public bool FetchDone => awaitedLists is { Count: 0 };

    /// <summary>
    /// The prefix match undoes GetTopListName: REGION_EARNINGS_3 gives REGION_EARNINGS. It needs
    /// member names of which none begins with another; a name that matches none gives UNKNOWN.
    /// </summary>
    public static TopListType GetTopListTypeByName(string name) =>
        Enum.GetValues<TopListType>()
            .FirstOrDefault(type => name.StartsWith($"{type}", StringComparison.Ordinal), TopListType.UNKNOWN);

    public static string GetTopListName(ITopListHandler handler) =>
        handler.GetTopListNameSuffix() is { Length: > 0 } suffix
            ? $"{handler.GetTopListType()}_{suffix}"
            : $"{handler.GetTopListType()}";

    public void RegisterHandler(ITopListHandler handler)
    {
        topListHandlers.Add(handler);
        handler.OnScoreUpdatedEvent.AddListener(SaveScore);
    }

    public ITopListHandler? GetTopListHandler(TopListType type) =>
        topListHandlers.Find(handler => handler.GetTopListType() == type);

    /// <summary>The list as last fetched, or an empty one.</summary>
    public TopListDto GetTopList(TopListType type)
    {
        if (topLists.TryGetValue(type, out var list))
        {
            return list;
        }

        Logger.LogError($"FAILED TO GET TOPLIST {type}!");
        return new TopListDto(nameof(TopListType.UNKNOWN), []);
    }

    public void SaveScore(TopListType topListType, int score)
    {
        if (score == 0)
        {
            return;
        }

        if (GetTopListHandler(topListType) is not { } handler)
        {
            Logger.LogError($"Unknown top list {topListType}!");
            return;
        }

        // Without a player name there is nobody to enter, so the score is dropped and not kept for
        // later.
        if (EntrantName(handler) is { } entrant)
        {
            var listName = GetTopListName(handler);
            topListApi.SaveScore(listName, entrant, score);
            FetchTopList(listName);
        }
    }

    public void OnCurrentUserLoaded() => FetchTopLists();

    public void FetchTopLists()
    {
        var names = topListHandlers.ConvertAll(GetTopListName);
        // Each preload gets its own set, filled before the first request, and its callbacks hold
        // on to that set. A late answer to an earlier preload therefore cannot tick off a name in
        // this one.
        awaitedLists = [.. names];
        foreach (var name in names)
        {
            Fetch(name, awaitedLists);
        }
    }

    public void FetchTopList(string topListName) => Fetch(topListName, preload: null);

    private static void OnFetchTopListError(Exception error) => Logger.LogError("FAILED TO LOAD TOPLIST!");

    private string? EntrantName(ITopListHandler handler)
    {
        if (!playerManager.HasPlayerName())
        {
            return null;
        }

        return handler.UseBanditCrewName() ? playerManager.GetBanditName() : playerManager.GetPlayerName();
    }

    private void Fetch(string name, HashSet<string>? preload)
    {
        var request = topListApi.GetToplist(name);
        request.Then(list =>
        {
            if (list?.Name is { } answeredName)
            {
                // The list is stored before its name is ticked off, so that it can be read once
                // FetchDone turns true. The requested name is removed, since that is what the set
                // holds.
                OnFetchTopListDone(answeredName, list);
                preload?.Remove(name);
            }
        });
        request.Catch(error =>
        {
            OnFetchTopListError(error);
            preload?.Remove(name);
        });
    }

    private void OnFetchTopListDone(string name, TopListDto list)
    {
        var type = GetTopListTypeByName(name);
        if (type == TopListType.UNKNOWN)
        {
            return;
        }

        // A list without items becomes an empty one, which the row listing below and later readers
        // can walk through.
        list.Items ??= [];
        topLists[type] = list;
        var rows = string.Concat(list.Items.Select(item => $"{item.PlayerName}: {item.Score}\n"));
        Logger.Log($"{name} Toplist\n-------\n{rows}\n\n");
    }
}
