namespace Orvel.Economy;

/// <summary>Announces a route; null when no route joins the two cities concerned.</summary>
public sealed class RouteEvent : ListenerList<Route?>;
