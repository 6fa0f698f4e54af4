/*
 * Builds the two purple quest markers on the shared Marker base. Each shows its goods twice, once
 * in the on-screen part and once in the bubble, so its component holds both pictures and must keep
 * them in step.
 */
namespace Orvel.Content;

/// <summary>The purple markers that cities show for quests.</summary>
public static class QuestTemplates
{
    /// <summary>A package that waits for a train, and the arrow that leads to it from beyond the edge.</summary>
    public static QuestIcon Icon(SceneObject parent)
    {
        var marker = parent.Marker("Quest Package", "purple");
        marker.headroom = 80;
        // The pin is made before the component because it carries the icon, and it becomes the
        // button only afterwards, since the tap needs the component's StartDelivery.
        var pin = marker.onScreenIcon.Image("Pin", "Markers/pin-purple").At(Anchor.Bottom).SceneObject;
        var package = marker.onScreenIcon.Add(new QuestIcon
        {
            icon = pin.Picture("Icon", null, 42).At(0, 8),
            scale = 1.15f,
            marker = marker,
            offscreenIcon = marker.bubbleIcon.Picture("Goods", null, 38),
        });
        pin.Require<Image>().AsButton().OnTap(package.StartDelivery);
        return package;
    }

    /// <summary>
    /// Returns the marker, whereas Icon returns its quest component. The QuestBid sits on the
    /// button's own object, below the marker.
    /// </summary>
    public static FloatingIcon Bid(SceneObject parent)
    {
        var marker = parent.Marker("Quest Bid", "purple");
        var (button, cityName) = marker.BidBubble("quest");
        var bubble = button.SceneObject;
        bubble.Picture("Quest", "Icons/quest", 36).At(Anchor.TopLeft, -16, 20);
        var bid = bubble.Add(new QuestBid
        {
            cityName = cityName,
            bidButton = button,
            bidSelectedSprite = Sprite.Load("Markers/bid-selected"),
            onscreenIcon = bubble.Picture("Goods", null, 38).At(0, -8),
            offscreenIcon = marker.bubbleIcon.Picture("Goods", null, 38),
        });
        button.OnTap(bid.OnTap);
        return marker;
    }
}
