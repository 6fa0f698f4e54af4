namespace Orvel.Economy;

/// <summary>A city's list prices. Bids do not depend on them: those are drawn from each resource's own range.</summary>
public sealed class Market
{
    public List<ResourcePrice> resourcePrices = [.. Enumerable.Range(0, 10).Select(id => new ResourcePrice(id, 100))];
}
