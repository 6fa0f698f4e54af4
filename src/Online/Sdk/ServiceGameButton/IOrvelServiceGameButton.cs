namespace Orvel.Platform;

/// <summary>Buttons that service messages place in the game.</summary>
public interface IOrvelServiceGameButton;
