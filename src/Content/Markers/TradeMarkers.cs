/*
 * Builds three markers on the frame from MarkerFrames.Marker, which supplies the edge arrow and
 * its tap. The two bids add a bubble through BidBubble, while the money pickup builds its own
 * touchable container. In each case the pictures and labels are made first, then handed to a
 * behaviour component, and last the tap is tied to that component. Each method returns the marker,
 * not the component.
 */
namespace Orvel.Content;

/// <summary>The markers of a sale: the bids of markets and factories, and the money that a delivery leaves.</summary>
internal static class TradeMarkers
{
    private static Sprite Selected => Sprite.Load("Markers/bid-selected");

    public static FloatingIcon SaleBid(SceneObject parent)
    {
        var marker = parent.Marker("Sale Bid", "green");
        marker.bubbleIcon.Picture("Icon", "Icons/sell", 38);
        var (button, cityName) = marker.BidBubble("sale");
        var bubble = button.SceneObject;
        // The trend picture and the change label are children of this pill, so moving or hiding it
        // takes them along.
        var news = bubble.Image("News", "Ui/pill").Sized(104, 32).At(Anchor.Top, 0, 24).SceneObject;
        var bid = bubble.Add(new SaleBid
        {
            cityName = cityName,
            bidButton = button,
            bidSelectedSprite = Selected,
            onscreenAmount = bubble.Label("Amount", "", Fonts.Heading, 126, 34).At(0, -6),
            newsEventBackground = news,
            newsEventMarker = news.Picture("Trend", null, 24).At(Anchor.Left, 9),
            newsEventFactor = news.Label("Change", "", Fonts.Light(16), 64, 22).At(11, 0),
            newsEventPositiveMarker = Sprite.Load("Icons/price-up"),
            newsEventNegativeMarker = Sprite.Load("Icons/price-down"),
        });
        // Wired last because the component needs the button and the button needs the component's
        // handler.
        button.OnTap(bid.OnTap);
        return marker;
    }

    public static FloatingIcon FactoryBid(SceneObject parent)
    {
        var marker = parent.Marker("Factory Bid", "blue");
        var (button, cityName) = marker.BidBubble("factory");
        var bubble = button.SceneObject;
        bubble.Picture("Factory", "Icons/factory", 36).At(Anchor.TopLeft, -16, 20);
        // The resource pictures start without a sprite, one in the bubble and one beside the edge
        // arrow, so both have to be filled when the resource is known.
        var bid = bubble.Add(new FactoryBid
        {
            cityName = cityName,
            bidButton = button,
            bidSelectedSprite = Selected,
            amount = bubble.Label("Amount", "", Fonts.Heading, 60, 34).Aligned(Anchor.Left).At(30, -6),
            onscreenResourceIcon = bubble.Picture("Resource", null, 34).At(-22, -7),
            offscreenResourceIcon = marker.bubbleIcon.Picture("Resource", null, 38),
        });
        button.OnTap(bid.OnTap);
        return marker;
    }

    public static FloatingIcon MoneyPickup(SceneObject parent)
    {
        var marker = parent.Marker("Money Pickup", "brass");
        // Shrinks the 64 wide icon to about 38, the width that the edge bubble expects.
        marker.bubbleIcon.Transform.LocalScale = new Vector3(0.6f);
        var container = marker.onScreenIcon.Element("Money", 76, 76).At(0, -8);
        container.Add(new HitArea());
        container.Add(new FlatBox { Size = new Vector2(24, 24) });
        var shine = container.Element("Shine");
        // The rays are 140 wide on a container of 76. Without this group they could catch taps
        // well outside it.
        shine.Add(new CanvasGroup { BlocksRays = false });
        // The sprites run from the lowest tier up: index 0 holds money-1 and index 2 holds
        // money-3.
        var pickup = container.Add(new MoneyPickup
        {
            containerGO = container,
            sourceGO = container,
            sunrayGO = shine.Picture("Rays", "Ui/rays", 140).SceneObject,
            backGlowGO = shine.Picture("Glow", "Ui/glow-gold", 60).SceneObject,
            onScreenIcon = container.Picture("Icon", null, 64),
            offScreenIcon = marker.bubbleIcon.Picture("Icon", null, 64),
            moneyAmountSprites = [.. Enumerable.Range(1, 3).Select(tier => Sprite.Load($"Icons/money-{tier}"))],
        });
        container.Touchable(pickup.OnTap);
        return marker;
    }
}
