using System.Runtime.InteropServices;

namespace Orvel.Content;

/// <summary>A stereo recording that sounds are laid onto, then mastered as an effect or as a loop.</summary>
internal sealed class Tape
{
    /// <summary>
    /// The loudest a sample may be: 1.9 dB below full scale, which keeps the peaks between samples under -1 dBTP. The
    /// mixer's limiter, not this, makes room for several sounds at once.
    /// </summary>
    public const float HighestPeak = 0.8f;
    private const float Inaudible = 0.0004f;
    private const int Rate = Waves.Rate;

    private Vector2[] frames = [];

    /// <summary>Lays mono samples onto the tape, panned from -1 (left) to 1 (right).</summary>
    public Tape Add(double time, float[] samples, double gain = 1, double pan = 0)
    {
        var start = (int)(time * Rate);
        Reserve(start + samples.Length);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var gains = new Vector2((float)left, (float)right) * (float)gain;
        for (var i = 0; i < samples.Length; i++)
        {
            frames[start + i] += gains * samples[i];
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another; a small step makes them a strummed chord.</summary>
    public Tape Play(
        double time, Instrument instrument, string notes, double step = 0, double hold = 0.1, double gain = 1)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
        {
            var pan = names.Length > 1 ? 0.5 * i / (names.Length - 1) - 0.25 : 0;
            Add(time + step * i, instrument(Pitch.Hertz(Pitch.Note(names[i])), (float)hold), gain, pan);
        }

        return this;
    }

    /// <summary>Masters an effect whose loudest tenth of a second has that level in decibels.</summary>
    public Sound ToEffect(float decibels, float echo = 0.12f)
    {
        Reserve(frames.Length + Rate);
        Reverberate(frames, new Reverb(0.8f, echo));
        var loudest = frames.Chunk(Rate / 10).Max(stretch => Level(stretch));
        var samples = Interleave(frames, Gain(decibels, loudest)).ToArray();
        var end = (Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) / 2 + 1) * 2;
        return new Sound(Waves.Fade(samples[..end], 0, 0.02f));
    }

    private static void Reverberate(Span<Vector2> tape, Reverb reverb)
    {
        foreach (ref var frame in tape)
        {
            frame = reverb.Next(frame);
        }
    }

    private static float Level(ArraySegment<Vector2> stretch) =>
        MathF.Sqrt(stretch.Average(frame => frame.LengthSquared()) / 2);

    /// <summary>What takes a sound of that level to the level in decibels.</summary>
    public static float Gain(float decibels, float level) => MathF.Pow(10, decibels / 20) / level;

    private static Span<float> Interleave(ArraySegment<Vector2> tape, float gain)
    {
        var peak = tape.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        gain = Math.Min(gain, HighestPeak / peak);
        var samples = MemoryMarshal.Cast<Vector2, float>(tape.AsSpan());
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }

        return samples;
    }

    private void Reserve(int length)
    {
        if (length > frames.Length)
        {
            Array.Resize(ref frames, Math.Max(length, frames.Length * 3 / 2));
        }
    }
}
