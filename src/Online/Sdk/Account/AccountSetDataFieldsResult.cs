namespace Orvel.Platform;

/// <summary>How setting an account's fields ended.</summary>
public enum AccountSetDataFieldsResult
{
    Succeeded = 1,
    ErrorMalformedUsername = 2,
    ErrorMalformedPassword = 3,
    ErrorMalformedEmail = 4,
    ErrorEmailInUse = 5,
    ErrorNetwork = 6,
    ErrorOther = 7,
}
