namespace Orvel.Engine;

/// <summary>
/// Mixes a little ahead of an audio device on a thread of its own, so that the device's thread never waits on managed
/// code, which a collection can stop for longer than a chunk lasts.
/// </summary>
public sealed class AudioFeed : IDisposable
{
    public const int ChunkFrames = 512;

    /// <summary>What is kept queued: about 46 ms, which hides the pauses of a collection.</summary>
    public const int ReserveFrames = 4 * ChunkFrames;

    /// <summary>What is kept queued while the sounds are being made, which crowds the processor for seconds.</summary>
    public const int StartingReserveFrames = 8 * ChunkFrames;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    private readonly AudioMixer mixer;
    private readonly Func<int> queuedFrames;
    private readonly ChunkTaker take;
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;

    /// <param name="queuedFrames">How many frames the device has yet to play.</param>
    /// <param name="take">Hands the device a chunk of interleaved frames.</param>
    public AudioFeed(AudioMixer mixer, Func<int> queuedFrames, ChunkTaker take)
    {
        (this.mixer, this.queuedFrames, this.take) = (mixer, queuedFrames, take);
        thread = new Thread(Run) { Name = "Audio mixing", IsBackground = true, Priority = ThreadPriority.Highest };
        thread.Start();
    }

    /// <summary>Takes a chunk of interleaved frames, which is reused once it returns.</summary>
    public delegate void ChunkTaker(ReadOnlySpan<float> chunk);

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        stopping.Dispose();
    }

    private void Run()
    {
        // A device that stops taking chunks gets no more than one reserve of them between naps.
        const int MostChunksAtOnce = StartingReserveFrames / ChunkFrames;
        var chunk = new float[ChunkFrames * AudioMixer.Channels];
        while (!stopping.Wait(Nap))
        {
            var reserve = mixer.Bank.IsMaking ? StartingReserveFrames : ReserveFrames;
            for (var n = 0; n < MostChunksAtOnce && queuedFrames() < reserve; n++)
            {
                mixer.Mix(chunk);
                take(chunk);
            }
        }
    }
}
