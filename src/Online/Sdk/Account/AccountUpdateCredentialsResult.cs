namespace Orvel.Platform;

/// <summary>How changing an account's credentials ended.</summary>
public enum AccountUpdateCredentialsResult
{
    Succeeded = 1,
    ErrorInvalidOrveldomAccount = 2,
    ErrorMalformedEmail = 3,
    ErrorMalformedPassword = 4,
    ErrorEmailInUse = 5,
    ErrorNetwork = 6,
    ErrorUnknown = 7,
}
