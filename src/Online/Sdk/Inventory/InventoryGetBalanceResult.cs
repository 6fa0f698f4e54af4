namespace Orvel.Platform;

/// <summary>How asking for a balance ended.</summary>
public enum InventoryGetBalanceResult
{
    Success = 1,
    ErrorUnknownCurrencyType = 2,
    ErrorOther = 3,
}
