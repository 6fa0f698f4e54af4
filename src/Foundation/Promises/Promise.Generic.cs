/*
 * Holds one result or one exception, and the handlers waiting for it. Resolve and InnerReject act
 * only while the state is Pending: they store the outcome, change the state, run the handlers and
 * then drop them. Then and Catch create a follow-up promise and register through ActionHandlers,
 * which queues the handlers or, on a settled promise, calls one at once. A rejection travels down
 * a chain as nested InnerReject calls, whose bool tells the promise above whether it was handled.
 */
using System.Collections;
using System.Diagnostics;

namespace Orvel.Promises;

/// <summary>A result that arrives later; handlers run inside the call that settles it, in attach order.</summary>
[DebuggerDisplay("Promise {id} {Name}: {State}")]
public class Promise<T> : IPromise<T>, IPendingPromise<T>
{
    /// <summary>
    /// Shared by all users of the same T and settled from the start, so a handler attached to it
    /// runs at once.
    /// </summary>
    public static readonly IPromise<T> Resolved = ResolvedWithDefault();
    public static readonly IPromise<T> Rejected = AutoRejected(new RejectException(-1, "Pre-rejected error", null));

    private readonly int id = PromiseTracking.NextId();
    private T resolvedResult = default!;
    private Exception? rejectionException;
    private List<RejectHandler>? rejectHandlers;
    private List<Action<T>>? resolveCallbacks;
    /// <summary>
    /// Runs parallel to resolveCallbacks: entry i is rejected when callback i throws.
    /// </summary>
    private List<IPendingPromise>? resolveRejectables;

    public Promise()
    {
        if (PromiseTracking.EnablePromiseTracking)
        {
            PromiseTracking.PendingPromises.Add(this);
        }
    }

    public string? Name { get; private set; }

    public PromiseState State { get; private set; }

    public IEnumerator Coroutine
    {
        get
        {
            // Ends on a rejection too and throws nothing, so a waiter must read State to learn the
            // outcome.
            while (State == PromiseState.Pending)
            {
                yield return null;
            }
        }
    }

    public static IPromise<T> AutoRejected(Exception ex)
    {
        var promise = new Promise<T>();
        promise.Reject(ex);
        return promise;
    }

    public override string ToString() => Name ?? base.ToString()!;

    public IPromise<T> WithName(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>
    /// The cast comes before settling, so a result of the wrong type throws at the caller and
    /// leaves the promise pending.
    /// </summary>
    public void Resolve(object? result) => Resolve((T)result!);

    public void Resolve(T value)
    {
        if (State != PromiseState.Pending)
        {
            return;
        }

        resolvedResult = value;
        // The state changes before the handlers run, so a handler attached by one of them is
        // called at once and not added to a list being walked.
        Settle(PromiseState.Resolved);
        InvokeResolveHandlers(value);
        ClearHandlers();
    }

    public void Reject(Exception ex) => InnerReject(ex);

    public IPromise<VoidResult> Then(Action<T>? onResolved) => Then(onResolved, null);

    /// <summary>The result takes a rejection only if neither this handler nor an earlier dealt with it.</summary>
    public IPromise<VoidResult> Then(Action<T>? onResolved, Action<Exception>? onRejected)
    {
        var result = new Promise { Name = Name };
        ActionHandlers(result, OnResolved, OnRejected);
        return result;

        void OnResolved(T value)
        {
            // If this throws, the next step is skipped and InvokeHandler rejects the result with
            // the exception.
            onResolved?.Invoke(value);
            result.Resolve(VoidResult.Empty);
        }

        bool OnRejected(Exception ex, bool alreadyHandled)
        {
            if (onRejected == null)
            {
                // Once an earlier handler has dealt with the rejection, the result is left
                // untouched; otherwise its own handlers decide the answer.
                return alreadyHandled || result.InnerReject(ex);
            }

            onRejected(ex);
            return true;
        }
    }

    /// <summary>The result resolves whichever way this promise settles, unless the handler throws.</summary>
    public IPromise<VoidResult> Catch(Action<Exception> onRejected)
    {
        var result = new Promise { Name = Name };
        ActionHandlers(result, _ => result.Resolve(VoidResult.Empty), OnRejected);
        return result;

        // Does not read alreadyHandled, so the handler runs even when an earlier one dealt with
        // the rejection.
        bool OnRejected(Exception ex, bool alreadyHandled)
        {
            try
            {
                onRejected(ex);
                result.Resolve(VoidResult.Empty);
                return true;
            }
            catch (Exception failure)
            {
                return result.InnerReject(failure);
            }
        }
    }

    protected void ActionHandlers(IPendingPromise result, Action<T> onResolved, Func<Exception, bool, bool> onRejected)
    {
        switch (State)
        {
            case PromiseState.Resolved:
                InvokeHandler(onResolved, result, resolvedResult);
                break;
            case PromiseState.Rejected:
                // A late handler is told false, as whether earlier ones handled the rejection is
                // not stored.
                InvokeHandler(ex => onRejected(ex, false), result, rejectionException!);
                break;
            default:
                // Both sides are queued, since either outcome may come; only the matching list is
                // run.
                AddResolveHandler(onResolved, result);
                AddRejectHandler(onRejected, result);
                break;
        }
    }

    private static Promise<T> ResolvedWithDefault()
    {
        var promise = new Promise<T>();
        promise.Resolve(default(T)!);
        return promise;
    }

    private static void InvokeHandler<TValue>(Action<TValue> callback, IPendingPromise rejectable, TValue value)
    {
        try
        {
            callback(value);
        }
        catch (Exception ex)
        {
            rejectable.Reject(ex);
        }
    }

    /// <returns>Whether the rejection was handled.</returns>
    private bool InnerReject(Exception ex)
    {
        // A settled promise answers true, so the promise above treats a rejection that comes too
        // late as handled.
        if (State != PromiseState.Pending)
        {
            return true;
        }

        rejectionException = ex;
        Settle(PromiseState.Rejected);
        var handled = InvokeRejectHandlers(ex);
        ClearHandlers();
        return handled;
    }

    private void Settle(PromiseState state)
    {
        State = state;
        if (PromiseTracking.EnablePromiseTracking)
        {
            PromiseTracking.PendingPromises.Remove(this);
        }
    }

    private void AddResolveHandler(Action<T> callback, IPendingPromise rejectable)
    {
        (resolveCallbacks ??= []).Add(callback);
        (resolveRejectables ??= []).Add(rejectable);
    }

    private void AddRejectHandler(Func<Exception, bool, bool> callback, IPendingPromise rejectable) =>
        (rejectHandlers ??= []).Add(new RejectHandler(callback, rejectable));

    private void InvokeResolveHandlers(T value)
    {
        // With nothing attached the count is null, the comparison is false and the loop never
        // starts.
        for (var i = 0; i < resolveCallbacks?.Count; i++)
        {
            InvokeHandler(resolveCallbacks[i], resolveRejectables![i], value);
        }
    }

    private bool InvokeRejectHandlers(Exception ex)
    {
        if (rejectHandlers == null)
        {
            return false;
        }

        var handled = false;
        foreach (var handler in rejectHandlers)
        {
            // With Then(f), Then(g, h) and Catch(k) attached, and nothing on their results, the
            // first answers false, h makes handled true, and k still runs. A callback that throws
            // leaves handled as it was.
            InvokeHandler(reason => handled |= handler.Callback(reason, handled), handler.Rejectable, ex);
        }

        return handled;
    }

    private void ClearHandlers()
    {
        rejectHandlers = null;
        resolveCallbacks = null;
        resolveRejectables = null;
    }
}
