namespace Orvel.Server;

/// <summary>The cargo of one wagon.</summary>
internal sealed record OrderDto(
    int PickupCityId, int BuyingCityId, int ResourceId, int Price, int Quantity, long PickupTime, long SellTime)
{
    // The game shifts its "unset" of -1 by its clock's error like any other time, so all of 1970 to 1985 means unset.
    private const long EarliestRealTime = 500_000_000_000;

    public bool IsAboardAt(long time) =>
        Quantity > 0
        && PickupTime >= EarliestRealTime && PickupTime <= time
        && (SellTime < EarliestRealTime || time < SellTime);

    public LootDto AsLoot() => new(int.CreateSaturating(Math.Max(0, (long)Price * Quantity)), ResourceId, Quantity);
}
