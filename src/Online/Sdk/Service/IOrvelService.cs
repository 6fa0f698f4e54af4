namespace Orvel.Platform;

/// <summary>Messages that the operator sends into the game.</summary>
public interface IOrvelService;
