namespace Orvel.Game;

/// <summary>What all kinds of bid icon have in common: the bidder's name on a button that chooses the bid.</summary>
public abstract class BidIcon : Component, IBid
{
    public required Label cityName;
    public required Button bidButton;
    public required Sprite bidSelectedSprite;

    public City city { get; private set; } = null!;

    public Order order { get; private set; } = null!;

    public void SetBidButtonEnabled(bool enabled) => bidButton.SetEnabled(enabled);

    public void SetBidSelected() => (bidButton.image.Sprite, bidButton.image.Color) = (bidSelectedSprite, Color.White);

    public void OnTap() => city.OnSelect();

    public virtual void Init(City city, Order order)
    {
        (this.city, this.order) = (city, order);
        cityName.Text = city.Name.ToUpperInvariant();
    }
}
