using Orvel.Platform;
using ServerApi;

namespace Orvel.Game;

/// <summary>The server's three top lists as last fetched, one to a tab, with the player's own entry marked.</summary>
public sealed class TopList : Component
{
    /// <summary>A vertical stack whose spacing is the height of an entry.</summary>
    public required SceneObject playerListGO;

    /// <summary>An entry, with the children "Backing", "Rank", "PlayerName" and "PlayerScore".</summary>
    public required Template<SceneObject> playerEntryTemplate;
    public required Tab regionTab;
    public required Tab netWorthTab;
    public required Tab banditTab;
    public required Sprite playerEntryBacking;
    public required Sprite otherPlayerEntryBacking;

    /// <summary>Stands in for the entries of an empty list.</summary>
    public required SceneObject emptyNote;

    private readonly List<SceneObject> playerEntries = [];
    private long? coreUserId;
    private InputManager? input;

    public void LoadRegionTopList() => LoadTab(regionTab, TopListType.REGION_EARNINGS);

    public void LoadNetWorthTopList() => LoadTab(netWorthTab, TopListType.NET_WORTH);

    public void LoadBanditTopList() => LoadTab(banditTab, TopListType.ROBBERY_EARNINGS);

    public void LoadTopList(List<TopListItemDto> topListItems)
    {
        playerEntries.ForEach(entry => entry.Discard());
        playerEntries.Clear();
        playerEntries.AddRange(topListItems.Select((item, index) => CreateEntry(item, rank: index + 1)));
        emptyNote.SetActive(playerEntries.Count == 0);

        var layout = playerListGO.Require<StackLayout>();
        playerListGO.UiRect.Height = playerEntries.Count * layout.Spacing;
        layout.Arrange();
        playerListGO.GetInParents<ScrollView>()?.ScrollToStart();
    }

    public void ToggleVisible() => SceneObject.SetActive(!SceneObject.ActiveSelf);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnStarted()
    {
        coreUserId = OrvelSdk.Account.GetData(OrvelSdk.Account.GetCurrent())?.CoreUserId;
        input = Scene.Find<InputManager>();
        LoadRegionTopList();
    }

    // A tutorial that points at something would leave no way to close the list that covers it.
    protected override void OnFrame()
    {
        if (input is { IsNarrowed: true })
        {
            Hide();
        }
    }

    private void LoadTab(Tab chosen, TopListType type)
    {
        Audio.Post("SFXGenericButton");
        Array.ForEach([regionTab, netWorthTab, banditTab], tab => tab.SetSelected(tab == chosen));
        chosen.SceneObject.BringToFront();
        LoadTopList(Hub.Managers.TopListManager.GetTopList(type).Items ?? []);
    }

    private SceneObject CreateEntry(TopListItemDto item, int rank)
    {
        var entry = playerEntryTemplate.Instantiate(playerListGO);
        Part<Image>("Backing").Sprite = item.CoreUserId == coreUserId ? playerEntryBacking : otherPlayerEntryBacking;
        Part<Label>("Rank").Text = rank <= 3 ? $"<sprite name=\"medal-{rank}\">" : $"{rank}";
        Part<Label>("PlayerScore").Text = CurrencyFormatter.ToStr(item.Score, true);

        // Other players chose these names: neither tags nor line breaks in them may shape the list.
        Part<Label>("PlayerName").ShowPlain(item.PlayerName?.ReplaceLineEndings(" "));
        return entry;

        T Part<T>(string child) where T : class => RegionObjects.ChildOf(entry, child).Require<T>();
    }
}
