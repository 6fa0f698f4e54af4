namespace Orvel.Platform;

/// <summary>Accounts on the Zefo network.</summary>
public interface IOrvelZefo;
