namespace Orvel.Content;

/// <summary>
/// The gain that brings a loop's few loudest crests down to the highest peak: a value for each short block of frames,
/// eased in before a crest and out after it, round the loop's seam too, so that it never changes abruptly enough to
/// be heard as anything but a slightly softer crest.
/// </summary>
internal sealed class Crests
{
    private const int BlockFrames = 64;

    /// <summary>The most that the gain moves in one block: from none to full in a tenth of a second.</summary>
    private const float StepPerBlock = BlockFrames / (0.1f * Waves.Rate);

    private readonly float[] peaks;
    private float[] gains = [];

    public Crests(int frames) => peaks = new float[(frames + BlockFrames - 1) / BlockFrames];

    public void Note(int frame, Vector2 level)
    {
        ref var peak = ref peaks[frame / BlockFrames];
        peak = Math.Max(peak, Math.Max(Math.Abs(level.X), Math.Abs(level.Y)));
    }

    /// <summary>Works the gains out for the loop played at that gain.</summary>
    public void Settle(float gain)
    {
        var count = peaks.Length;
        var needed = peaks.Select(peak => Math.Min(1, Tape.HighestPeak / (peak * gain))).ToArray();

        // A frame's gain lies between its block's and a neighbour's, so each block takes the least of its neighbours.
        gains = [.. Enumerable.Range(0, count).Select(b =>
            Math.Min(needed[b], Math.Min(needed[(b + count - 1) % count], needed[(b + 1) % count])))];
        for (var lap = 0; lap < 2; lap++)
        {
            for (var b = 0; b < count; b++)
            {
                gains[b] = Math.Min(gains[b], gains[(b + count - 1) % count] + StepPerBlock);
            }

            for (var b = count - 1; b >= 0; b--)
            {
                gains[b] = Math.Min(gains[b], gains[(b + 1) % count] + StepPerBlock);
            }
        }
    }

    /// <summary>The gain of a frame, eased from its block's towards the next one's.</summary>
    public float At(int frame)
    {
        var block = frame / BlockFrames;
        var next = gains[(block + 1) % gains.Length];
        return float.Lerp(gains[block], next, frame % BlockFrames / (float)BlockFrames);
    }
}
