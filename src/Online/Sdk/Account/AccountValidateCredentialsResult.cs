namespace Orvel.Platform;

/// <summary>Whether an e-mail address and a password belong together.</summary>
public enum AccountValidateCredentialsResult
{
    Valid = 1,
    WrongEmailOrPassword = 2,
    ErrorNetwork = 3,
    ErrorOther = 4,
}
