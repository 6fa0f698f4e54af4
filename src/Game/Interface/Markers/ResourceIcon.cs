/*
 * Shows a resource's picture with a marker that follows the live price news. SetResource stores
 * the id first, because the news handlers compare each event's id with it, then sets the picture
 * and rebuilds the marker. From OnCreated on, the news manager's events also switch the marker.
 */
namespace Orvel.Game;

/// <summary>A resource's picture with a marker for news that raise or lower its price.</summary>
public class ResourceIcon : Component
{
    public required Image icon;
    public required Image notification;
    public required Sprite notificationSpriteUp;
    public required Sprite notificationSpriteDown;

    /// <summary>What the picture stands on, if that comes and goes with it.</summary>
    public SceneObject? frame;

    private readonly NewsEventModelManager news = Hub.Managers.NewsEventModelManager;
    private int resourceId = -1;

    public void SetResource(int resourceId)
    {
        this.resourceId = resourceId;
        SetResourceImage(resourceId);
        ShowLiveNews();
    }

    public void SetNewsEventNotification(NewsEventModel newsEventModel)
    {
        if (newsEventModel.resourceId == resourceId)
        {
            // Any type other than POSITIVE gets the down sprite.
            var isRise = newsEventModel.newsEventType == NewsEventType.POSITIVE;
            notification.Enabled = true;
            notification.Show(isRise ? notificationSpriteUp : notificationSpriteDown);
        }
    }

    public void RemoveNewsEventNotification(NewsEventModel newsEventModel)
    {
        if (newsEventModel.resourceId == resourceId)
        {
            notification.Enabled = false;
        }
    }

    public void SetVisible(bool visible)
    {
        icon.Enabled = visible;
        frame?.SetActive(visible);
        // Switches the object and leaves Enabled alone, as that records whether there is news, so
        // the marker comes back as the news left it.
        notification.SceneObject.SetActive(visible);
    }

    protected virtual void SetResourceImage(int resourceId) => icon.Sprite = Hub.ResourceSprite(resourceId);

    protected override void OnCreated()
    {
        ShowLiveNews();
        news.newsEventTriggeredEvent.AddListener(SetNewsEventNotification);
        news.newsEventRemovedEvent.AddListener(RemoveNewsEventNotification);
    }

    private void ShowLiveNews()
    {
        // Cleared first, since the loop only switches the marker on and the previous resource's
        // would stay. Of several matching events, the last sets the sprite.
        notification.Enabled = false;
        news.GetActiveNewsEvents().ForEach(SetNewsEventNotification);
    }
}
