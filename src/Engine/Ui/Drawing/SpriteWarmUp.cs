namespace Orvel.Engine;

/// <summary>Parses the packaged sprites on a worker thread, so that none stalls its first frame.</summary>
public sealed class SpriteWarmUp : IDisposable
{
    private readonly Task work;
    private volatile bool stopping;

    public SpriteWarmUp()
    {
        var folder = Sprite.Folder;
        work = Task.Run(() =>
        {
            foreach (var sprite in Sprite.AllIn(folder).TakeWhile(_ => !stopping))
            {
                sprite.Prepare();
            }
        });
    }

    // A sprite that failed here fails again, by name, where it is used.
    public void Dispose()
    {
        stopping = true;
        work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
