namespace Orvel.Economy;

/// <summary>Announces a package that has joined a quest.</summary>
public sealed class QuestModelPackageEvent : ListenerList<QuestModelPackage>;
