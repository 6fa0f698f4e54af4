namespace Orvel.Platform;

/// <summary>How connecting to an account network ended.</summary>
public enum NetworkConnectResult
{
    Success = 1,
    UnknownError = 2,
    UserCancelled = 3,
    AuthenticationFailed = 4,
    Failed = 5,
    InvalidToken = 6,
    CoreUserForgotten = 7,
}
