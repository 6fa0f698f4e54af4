namespace Orvel.Platform;

/// <summary>How refreshing the balances ended.</summary>
public enum InventoryRefreshBalanceResult
{
    Success = 1,
    Failure = 2,
}
