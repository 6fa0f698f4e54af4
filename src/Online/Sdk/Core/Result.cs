namespace Orvel.Platform;

/// <summary>Whether a call into the SDK worked.</summary>
public enum Result
{
    Success = 1,
    Error = 2,
}
