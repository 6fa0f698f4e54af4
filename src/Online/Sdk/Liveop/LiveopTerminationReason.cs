namespace Orvel.Platform;

/// <summary>Why a live event ended.</summary>
public enum LiveopTerminationReason
{
    Unknown = 0,
    Expired = 1,
    Removed = 2,
}
