namespace Orvel.Platform;

/// <summary>The remote monitor used in development.</summary>
public interface IOrvelMonitor;
