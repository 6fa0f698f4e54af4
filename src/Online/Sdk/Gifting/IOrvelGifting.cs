namespace Orvel.Platform;

/// <summary>Gifts claimed by link or code.</summary>
public interface IOrvelGifting;
