using ServerApi;

namespace Orvel.Economy;

/// <summary>
/// What must outlast the robbery client. The server tells of an attempt only once, perhaps while no region is open,
/// and goes on offering loot for as long as the confirmation has not reached it.
/// </summary>
internal sealed class RobberyJournal
{
    /// <summary>A robbery whose order was already gone is never settled, so old ones make way.</summary>
    private const int MaxUnsettled = 16;

    private readonly string path = SaveFile.PathOf("/robberies");
    private readonly Entries entries;

    public RobberyJournal() => entries = SaveFile.Read<Entries>(path) ?? new();

    /// <summary>The latest attempt, until a region has shown it.</summary>
    public TycoonStatusDto? Unshown => entries.lastAttempt is { UpdatedOnClient: false } attempt ? attempt : null;

    /// <summary>The wagons that have been robbed and not yet emptied.</summary>
    public WagonDto[] Unsettled => [.. entries.unsettled];

    public void Note(TycoonStatusDto attempt)
    {
        // An attempt is reported again when a fetch overtakes its acknowledgement.
        var isRepeat = entries.lastAttempt is { } last && Identity(last) == Identity(attempt);
        if (!isRepeat && attempt is { RobberySuccessful: true, RobbedWagon: { } wagon })
        {
            entries.unsettled = [.. entries.unsettled.Append(wagon).TakeLast(MaxUnsettled)];
        }

        entries.lastAttempt = attempt;
        Save();
    }

    public void Settle(WagonDto wagon)
    {
        entries.unsettled.Remove(wagon);
        Save();
    }

    public bool IsConfirmed(BanditCrewStatusDto result) =>
        entries.confirmedResults.TryGetValue(result.BanditCrewId, out var decidedAt)
        && decidedAt == result.LastRobberyTimestamp;

    public void Confirm(BanditCrewStatusDto result)
    {
        entries.confirmedResults[result.BanditCrewId] = result.LastRobberyTimestamp;
        Save();
    }

    public void Save() => SaveFile.Write(path, entries);

    private static (long, int?, int?) Identity(TycoonStatusDto attempt) =>
        (attempt.LastRobbedTimestamp, attempt.RobbedWagon?.TrainId, attempt.RobbedWagon?.Id);

    private sealed class Entries
    {
        public TycoonStatusDto? lastAttempt;
        public List<WagonDto> unsettled = [];

        /// <summary>By crew, the time of the last result that the player confirmed.</summary>
        public Dictionary<int, long> confirmedResults = [];
    }
}
