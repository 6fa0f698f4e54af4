namespace Orvel.Platform;

/// <summary>Time-limited live events.</summary>
public interface IOrvelLiveop;
