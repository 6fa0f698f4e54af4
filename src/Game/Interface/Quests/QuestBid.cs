namespace Orvel.Game;

/// <summary>The bid of a city that waits for a special delivery or for goods for the region's objective.</summary>
public sealed class QuestBid : BidIcon
{
    public required Image onscreenIcon;
    public required Image offscreenIcon;

    public override void Init(City city, Order order)
    {
        base.Init(city, order);
        onscreenIcon.Sprite = offscreenIcon.Sprite = Hub.ResourceSprite(order.ResourcePrice.ResourceId);
    }
}
