namespace Orvel.Platform;

/// <summary>How claiming a gift ended.</summary>
public enum GiftingClaimResultType
{
    Success = 0,
    AlreadyUsed = 1,
    ErrorOther = 2,
    Expired = 3,
    UnknownRedeemcode = 4,
    ErrorTimeout = 5,
    ErrorRpcError = 6,
    ErrorTransient = 7,
    ErrorMinVersion = 8,
}
