namespace Orvel.Promises;

/// <summary>The producer's side of a promise of any type.</summary>
public interface IPendingPromise
{
    void Reject(Exception ex);
}

/// <summary>The producer's side of a promise of a <typeparamref name="T"/>.</summary>
public interface IPendingPromise<T> : IPendingPromise;
