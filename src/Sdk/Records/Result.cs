namespace Orvel.Sdk;

/// <summary>Whether a call or a request succeeded.</summary>
internal enum Result
{
    Success = 1,
    Error = 2,
}
