/*
 * Pulls mixes of the bank's sounds by hand and measures their true peak: Play starts a sound and
 * Listen asks the mixer for the next stretch of samples, so sounds played without a Listen between
 * them start together.
 */
namespace Orvel.Content.Tests;

/// <summary>The game's own sounds played together through the mixer, as a busy moment plays them.</summary>
public class MixTests
{
    private static readonly string[] HarvestAndMoney = ["SFXHarvestToStorage", "product_to_storage", "SFXMoneyClaim"];

    private readonly AudioMixer mixer = new() { Bank = GameSounds.Bank };

    public MixTests()
    {
        foreach (var name in GameSounds.Bank.Names)
        {
            GameSounds.Bank.Get(name);
        }
    }

    [Fact]
    public void TwelveHarvestAndMoneyEventsWithinAQuarterSecondStayUnderMinusOneDecibelTruePeak()
    {
        var heard = new List<float>();
        // Twelve steps of 0.02 s make 0.24 s, in which each of the three sounds starts four times.
        for (var i = 0; i < 12; i++)
        {
            mixer.Play(HarvestAndMoney[i % HarvestAndMoney.Length]);
            heard.AddRange(Listen(0.02f));
        }

        heard.AddRange(Listen(1.5f));

        // The lower bound makes a silent mix fail too.
        Assert.InRange(Loudness.Of([.. heard]).TruePeak, -12, -1);
    }

    [Fact]
    public void EveryEffectAtOnceOverTheMusicStaysUnderMinusOneDecibelTruePeak()
    {
        mixer.Play("MusicRegion");
        // The result is dropped: this second only lets the music get going before the effects join
        // it.
        Listen(1);
        foreach (var name in GameSounds.Bank.Names.Where(name => !GameSounds.Bank.Loops(name)))
        {
            mixer.Play(name);
        }

        Assert.InRange(Loudness.Of(Listen(3)).TruePeak, -12, -1);
    }

    private float[] Listen(float seconds)
    {
        var buffer = new float[Samples(seconds)];
        mixer.Mix(buffer);
        return buffer;
    }

    /// <summary>
    /// Cut to whole frames before the channels are multiplied in: 100.6 frames in stereo give 200
    /// samples, not 201.
    /// </summary>
    private static int Samples(float seconds) => (int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels;
}
