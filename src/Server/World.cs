namespace Orvel.Server;

/// <summary>
/// All that the server knows. It is changed only inside <see cref="RunAsync"/>, one call at a time, and read inside
/// <see cref="ReadAsync"/> beside that.
/// </summary>
internal sealed class World : IDisposable
{
    private const long LongestSleepInMillis = 24 * 3_600_000;

    private readonly TimeProvider clock;
    private readonly ILogger log;
    private readonly Store store;
    private readonly HouseRivals house;
    private readonly Referee referee;
    private readonly ITimer alarm;

    // What was last committed has no ambush due before this, so that until then what memory holds of it is settled.
    private long settledBefore = long.MinValue;

    // Odd while the writer publishes what it committed, so that an answer from memory is never half of one commit and
    // half of the next.
    private int publications;

    public World(ServerOptions options, ILogger log)
    {
        this.log = log;
        clock = options.Clock;
        var atlas = Atlas.Load(options.MapsFolder);
        store = new Store(options.DataFolder, log);

        var db = store.Database;
        var statuses = new RobberyStatuses(db);
        var ambushes = new Ambushes(db, statuses);
        var trains = new Trains(db, ambushes);
        var results = new CrewResults(db, statuses);
        var attempts = new TycoonAttempts(db, statuses);
        var cargoValues = new CargoValues(db, atlas);
        Limits = options.Limits;
        Messages = new DirectMessages(store, Limits.StreamsPerPlayer);
        Accounts = new Accounts(store);
        Reports = new Reports(db, Limits);
        TopLists = new TopLists(db, Limits.TopListsPerPlayer);
        house = new HouseRivals(options.HouseRivals, atlas, ambushes, TopLists, options.Random);
        referee = new Referee(ambushes, trains, results, attempts, house, cargoValues, Messages, options.Random);
        Robberies = new RobberyService(
            atlas, ambushes, trains, results, attempts, house, cargoValues, Messages, statuses, Limits);
        alarm = clock.CreateTimer(_ => OnAlarm(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        store.OnCommit = () =>
        {
            Interlocked.Increment(ref publications);
            TopLists.Publish();
            statuses.Publish();
            Volatile.Write(ref settledBefore, referee.EarliestDue ?? long.MaxValue);
            Interlocked.Increment(ref publications);
        };
    }

    public ServerLimits Limits { get; }

    public Accounts Accounts { get; }

    public DirectMessages Messages { get; }

    public Reports Reports { get; }

    public TopLists TopLists { get; }

    public RobberyService Robberies { get; }

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public async Task OpenAsync()
    {
        await store.RunAsync(() =>
        {
            Accounts.Load();
            house.TakeSeats(Now);
        });
        await SettleAsync();
    }

    /// <summary>
    /// Runs work, given the time, as one transaction on an up-to-date world: whatever fell due is settled first, so
    /// no answer depends on when the alarm happened to ring.
    /// </summary>
    /// <param name="heavy">Whether the work is big, such as a huge train: small calls need not wait for it.</param>
    public Task<T> RunAsync<T>(Func<long, T> work, bool heavy = false) => store.RunAsync(
        () =>
        {
            var now = Now;
            if (referee.AnyDueBy(now))
            {
                referee.SettleUntil(now);

                // Undone along with a refused call, a lost robbery would be rolled for again.
                store.KeepSoFar();
            }

            var result = work(now);

            // What the work brought due, such as an ambush that a train published now runs into, is settled before
            // it is committed, so that reads beside the writer never find anything due.
            if (referee.AnyDueBy(now))
            {
                referee.SettleUntil(now);
            }

            SetAlarm();
            return result;
        },
        heavy);

    public Task RunAsync(Action<long> work, bool heavy = false) => RunAsync(
        now =>
        {
            work(now);
            return true;
        },
        heavy);

    /// <summary>
    /// Runs work that only reads, given the time, and gives the answer that <see cref="RunAsync"/> would: beside the
    /// writer while a heavy job holds it up, on the writer otherwise. Where something has fallen due, the writer
    /// settles it first; where the work wants to change something, it runs there instead.
    /// </summary>
    public async Task<T> ReadAsync<T>(Func<long, T> work)
    {
        var (read, answer) = await TryReadAsync(work);
        if (read && answer is null)
        {
            await SettleAsync();
            (read, answer) = await TryReadAsync(work);
        }

        return read && answer is not null ? answer.Value : await RunAsync(work);
    }

    /// <summary>
    /// Answers, given the time, from what memory holds of the last commit, without waiting for the store, as long as
    /// nothing has fallen due since: the answer that <see cref="ReadAsync"/> would give.
    /// </summary>
    /// <returns>The answer, or none if memory does not hold it or something fell due.</returns>
    public T? Glance<T>(Func<long, T?> look) where T : class
    {
        var publication = Volatile.Read(ref publications);
        var now = Now;
        if (publication % 2 != 0 || now >= Volatile.Read(ref settledBefore))
        {
            return null;
        }

        var answer = look(now);

        // What the look read is read before the count is read again.
        Interlocked.MemoryBarrier();
        return Volatile.Read(ref publications) == publication ? answer : null;
    }

    /// <returns>The player who holds the session key, if anyone does.</returns>
    public long? Authenticate(string sessionKey) => Accounts.HolderOf(sessionKey);

    public Task SettleAsync() => RunAsync(_ => { });

    public void Dispose()
    {
        store.Dispose();
        alarm.Dispose();
    }

    /// <returns>Whether the work could be done beside the writer, and its answer unless something had fallen due.</returns>
    private Task<(bool Read, Answer<T>? Answer)> TryReadAsync<T>(Func<long, T> work) => store.TryReadAsync(() =>
    {
        var now = Now;
        return referee.NextDue <= now ? null : new Answer<T>(work(now));
    });

    private void SetAlarm()
    {
        if (referee.EarliestDue is { } due)
        {
            var sleep = Math.Clamp(due - Now, 1, LongestSleepInMillis);
            alarm.Change(TimeSpan.FromMilliseconds(sleep), Timeout.InfiniteTimeSpan);
        }
    }

    private async void OnAlarm()
    {
        try
        {
            await SettleAsync();
        }
        catch (ObjectDisposedException)
        {
            // The server is stopping, and settles this when it starts again.
        }
        catch (Exception error)
        {
            log.LogError(error, "Settling robberies failed; the next call tries again.");
        }
    }

    private sealed record Answer<T>(T Value);
}
