namespace Orvel.Server;

/// <summary>
/// The database as the running job sees it: through the writer's connection in a job that may change it, or through a
/// reader's in one that only reads. The services hold this one object and never need to know which it is.
/// </summary>
internal sealed class Database
{
    [ThreadStatic]
    private static (Database Owner, Connection Connection)? current;

    // For the writer: what puts memory back in step with the database, for each change made since the last commit.
    private readonly List<Action> undoers = [];

    public bool InTransaction => Current.InTransaction;

    /// <summary>Whether the running job is the writer's, which may keep in memory what it reads and writes.</summary>
    public bool Writes => Current.Writes;

    /// <summary>How often the writer has undone work, for those who keep in memory what it wrote.</summary>
    public int Undos { get; private set; }

    /// <summary>For the writer: where the changes made from now on begin, to undo them.</summary>
    public int UndoMark => undoers.Count;

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql) => Current.Execute(sql);

    /// <returns>The first column of the first row, if there is one and it is not NULL.</returns>
    public long? Number(FormattableString sql) => Current.Number(sql);

    /// <returns>The first row that can be read, if there is one.</returns>
    public T? First<T>(FormattableString sql, Func<Row, T> read) where T : class => Current.First(sql, read);

    public List<T> All<T>(FormattableString sql, Func<Row, T> read) => Current.All(sql, read);

    /// <summary>
    /// For the writer: has memory put back in step should the transaction, or the part of it where this is called, be
    /// rolled back, for those who keep in memory what it read or wrote.
    /// </summary>
    public void OnUndo(Action undo)
    {
        if (!Writes)
        {
            throw new InvalidOperationException("Only the writer undoes work.");
        }

        undoers.Add(undo);
    }

    /// <summary>For the writer: puts memory back as it was at the mark, the database having been rolled back there.</summary>
    public void Undo(int mark)
    {
        Undos++;
        for (var i = undoers.Count - 1; i >= mark; i--)
        {
            undoers[i]();
        }

        undoers.RemoveRange(mark, undoers.Count - mark);
    }

    /// <summary>For the writer: what was changed is committed, and will not be undone.</summary>
    public void Committed() => undoers.Clear();

    /// <summary>Lets this thread's uses of the database go to the connection, until the returned scope ends.</summary>
    public Scope Use(Connection connection)
    {
        current = (this, connection);
        return default;
    }

    private Connection Current => current is var (owner, connection) && owner == this
        ? connection
        : throw new InvalidOperationException("The database was used outside a job.");

    /// <summary>The time during which a thread uses one connection.</summary>
    public readonly struct Scope : IDisposable
    {
        public void Dispose() => current = null;
    }
}
