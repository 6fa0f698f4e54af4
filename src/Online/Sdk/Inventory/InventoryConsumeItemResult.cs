namespace Orvel.Platform;

/// <summary>How using up an item ended.</summary>
public enum InventoryConsumeItemResult
{
    Success = 1,
    ErrorItemNotInInventory = 2,
    ErrorTooFewLeft = 3,
    ErrorNotConsumable = 4,
    ErrorNetworkError = 5,
    ErrorOther = 6,
}
