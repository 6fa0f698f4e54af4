using System.Collections;

namespace Orvel.Promises;

/// <summary>An asynchronous result of any type, which can be watched and waited for.</summary>
public interface IPromise
{
    /// <summary>A new frame-stepped wait that ends once the promise has settled.</summary>
    IEnumerator Coroutine { get; }

    PromiseState State { get; }
}

/// <summary>The consumer's side of a promise: handlers can be attached, but it cannot be settled.</summary>
public interface IPromise<T> : IPromise
{
    IPromise<VoidResult> Catch(Action<Exception> onRejected);

    IPromise<VoidResult> Then(Action<T>? onResolved);
}
