/*
 * Asks the server for its clock by remote call; the promised reading can be null.
 */
using Orvel.Online;
using Orvel.Promises;

namespace ServerApi;

/// <summary>The server's clock service.</summary>
public sealed class ServerTimeApi : JsonRpcApiBase
{
    public IPromise<ServerTimeDto?> GetServerTime() => Invoke<ServerTimeDto?>("ServerTimeApi.getServerTime");
}
