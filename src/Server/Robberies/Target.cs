namespace Orvel.Server;

/// <summary>What bandits are up against, and what they stand to take.</summary>
internal sealed record Target(string TycoonName, int TrainTypeId, int Defence, LootDto Loot);
