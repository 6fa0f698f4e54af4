namespace Orvel.Economy;

/// <summary>One city's offer for the goods in a storage.</summary>
public sealed class BidModel(
    int cityId, ResourcePrice price, int quantity, int sellingCityId, NewsEventModel? newsEventModel)
{
    public int CityId = cityId;
    public ResourcePrice Price = price;
    public int Quantity = quantity;
    public int SellingCityId = sellingCityId;
    public NewsEventModel? NewsEventModel = newsEventModel;
}
