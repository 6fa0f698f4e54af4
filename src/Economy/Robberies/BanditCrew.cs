namespace Orvel.Economy;

/// <summary>One of the player's gangs of train robbers.</summary>
public sealed record BanditCrew(int Id, int Strength);
