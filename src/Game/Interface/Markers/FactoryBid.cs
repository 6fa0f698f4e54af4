namespace Orvel.Game;

/// <summary>A factory's bid: which input it wants, and how much of it.</summary>
public sealed class FactoryBid : BidIcon
{
    public required Label amount;
    public required Image offscreenResourceIcon;
    public required Image onscreenResourceIcon;

    public override void Init(City city, Order order)
    {
        base.Init(city, order);
        offscreenResourceIcon.Sprite = onscreenResourceIcon.Sprite = Hub.ResourceSprite(order.ResourcePrice.ResourceId);
        amount.Text = $"{order.Quantity}";
    }
}
