namespace Orvel.Engine;

/// <summary>Reads the packaged sprites and typeface on worker threads, so that none stalls its first frame.</summary>
public sealed class SpriteWarmUp : IDisposable
{
    private readonly Task work;
    private volatile bool stopping;

    /// <param name="urgent">How the names begin of the sprites that are needed first, most urgent first.</param>
    public SpriteWarmUp(string assetsFolder, params string[] urgent)
    {
        var folder = Sprite.FolderIn(assetsFolder);
        var typeface = Task.Run(() => Typeface.Bold);
        var sprites = Task.Run(() =>
        {
            var names = Sprite.NamesIn(folder).ToList();
            var inOrder =
                urgent.SelectMany(start => names.Where(name => name.StartsWith(start, StringComparison.Ordinal)));
            foreach (var name in inOrder.Union(names).TakeWhile(_ => !stopping))
            {
                Sprite.Find(folder, name)?.Prepare();
            }
        });
        work = Task.WhenAll(typeface, sprites);
    }

    // A sprite that failed here fails again, by name, where it is used.
    public void Dispose()
    {
        stopping = true;
        work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
