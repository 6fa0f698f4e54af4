using System.Diagnostics.CodeAnalysis;

namespace Orvel.Economy;

/// <summary>The legs of a train's journey and the moment it set off on the first.</summary>
public sealed class ActiveRoute
{
    private const long NotStarted = -1;

    public List<Route>? routes;
    public long startTime = NotStarted;

    /// <summary>No journey: the train waits at a city.</summary>
    public ActiveRoute()
    {
    }

    /// <summary>A journey that is prepared but not started.</summary>
    public ActiveRoute(List<Route> routes)
    {
        this.routes = routes;
    }

    /// <summary>A journey under way.</summary>
    public ActiveRoute(List<Route> routes, long startTime)
    {
        this.routes = [.. routes];
        this.startTime = startTime;
    }

    public List<Route>? GetActiveRoutes() => routes;

    public long GetStartTime() => startTime;

    /// <summary>Starts a prepared journey; false when there is none or it has already started.</summary>
    public bool SetStartTime(long nowInMillis)
    {
        if (startTime != NotStarted || routes is null)
        {
            return false;
        }

        startTime = nowInMillis;
        return true;
    }

    [MemberNotNullWhen(true, nameof(routes))]
    public bool IsActive() => routes is { Count: > 0 } && startTime != NotStarted;

    public int GetDestinationCityId() =>
        routes?[^1].targetCityId ?? throw new InvalidOperationException("The route has no legs.");
}
