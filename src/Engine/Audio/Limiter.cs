namespace Orvel.Engine;

/// <summary>
/// Holds the mix under a ceiling without clipping: it looks a little ahead, so that the gain has come down smoothly by
/// the time a crest arrives, and lets it recover slowly afterwards. It delays what it passes by its look-ahead.
/// </summary>
internal sealed class Limiter
{
    /// <summary>1.9 dB below full scale, which keeps the peaks between samples under -1 dBTP too.</summary>
    public const float Ceiling = 0.8f;

    /// <summary>About 1.5 ms: short enough to go unheard as a delay, long enough for a crest not to click.</summary>
    public const int LookAheadFrames = 64;

    private const float ReleasePerFrame = 1 / (0.15f * AudioMixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAheadFrames];
    private readonly float[] needed = new float[LookAheadFrames + 1];
    private readonly float[] held = new float[LookAheadFrames];
    private float heldSum = LookAheadFrames;
    private float gain = 1;
    private int clock;

    public Limiter()
    {
        needed.AsSpan().Fill(1);
        held.AsSpan().Fill(1);
    }

    public void Process(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += AudioMixer.Channels)
        {
            var frame = new Vector2(buffer[i], buffer[i + 1]);
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            needed[clock % needed.Length] = peak > Ceiling ? Ceiling / peak : 1;

            // The least gain that any frame within the look-ahead needs, averaged over as many frames, is at or below
            // what the frame now leaving needs, and falls to it along a smooth ramp.
            var least = MinimumOf(needed);
            heldSum += least - held[clock % held.Length];
            held[clock % held.Length] = least;
            var ramp = heldSum / LookAheadFrames;
            gain = ramp < gain ? ramp : Math.Min(ramp, gain + ReleasePerFrame);

            var leaving = delayed[clock % delayed.Length];
            delayed[clock % delayed.Length] = frame;
            buffer[i] = leaving.X * gain;
            buffer[i + 1] = leaving.Y * gain;
            clock++;
        }
    }

    private static float MinimumOf(float[] values)
    {
        var least = 1f;
        foreach (var value in values)
        {
            least = Math.Min(least, value);
        }

        return least;
    }
}
