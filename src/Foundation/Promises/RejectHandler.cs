namespace Orvel.Promises;

/// <summary>One registration on the rejection side of a promise.</summary>
/// <param name="Callback">Takes the reason and whether it is handled already; answers whether it handled it.</param>
/// <param name="Rejectable">The promise that is rejected when the callback throws.</param>
internal readonly record struct RejectHandler(Func<Exception, bool, bool> Callback, IPendingPromise Rejectable);
