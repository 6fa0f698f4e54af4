namespace Orvel.Platform;

/// <summary>Why a service message no longer applies.</summary>
public enum ServiceMessageInvalidationReason
{
    Unknown = 0,
    Processed = 1,
    Expired = 2,
    Removed = 3,
    NewVersionReceived = 4,
    Reset = 5,
    TestGroupReassignment = 6,
    Killswitched = 7,
    TooManyMessages = 8,
    Purged = 9,
}
