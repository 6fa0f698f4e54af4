namespace Orvel.Economy;

/// <summary>Tells that another region has become the current one.</summary>
public sealed class CurrentRegionChangedEvent : ListenerList;
