namespace Orvel.Platform;

/// <summary>The A/B-test cases the player was put in.</summary>
public interface IOrvelAbtests;
