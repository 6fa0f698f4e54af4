namespace Orvel.Economy;

/// <summary>Watches one of the player's scores on behalf of its top list.</summary>
public interface ITopListHandler
{
    ScoreEvent OnScoreUpdatedEvent { get; }

    TopListType GetTopListType();

    /// <summary>What follows the type in the list's name; empty for nothing.</summary>
    string GetTopListNameSuffix();

    /// <summary>Whether scores go under the bandit crew's name rather than the player's.</summary>
    bool UseBanditCrewName();
}
