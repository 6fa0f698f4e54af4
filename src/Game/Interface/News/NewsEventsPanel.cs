/*
 * Keeps the cards in step with the news manager while the panel is enabled. OnEnabled subscribes
 * to news that comes and goes and then adds what is already active; OnDisabled unsubscribes and
 * discards the cards, so the next opening starts with free slots. In newsEvents, null marks a free
 * slot, and a card's index is also that of its anchor.
 */
namespace Orvel.Game;

/// <summary>Shows a card for each piece of market news, and follows the news while it is open.</summary>
public sealed class NewsEventsPanel : Panel
{
    public const int Slots = 2;

    /// <summary>
    /// Needs at least Slots entries, as the slot number indexes it directly.
    /// </summary>
    public required Transform[] anchors;
    public required Template<NewsEvent> NewsEventPrefab;

    private readonly NewsEventModelManager newsEventModelManager = Hub.Managers.NewsEventModelManager;
    private readonly NewsEvent?[] newsEvents = new NewsEvent?[Slots];

    public void AddNewsEvent(NewsEventModel newsEventModel)
    {
        // With both slots taken IndexOf gives -1 and the news gets no card. It does not wait for a
        // slot to come free.
        if (Array.IndexOf(newsEvents, null) is >= 0 and var slot)
        {
            var card = NewsEventPrefab.Instantiate(anchors[slot].SceneObject);
            card.Init(newsEventModel);
            newsEvents[slot] = card;
        }
    }

    public void RemoveNewsEvent(NewsEventModel newsEventModel) =>
        RemoveCards(card => card.newsEventModel == newsEventModel);

    protected override void OnEnabled()
    {
        newsEventModelManager.newsEventTriggeredEvent.AddListener(AddNewsEvent);
        newsEventModelManager.newsEventRemovedEvent.AddListener(RemoveNewsEvent);
        newsEventModelManager.GetActiveNewsEvents().ForEach(AddNewsEvent);
    }

    protected override void OnDisabled()
    {
        newsEventModelManager.newsEventTriggeredEvent.RemoveListener(AddNewsEvent);
        newsEventModelManager.newsEventRemovedEvent.RemoveListener(RemoveNewsEvent);
        RemoveCards(_ => true);
    }

    private void RemoveCards(Predicate<NewsEvent> which)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (newsEvents[slot] is { } card && which(card))
            {
                card.SceneObject.Discard();
                newsEvents[slot] = null;
            }
        }
    }
}
