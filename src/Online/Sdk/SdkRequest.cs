using Orvel.Platform.Native;
using Orvel.Promises;

namespace Orvel.Platform;

/// <summary>Turns the id of an SDK request into a promise of the completion that carries the same id.</summary>
internal static class SdkRequest
{
    public static IPromise<T> Track<T>(
        int requestId, string operation, Action<Action<T>> subscribe, Action<Action<T>> unsubscribe)
        where T : IRequestCompletion
    {
        if (requestId == NativeOrvelSdk.Refused)
        {
            return Promise<T>.AutoRejected(new InvalidRequestException(operation));
        }

        var promise = new Promise<T>();

        // One delegate object for both directions: the slots tell their listeners apart by it.
        Action<T> requestHandler = null!;
        requestHandler = completion =>
        {
            if (completion.RequestId == requestId)
            {
                unsubscribe(requestHandler);
                promise.Resolve(completion);
            }
        };
        subscribe(requestHandler);
        return promise;
    }
}
