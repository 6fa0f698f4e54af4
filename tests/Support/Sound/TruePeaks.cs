namespace Orvel.Support;

/// <summary>The highest level that a recording reaches, between samples too, found by oversampling fourfold.</summary>
public static class TruePeaks
{
    private const int Phases = 4;
    private const int TapsPerPhase = 24;

    // A windowed sinc, cut off at the original Nyquist frequency and split into the four phases between samples.
    private static readonly double[][] Filters = [.. Enumerable.Range(0, Phases).Select(Phase)];

    public static double Decibels(ReadOnlySpan<float> interleaved) => 20 * Math.Log10(Peak(interleaved));

    public static double Peak(ReadOnlySpan<float> interleaved)
    {
        var peak = 0.0;
        var frames = interleaved.Length / AudioMixer.Channels;
        for (var channel = 0; channel < AudioMixer.Channels; channel++)
        {
            for (var i = 0; i < frames; i++)
            {
                peak = Math.Max(peak, Math.Abs(interleaved[i * AudioMixer.Channels + channel]));
                for (var phase = 1; phase < Phases; phase++)
                {
                    var sum = 0.0;
                    for (var tap = 0; tap < TapsPerPhase; tap++)
                    {
                        var at = i + TapsPerPhase / 2 - tap;
                        if (at >= 0 && at < frames)
                        {
                            sum += Filters[phase][tap] * interleaved[at * AudioMixer.Channels + channel];
                        }
                    }

                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }

        return peak;
    }

    // The level a point lying phase quarters after sample i takes from sample i + TapsPerPhase / 2 - tap.
    private static double[] Phase(int phase) => [.. Enumerable.Range(0, TapsPerPhase).Select(tap =>
    {
        var distance = TapsPerPhase / 2 - tap - phase / (double)Phases;
        var window = 0.5 + 0.5 * Math.Cos(Math.PI * distance / (TapsPerPhase / 2 + 1));
        return distance == 0 ? 1 : Math.Sin(Math.PI * distance) / (Math.PI * distance) * window;
    })];
}
