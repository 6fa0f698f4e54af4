namespace Orvel.Platform;

/// <summary>Whether the player may claim a gift.</summary>
public enum GiftingCheckClaimGiftAllowedResult
{
    Success = 0,
    Denied = 1,
    NetworkError = 2,
}
