namespace Orvel.Economy;

/// <summary>A prize in money, with the purse it is meant for.</summary>
public sealed record PrizeModelMoney(OrvelCoinsManager orvelCoinsManager, int numCoins);
