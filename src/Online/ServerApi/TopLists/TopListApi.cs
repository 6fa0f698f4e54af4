/*
 * Fetches, extends and deletes the server's top lists by remote call. Each method passes its
 * arguments in the order of its own parameters.
 */
using Orvel.Online;
using Orvel.Promises;

namespace ServerApi;

/// <summary>The server's top lists, each known by its name.</summary>
public sealed class TopListApi : JsonRpcApiBase
{
    public IPromise<TopListDto?> GetToplist(string topListType) =>
        Invoke<TopListDto?>("TopListApi.getToplist", topListType);

    /// <summary>
    /// The promise brings no list back; GetToplist has to be called to see one.
    /// </summary>
    public IPromise<VoidResult> SaveScore(string topListType, string? playerName, long score) =>
        Invoke<VoidResult>("TopListApi.saveScore", topListType, playerName, score);

    public IPromise<VoidResult> DeleteTopList(string topListType) =>
        Invoke<VoidResult>("TopListApi.deleteTopList", topListType);
}
