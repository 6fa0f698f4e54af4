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

    public void MarkAttemptShown()
    {
        TycoonStatusCached?.UpdatedOnClient = true;
        journal.Save();
    }

    /// <summary>
    /// Empties the wagons of this region that hold a robbed order. The server names no region, so a robbery that
    /// matches nothing here waits for the others.
    /// </summary>
    public void ClearRobbedWagons()
    {
        // Settled and emptied together, or the robbed goods would still arrive, or a robbery stay open for good.
        using var saves = SaveUnit.Begin();
        foreach (var robbed in journal.Unsettled)
        {
            var train = Array.Find(trainModelManager.GetTrains(), train => train.Id == robbed.TrainId);
            if (train is not null && trainRecords.FindWagon(train, robbed) is { } wagon)
            {
                journal.Settle(robbed);
                trainModelManager.ClearWagon(train, wagon.id);
            }
        }
    }

    private void ApplyTycoonStatus(TycoonStatusDto? status)
    {
        TycoonStatus = status;
        if (status is { UpdatedOnClient: false })
        {
            journal.Note(status);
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
