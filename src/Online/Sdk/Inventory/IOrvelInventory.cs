namespace Orvel.Platform;

/// <summary>Currencies and items kept on the account.</summary>
public interface IOrvelInventory;
