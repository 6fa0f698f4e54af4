namespace Orvel.Platform;

/// <summary>How crediting a currency ended.</summary>
public enum InventoryAddCurrencyResult
{
    Success = 1,
    Failure = 2,
}
