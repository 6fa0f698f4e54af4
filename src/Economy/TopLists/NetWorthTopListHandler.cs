/*
 * Passes each net worth that PlayerManager announces straight on as a score, tagged with the type
 * given at construction; the empty suffix makes the list's name the bare type name.
 */
namespace Orvel.Economy;

/// <summary>Reports the player's net worth whenever it changes.</summary>
public sealed class NetWorthTopListHandler : ITopListHandler
{
    private readonly TopListType topListType;

    public NetWorthTopListHandler(TopListType topListType, PlayerManager playerManager)
    {
        this.topListType = topListType;
        playerManager.PlayerNetWorthEventUpdatedEvent.AddListener(ScoreUpdated);
    }

    public ScoreEvent OnScoreUpdatedEvent { get; } = new();

    public TopListType GetTopListType() => topListType;

    public string GetTopListNameSuffix() => "";

    public bool UseBanditCrewName() => false;

    private void ScoreUpdated(int netWorth) => OnScoreUpdatedEvent.Invoke(topListType, netWorth);
}
