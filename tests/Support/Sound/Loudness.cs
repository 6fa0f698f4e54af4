namespace Orvel.Support;

/// <summary>
/// How loud a stereo recording is by ITU-R BS.1770: its integrated and loudest momentary loudness in LUFS, and its
/// true peak in dBTP.
/// </summary>
public sealed record Loudness(double Integrated, double MomentaryMax, double TruePeak)
{
    private const double BlockSeconds = 0.4;
    private const int BlocksPerStep = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>Measures interleaved stereo levels; less than a block is measured as a block, silence after.</summary>
    public static Loudness Of(ReadOnlySpan<float> interleaved, int rate = AudioMixer.SampleRate)
    {
        var powers = BlockPowers(Weighted(interleaved, rate), rate);
        var heard = powers.Where(power => Lufs(power) > AbsoluteGate).ToArray();
        var integrated = double.NegativeInfinity;
        if (heard.Length > 0)
        {
            var gate = Lufs(heard.Average()) + RelativeGate;
            integrated = Lufs(heard.Where(power => Lufs(power) > gate).Average());
        }

        var momentary = powers.Length == 0 ? double.NegativeInfinity : Lufs(powers.Max());
        return new Loudness(integrated, momentary, TruePeaks.Decibels(interleaved));
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    // The squares of both channels after the weighting, summed, since each channel weighs one.
    private static double[] Weighted(ReadOnlySpan<float> interleaved, int rate)
    {
        var frames = interleaved.Length / AudioMixer.Channels;
        var squares = new double[frames];
        for (var channel = 0; channel < AudioMixer.Channels; channel++)
        {
            var (shelf, cut) = (Biquad.HeadShelf(rate), Biquad.LowCut(rate));
            for (var i = 0; i < frames; i++)
            {
                var weighted = cut.Next(shelf.Next(interleaved[i * AudioMixer.Channels + channel]));
                squares[i] += weighted * weighted;
            }
        }

        return squares;
    }

    // The mean power of each 400 ms block, a new block starting every quarter of one.
    private static double[] BlockPowers(double[] squares, int rate)
    {
        var block = (int)Math.Round(BlockSeconds * rate);
        var step = block / BlocksPerStep;
        if (squares.Length == 0)
        {
            return [];
        }

        var count = squares.Length <= block ? 1 : (squares.Length - block) / step + 1;
        var sums = new double[squares.Length + 1];
        for (var i = 0; i < squares.Length; i++)
        {
            sums[i + 1] = sums[i] + squares[i];
        }

        return [.. Enumerable.Range(0, count).Select(n =>
            (sums[Math.Min(squares.Length, n * step + block)] - sums[n * step]) / block)];
    }
}
