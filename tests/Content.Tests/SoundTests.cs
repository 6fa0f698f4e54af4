/*
 * Measures each sound of the bank as raw samples, without the mixer. The theories take their names
 * from the bank, so a new sound is tested without a change here. Loudness supplies peaks and
 * loudness, Harshness finds clicks, and Decibels finds gaps in music. Where a sound repeats, the
 * tests join its ends the way playback does, since a fault there would not show in the samples
 * alone.
 */
namespace Orvel.Content.Tests;

public class SoundTests
{
    /// <summary>
    /// Counts the samples of all channels together, so that it can be used directly as a length in
    /// an interleaved array.
    /// </summary>
    private const int Second = AudioMixer.SampleRate * AudioMixer.Channels;

    // A jump of one percent of full scale between two samples leaves about this much harshness.
    private const float Click = 0.0014f;

    public static TheoryData<string> Events => [.. GameSounds.Bank.Names];

    public static TheoryData<string> Loops => [.. GameSounds.Bank.Names.Where(GameSounds.Bank.Loops)];

    private static IEnumerable<string> Effects => GameSounds.Bank.Names.Where(name => !GameSounds.Bank.Loops(name));

    [Theory]
    [MemberData(nameof(Events))]
    public void IsAudibleWithHeadroomAndWithoutOffsetOrClicks(string name)
    {
        var samples = SamplesOf(GameSounds.Bank.Get(name));

        Assert.InRange(samples.Max(Math.Abs), 0.05f, 1);
        Assert.InRange(Loudness.Of(samples).TruePeak, -30, -1);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);

        // What is heard around the ends counts too: silence for an effect, its own other end for a loop.
        var sound = GameSounds.Bank.Get(name);
        var after = sound.RepeatsFrom is { } from ? samples[from..(from + 64)] : new float[64];
        // A loop is preceded by its own last 64 samples. Other sounds start from silence and run
        // on into either silence or the part from which they repeat.
        float[] heard = GameSounds.Bank.Loops(name)
            ? [.. samples[^64..], .. samples]
            : [.. new float[64], .. samples, .. after];
        Assert.InRange(Harshness(heard), 0, Click);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void MusicIsMasteredToSixteenLufs(string name)
    {
        // Allows 1.5 units to either side of -16.
        Assert.InRange(Loudness.Of(SamplesOf(GameSounds.Bank.Get(name))).Integrated, -17.5, -14.5);
    }

    [Fact]
    public void EffectsPeakWithinTenUnitsOfEachOtherClicksSoftestAndRewardsLoudest()
    {
        var loudest = Effects.ToDictionary(
            name => name, name => Loudness.Of(SamplesOf(GameSounds.Bank.Get(name))).MomentaryMax);
        var ranked = loudest.Values.Order().ToArray();
        // Taken from the sorted values: with nine effects these are ranked[3] and ranked[6].
        // Adding effects therefore moves the limits for clicks and rewards.
        var (softestThird, loudestThird) = (ranked[ranked.Length / 3], ranked[ranked.Length * 2 / 3]);
        string[] clicks = ["SFXGenericButton", "select_city", "unselect_city", "generic_popup_out", "SFXSwitchTrain"];
        string[] rewards = ["level_up_animation", "purchase_plot", "SFXMoneyClaim", "robbery_outcome_stinger_success"];

        Assert.All(loudest, effect => Assert.InRange(effect.Value, -24, -12));
        Assert.InRange(ranked[^1] - ranked[0], 0, 10);
        Assert.All(clicks, click => Assert.InRange(loudest[click], -24, softestThird));
        Assert.All(rewards, reward => Assert.InRange(loudest[reward], loudestThird, -12));
    }

    [Theory]
    [InlineData("robbery_outcome_stinger_success")]
    [InlineData("robbery_outcome_stinger_fail")]
    public void AnOutcomeStingerCarriesOnWithMusicUntilItIsStopped(string name)
    {
        var stinger = GameSounds.Bank.Get(name);
        var samples = SamplesOf(stinger);

        Assert.NotNull(stinger.RepeatsFrom);
        // RepeatsFrom is an index into the samples, so the difference is the length of the
        // repeated part, which has to last eight seconds.
        Assert.True(samples.Length - stinger.RepeatsFrom >= 8 * Second);
        Assert.InRange(Loudness.Of(samples.AsSpan((int)stinger.RepeatsFrom!)).Integrated, -24, -18);
    }

    [Theory]
    [InlineData("MusicMenu")]
    [InlineData("MusicRegion")]
    [InlineData("robbery_ingame_music")]
    public void MusicIsLongAndNeverDropsOutNotEvenAtItsSeam(string name)
    {
        var music = GameSounds.Bank.Get(name);
        var samples = SamplesOf(music);
        // Moves the last quarter second to the front, so that the first half-second stretch below
        // has the seam in its middle.
        float[] acrossSeam = [.. samples[^(Second / 4)..], .. samples[..^(Second / 4)]];

        Assert.True(GameSounds.Bank.Loops(name));
        Assert.True(music.Seconds >= 40);
        // The last stretch is left out because it may be a short remainder.
        Assert.All(acrossSeam.Chunk(Second / 2).SkipLast(1), stretch => Assert.InRange(Decibels(stretch), -40, -8));
    }

    /// <summary>
    /// The mean power against full scale: a steady level of 0.1 gives -20. Pure silence gives minus
    /// infinity, which fails any lower bound.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The peak of what lies near the top of the spectrum, where only a break in the wave puts much.</summary>
    private static float Harshness(float[] samples)
    {
        // Each round halves the difference between neighbours in a channel, which removes slow
        // movement and keeps the fastest. A jump of 0.01 peaks after eight rounds at 0.01 * 35 /
        // 256, about 0.0014. The array is overwritten, so callers pass a copy.
        for (var order = 0; order < 8; order++)
        {
            // Runs backwards so that the earlier neighbour still holds its value from the previous
            // round.
            for (var i = samples.Length - 1; i >= AudioMixer.Channels; i--)
            {
                samples[i] = (samples[i] - samples[i - AudioMixer.Channels]) / 2;
            }
        }

        // The first eight frames lacked a neighbour in at least one round, so their values mean
        // nothing.
        return samples.Skip(8 * AudioMixer.Channels).Max(Math.Abs);
    }

    private static float[] SamplesOf(Sound sound) => sound.ToLevels();
}
