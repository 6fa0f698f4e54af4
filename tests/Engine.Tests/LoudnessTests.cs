namespace Orvel.Engine.Tests;

/// <summary>The loudness meter that the mix is judged by, read against signals whose loudness is known.</summary>
public class LoudnessTests
{
    private const int Rate = AudioMixer.SampleRate;

    [Theory]
    [InlineData(true, true, -20.0)]
    [InlineData(true, false, -23.0)]
    public void ASineAtOneKilohertzReadsItsLevel(bool left, bool right, double lufs)
    {
        var tone = Tone(seconds: 4, peakDecibels: -20, left, right);

        var loudness = Loudness.Of(tone);

        Assert.Equal(lufs, loudness.Integrated, 0.1);
        Assert.Equal(lufs, loudness.MomentaryMax, 0.1);
    }

    [Theory]
    [InlineData(double.NegativeInfinity, -20.0)]
    [InlineData(-40, -20.0)]
    [InlineData(-26, -22.0)]
    public void IntegratedLoudnessLeavesOutWhatIsMoreThanTenUnitsQuieter(double afterwardsDecibels, double lufs)
    {
        float[] levels = [.. Tone(10, -20), .. Tone(10, afterwardsDecibels)];

        Assert.Equal(lufs, Loudness.Of(levels).Integrated, 0.1);
    }

    [Fact]
    public void TruePeakFindsWhatLiesBetweenSamples()
    {
        // A quarter of the rate, started half-way between a zero and a crest: every sample misses the crest by 3 dB.
        var levels = Wave(Rate, i => 0.5f * MathF.Sin(MathF.PI * (i / 2f + 0.25f)), true, true);

        Assert.Equal(-9.03, 20 * Math.Log10(levels.Max()), 0.05);
        Assert.Equal(-6.02, Loudness.Of(levels).TruePeak, 0.1);
    }

    private static float[] Tone(double seconds, double peakDecibels, bool left = true, bool right = true)
    {
        var peak = (float)Math.Pow(10, peakDecibels / 20);
        return Wave((int)(seconds * Rate), i => peak * MathF.Sin(MathF.Tau * 997 * i / Rate), left, right);
    }

    private static float[] Wave(int frames, Func<int, float> level, bool left, bool right) =>
        [.. Enumerable.Range(0, frames).SelectMany(i => new[] { left ? level(i) : 0, right ? level(i) : 0 })];
}
