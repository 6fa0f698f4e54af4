namespace Orvel.Platform;

/// <summary>Whether an e-mail address already has an account.</summary>
public enum AccountQueryEmailAvailabilityResult
{
    Unused = 1,
    EmailExists = 2,
    Other = 3,
    ErrorNetwork = 4,
    ErrorOther = 5,
}
