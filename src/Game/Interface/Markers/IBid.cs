namespace Orvel.Game;

/// <summary>The icon over a city that bids for the offered goods.</summary>
public interface IBid
{
    void SetBidButtonEnabled(bool enabled);

    void SetBidSelected();

    void OnTap();

    void Init(City city, Order order);
}
