namespace Orvel.Platform;

/// <summary>The help centre.</summary>
public interface IOrvelHelpcenter;
