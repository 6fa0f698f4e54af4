namespace Orvel.Server;

/// <summary>The moment a player's train, on one step of its journey, reaches an ambush.</summary>
internal sealed record Meeting(long Time, long Owner, int TrainId, int Step);
