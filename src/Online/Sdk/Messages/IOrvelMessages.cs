namespace Orvel.Platform;

/// <summary>Messages between players.</summary>
public interface IOrvelMessages;
