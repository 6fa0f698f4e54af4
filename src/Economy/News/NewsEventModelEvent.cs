namespace Orvel.Economy;

/// <summary>Tells that a piece of news has come or gone.</summary>
public sealed class NewsEventModelEvent : ListenerList<NewsEventModel>;
