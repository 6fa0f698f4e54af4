namespace Orvel.Promises;

/// <summary>Numbers promises and, when switched on, lists those still pending, for hunting leaks.</summary>
public static class PromiseTracking
{
    public static readonly HashSet<IPromise> PendingPromises = [];
    public static bool EnablePromiseTracking;

    private static int nextPromiseId;

    public static int NextId() => ++nextPromiseId;
}
