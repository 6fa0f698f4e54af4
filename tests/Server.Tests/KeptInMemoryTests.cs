/*
 * Compares what the store's in-memory helpers answer with a plain model of what was committed. The
 * first test queues a long random mix of saves, departures, failing jobs and reads, and updates
 * its model as it queues them. The second does the same on a small scale for a train and its
 * losses. Both reopen the store on the same folder, so that answers have to come from the database
 * as well as from memory.
 */
namespace Orvel.Server.Tests;

/// <summary>What the writer keeps in memory of what it read and wrote is what the database holds, undone or not.</summary>
public sealed class KeptInMemoryTests : IDisposable
{
    private const string List = "NET_WORTH";
    /// <summary>
    /// Has to match the number of places a list returns, as the model is cut to this length. The 80
    /// players used below exceed it.
    /// </summary>
    private const int Places = 50;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task ATopListIsWhatWasCommittedThroughScoresInAndOutOfItsPlacesLeaversUndoneJobsAndRestarts()
    {
        // More players than places and few scores, so that players tie and move in and out of the places all the time.
        var random = new Random(17);
        // Lives outside the loop, since each restart must continue from what the earlier ones
        // committed.
        var committed = new Dictionary<long, (string Name, long Score)>();
        var seen = 0;
        for (var start = 0; start < 3; start++)
        {
            using var store = new Store(data.Path);
            var lists = new TopLists(store.Database, listsPerPlayer: 32);
            store.OnCommit = lists.Publish;
            var (answers, changes, undone) =
                (new List<(Task<TopListDto>, List<TopListItemDto>)>(), new List<Task>(), new List<Task>());
            for (var step = 0; step < 600; step++)
            {
                var (player, score) = (random.Next(80), (long)random.Next(30));
                // The step in the name makes each save distinct, so an outdated entry shows even
                // if the score is the same.
                var name = $"Player {player} at {start}.{step}";
                switch (random.Next(10))
                {
                    case < 5:
                        // The model changes when the job is queued, not when it runs. This works
                        // because jobs run in the order they were queued.
                        committed[player] = (name, score);
                        changes.Add(store.RunAsync(() => lists.Save(player, List, name, score)));
                        break;
                    case < 6:
                        committed.Remove(player);
                        changes.Add(store.RunAsync(() => lists.Leave(player, List)));
                        break;
                    case < 7:
                        // Read after the change that is then undone, so that the read holds what is never committed.
                        undone.Add(store.RunAsync(() =>
                        {
                            lists.Save(player, List, name, score);
                            lists.Get(List);
                            lists.Leave((player + 1) % 80, List);
                            throw new InvalidOperationException("Undone.");
                        }));
                        break;
                    default:
                        // The expected list is computed now, as a copy, because later steps go on
                        // changing the model.
                        answers.Add((store.RunAsync(() => lists.Get(List)), Standings(committed)));
                        break;
                }

                // Now and then the writer runs dry, so that batches of all sizes commit, and what it published is
                // what it committed.
                if (random.Next(40) == 0)
                {
                    // An awaited empty job ends after those queued before it, so the model and the
                    // published list describe the same moment.
                    await store.RunAsync(() => { });
                    if (lists.Published(List) is { } published)
                    {
                        Assert.Equal(Standings(committed), published.Items);
                        seen++;
                    }
                }
            }

            await Task.WhenAll(changes);
            foreach (var (answer, expected) in answers)
            {
                // Answers are checked only after the whole run was queued, so that the checks
                // don't slow the queue and reads share batches with writes.
                Assert.Equal(expected, (await answer).Items);
            }

            // A job's exception arrives wrapped in an AggregateException, hence the inner one.
            Assert.All(undone, job => Assert.IsType<InvalidOperationException>(job.Exception?.InnerException));
        }

        // Nothing published means nothing compared, so a minimum count keeps the check from
        // passing empty. About 45 tries are expected: 1,800 steps, one in 40.
        Assert.InRange(seen, 10, int.MaxValue);
    }

    [Fact]
    public async Task ATrainPublishedAgainKeepsWhatBanditsDidAsCommittedThroughAnUndoneJobAndARestart()
    {
        var order = new OrderDto(0, 1, 3, 10, 5, 1_000, 9_000);
        var train = new TrainDto(1001, 1, 0, [new WagonDto(1, 0, order)], [new RouteDto(0, 1_000, 1, 3_000)], 5, []);
        var robbed = new TrackedTrain(1, train, 500, 2_000, [new TrackedTrain.Loss(train.Wagons[0], 2_000)]);
        for (var start = 0; start < 2; start++)
        {
            using var store = new Store(data.Path);
            var trains = new Trains(store.Database, new Ambushes(store.Database, new RobberyStatuses(store.Database)));
            if (start == 0)
            {
                await store.RunAsync(() => trains.Save(robbed));
                // Saves the same train without its past and then fails. If memory kept this
                // version, the losses would be gone from the answer below.
                await Assert.ThrowsAsync<InvalidOperationException>(() => store.RunAsync(() =>
                {
                    trains.Save(TrackedTrain.Published(1, train, 2_500, before: null));
                    throw new InvalidOperationException("Undone.");
                }));
            }

            // In the first round this asks the very objects that saw the undone job. In the second
            // they are new, so the answer must come from the database.
            var past = await store.RunAsync(() => trains.PastOf(1001, 1, 1));
            Assert.Equal((2_000L, 3_000L), (past!.LastAmbushedAt, past.KnownUntil));
            Assert.Equal(robbed.Losses, past.Losses);
        }
    }

    /// <summary>
    /// Sorts by score, highest first, and breaks ties by the lower player id: with 29 points each,
    /// player 3 stands before player 7.
    /// </summary>
    private static List<TopListItemDto> Standings(Dictionary<long, (string Name, long Score)> scores) =>
    [
        .. scores.OrderByDescending(entry => entry.Value.Score).ThenBy(entry => entry.Key).Take(Places)
            .Select(entry => new TopListItemDto(entry.Key, entry.Value.Name, entry.Value.Score)),
    ];
}
