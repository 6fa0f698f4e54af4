namespace Orvel.Platform;

/// <summary>How changing a Zefo password ended.</summary>
public enum ZefoChangePasswordResult
{
    Successful = 0,
    DataInvalid = 1,
    HttpRequestFailed = 2,
    MalformedResponse = 3,
    Unauthorized = 4,
    Unknown = 5,
}
