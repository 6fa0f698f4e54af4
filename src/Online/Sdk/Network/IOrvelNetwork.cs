using Orvel.Promises;

namespace Orvel.Platform;

/// <summary>The connection to an account network.</summary>
public interface IOrvelNetwork
{
    /// <summary>Resolves with the completion, also when connecting failed.</summary>
    IPromise<EventNetworkConnectCompleted> ConnectAsync(Network network);

    NetworkConnectionStatus GetConnectionStatus();

    /// <summary>Resolves with the completion, also when the login failed.</summary>
    IPromise<EventNetworkOrveldomLoginCompleted> OrveldomLoginAsync(
        string? email, string? password, string? name, string? avatarurl);
}
