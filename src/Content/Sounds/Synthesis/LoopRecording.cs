using System.Runtime.InteropServices;

namespace Orvel.Content;

/// <summary>
/// Notes laid at their times, mixed and mastered as a loop a stretch at a time, so that no tape as long as the loop is
/// ever held: whatever rings past its end sounds on into its start, and the start hears the echo it has in the loop.
/// </summary>
internal sealed class LoopRecording
{
    private const int Rate = Waves.Rate;
    private const int StretchFrames = 4096;
    private const float RoomDecaySeconds = 1.7f;

    private readonly (int Start, float[] Samples, Vector2 Gains)[] notes;
    private readonly int length;
    private readonly int tapeLength;
    private readonly Vector2[] wrapped = new Vector2[StretchFrames];

    public LoopRecording(IEnumerable<(double Time, float[] Samples, double Gain, double Pan)> strikes, double seconds)
    {
        notes = [.. strikes.Select(strike => ((int)(strike.Time * Rate), strike.Samples, Gains(strike.Gain, strike.Pan)))];
        length = (int)Math.Round(seconds * Rate);
        tapeLength = notes.Select(note => note.Start + note.Samples.Length).Append(length).Max();
    }

    /// <summary>
    /// Masters the loop at an average level, played twice: once to measure it, once to keep it. The few crests that
    /// the level lifts past the highest peak are brought down by a gain that eases in and out around each, by no more
    /// than 3 dB.
    /// </summary>
    public Sound Master(float decibels, float echo)
    {
        const float MostLowered = 1.4f;
        var crests = new Crests(length);
        var (level, peak) = Measure(echo, crests);
        var gain = Math.Min(Tape.Gain(decibels, level), MostLowered * Tape.HighestPeak / peak);
        crests.Settle(gain);
        var playing = Play(echo).GetEnumerator();
        return new Sound(length * AudioMixer.Channels, (start, stretch) =>
        {
            var frames = MemoryMarshal.Cast<float, Vector2>(stretch);
            var first = start / AudioMixer.Channels;
            for (var i = 0; i < frames.Length && playing.MoveNext(); i++)
            {
                frames[i] = playing.Current * gain * crests.At(first + i);
            }
        });
    }

    private static Vector2 Gains(double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        return new Vector2((float)left, (float)right) * (float)gain;
    }

    private (float Level, float Peak) Measure(float echo, Crests crests)
    {
        var (squares, peak, at) = (0.0, 0f, 0);
        foreach (var frame in Play(echo))
        {
            squares += frame.LengthSquared();
            peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            crests.Note(at++, frame);
        }

        return (MathF.Sqrt((float)(squares / length) / 2), peak);
    }

    // The lead-in plays the loop's end into the room first, and only what follows it is heard.
    private IEnumerable<Vector2> Play(float echo)
    {
        var reverb = new Reverb(RoomDecaySeconds, echo);
        var leadIn = Math.Min(length, 4 * Rate);
        var dry = new Vector2[StretchFrames];
        for (int from = -leadIn, count; from < length; from += count)
        {
            count = Math.Min(StretchFrames, (from < 0 ? 0 : length) - from);
            Mix(from < 0 ? length + from : from, dry.AsSpan(0, count));
            for (var i = 0; i < count; i++)
            {
                var wet = reverb.Next(dry[i]);
                if (from >= 0)
                {
                    yield return wet;
                }
            }
        }
    }

    // A frame of the loop holds those of the tape that lie whole loops after it, each pass of the tape summed first.
    private void Mix(int from, Span<Vector2> dry)
    {
        dry.Clear();
        Lay(from, dry);
        for (var pass = from + length; pass < tapeLength; pass += length)
        {
            var stretch = wrapped.AsSpan(0, dry.Length);
            stretch.Clear();
            Lay(pass, stretch);
            for (var i = 0; i < dry.Length; i++)
            {
                dry[i] += stretch[i];
            }
        }
    }

    private void Lay(int from, Span<Vector2> stretch)
    {
        foreach (var (start, samples, gains) in notes)
        {
            var first = Math.Max(from, start);
            var end = Math.Min(from + stretch.Length, start + samples.Length);
            for (var at = first; at < end; at++)
            {
                stretch[at - from] += gains * samples[at - start];
            }
        }
    }
}
