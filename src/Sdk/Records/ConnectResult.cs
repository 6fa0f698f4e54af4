namespace Orvel.Sdk;

/// <summary>The outcomes of connecting that this library reports.</summary>
internal enum ConnectResult
{
    Success = 1,
    Failed = 5,
}
