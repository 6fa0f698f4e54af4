namespace Orvel.Economy;

/// <summary>Tells of a change to one city.</summary>
public sealed class CityModelEvent : ListenerList<CityModel>;
