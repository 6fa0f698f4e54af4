namespace Orvel.Platform;

/// <summary>How a login by e-mail address and password ended.</summary>
public enum NetworkOrveldomLoginResult
{
    Success = 1,
    UserCancelled = 2,
    AuthenticationFailed = 3,
    ConnectFailed = 4,
    NetworkError = 5,
    UnknownError = 6,
}
