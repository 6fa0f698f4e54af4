namespace Orvel.Platform;

/// <summary>How asking for a password reminder ended.</summary>
public enum AccountOrveldomRetrievePasswordResult
{
    EmailSent = 1,
    EmptyEmail = 2,
    UnknownEmail = 3,
    NetworkError = 4,
    OtherError = 5,
}
