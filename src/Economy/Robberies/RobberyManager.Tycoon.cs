using ServerApi;

namespace Orvel.Economy;

// Other players' attempts on the player's own trains.
public sealed partial class RobberyManager
{
    /// <summary>The attempt that the last status reported, if any.</summary>
    public TycoonStatusDto? TycoonStatus { get; private set; }

    /// <summary>The last new attempt. It is announced at every fetch until the scene marks it as updated.</summary>
    public TycoonStatusDto? TycoonStatusCached { get; private set; }

    public RobberyEvent YouHaveBeenRobbedEvent { get; } = new();

    public RobberyEvent YouHaveDefendedEvent { get; } = new();

    /// <summary>Asks for the wagon that <see cref="TycoonStatus"/> names to be emptied.</summary>
    public RobberyEvent ClearRobbedWagonsEvent { get; } = new();

    public void SetTycoonStatusUpdated() => robberyApi.SetTycoonStatusUpdatedOnClient().Catch(OnError);

    private void ApplyTycoonStatus(TycoonStatusDto? status)
    {
        TycoonStatus = status;
        if (status is { UpdatedOnClient: false })
        {
            if (status.RobberySuccessful)
            {
                ClearRobbedWagonsEvent.Invoke();
            }

            TycoonStatusCached = status;
            SetTycoonStatusUpdated();
        }

        if (TycoonStatusCached is { UpdatedOnClient: false } attempt)
        {
            Logger.Log("TycoonStatus.RobberySuccessful " + attempt.RobberySuccessful);
            (attempt.RobberySuccessful ? YouHaveBeenRobbedEvent : YouHaveDefendedEvent).Invoke();
        }
    }
}
