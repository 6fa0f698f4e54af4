namespace Orvel.Economy;

/// <summary>Tells of a robbery's outcome; the details are in the robbery client's statuses.</summary>
public sealed class RobberyEvent : ListenerList;
