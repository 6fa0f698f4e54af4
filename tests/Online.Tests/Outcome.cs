using Orvel.Promises;

namespace Orvel.Online.Tests;

/// <summary>Reads what a settled promise holds, and fails the test if it stands otherwise.</summary>
internal static class Outcome
{
    public static T Value<T>(this IPromise<T> promise)
    {
        Assert.Equal(PromiseState.Resolved, promise.State);
        T result = default!;
        promise.Then(value => result = value);
        return result;
    }

    public static Exception Error<T>(this IPromise<T> promise)
    {
        Assert.Equal(PromiseState.Rejected, promise.State);
        Exception result = null!;
        promise.Catch(error => result = error);
        return result;
    }
}
