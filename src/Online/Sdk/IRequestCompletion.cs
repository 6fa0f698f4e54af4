namespace Orvel.Platform;

/// <summary>An event record that answers one request.</summary>
internal interface IRequestCompletion
{
    int RequestId { get; }
}
