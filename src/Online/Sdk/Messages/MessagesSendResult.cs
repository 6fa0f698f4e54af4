namespace Orvel.Platform;

/// <summary>How sending a message ended.</summary>
public enum MessagesSendResult
{
    Success = 1,
    Cancel = 2,
    Error = 3,
}
