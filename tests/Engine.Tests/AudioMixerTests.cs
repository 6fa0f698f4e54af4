/*
 * Checks what the mixer gives out by posting names to it and pulling samples with Listen, with no
 * device or clock: time passes for the mixer as buffers are mixed. Sounds are mostly flat levels,
 * so that a sample's value tells what is playing and how loudly. The helper Add also waits for its
 * sound to be made, while tests of slow sounds hold the maker back through a task and release it
 * themselves.
 */
namespace Orvel.Engine.Tests;

public class AudioMixerTests
{
    private readonly AudioMixer mixer = new();

    public AudioMixerTests()
    {
        Add("music", 0.25f, seconds: 0.01f, loops: true);
        Add("ping", 0.125f, seconds: 0.5f);
        Add("bang", 0.9f, seconds: 0.5f);
    }

    [Fact]
    public void AnEffectPlaysOnceHoweverOftenItIsPostedInOneInstant()
    {
        mixer.Play("ping");
        mixer.Play("ping");
        mixer.Play("unknown");

        // One ping peaks at 0.125 and a doubled one would reach 0.25; the unknown name must pass
        // without a sound or an exception.
        Assert.Equal(0.125f, Listen(1).Max());
    }

    [Fact]
    public void MusicFadesInLoopsWithoutDoublingAndFadesOut()
    {
        mixer.Play("music");
        var start = Listen(1);
        mixer.Play("music");
        var middle = Listen(1);
        mixer.Stop("music");
        var end = Listen(1);

        // The leading zero makes the step from silence into the first sample count as well, so a
        // fade in that starts with a jump fails the test.
        float[] heard = [0, .. start, .. middle, .. end];
        // A single value of 0.25 shows that the second Play neither added a copy, which would give
        // 0.5, nor began the fade again.
        Assert.Equal([0.25f], middle.Distinct());
        Assert.Equal(0, end[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void MusicPostedDuringItsFadeOutComesBack()
    {
        mixer.Play("music");
        Listen(1);
        mixer.Stop("music");
        // A tenth of a second is too short for the fade out to end, so the next Play meets music
        // that is still sounding.
        Listen(0.1f);
        mixer.Play("music");

        Assert.Equal(0.25f, Listen(2)[^1]);
    }

    /// <summary>
    /// With 0 seconds apart Listen mixes an empty buffer, so all 30 effects start in the same
    /// instant; the 12 others start 0.02 seconds after one another and overlap.
    /// </summary>
    [Theory]
    [InlineData(12, 0.02)]
    [InlineData(30, 0)]
    public void APileUpOfLoudEffectsStaysUnderMinusOneDecibelTruePeak(int effects, double apartSeconds)
    {
        // Tones of their own pitch and phase, each at the loudest that a sound is mastered to.
        for (var i = 0; i < effects; i++)
        {
            var (hertz, phase) = (300 + 170 * i, i);
            var tone = Tone(0.4f, n => 0.8f * MathF.Sin(MathF.Tau * hertz * n / AudioMixer.SampleRate + phase));
            mixer.Bank.Add($"tone {i}", () => new Sound(tone));
            mixer.Bank.Get($"tone {i}");
        }

        var heard = new List<float>();
        for (var i = 0; i < effects; i++)
        {
            mixer.Play($"tone {i}");
            heard.AddRange(Listen((float)apartSeconds));
        }

        heard.AddRange(Listen(0.5f));

        // The upper bound is the ceiling; the lower one fails a mix that stays under it merely by
        // being turned down too far.
        Assert.InRange(Loudness.Of([.. heard]).TruePeak, -6, -1);
    }

    [Fact]
    public void AtMostTwelveEffectsSoundAtOnce()
    {
        for (var i = 0; i < 20; i++)
        {
            Add($"hum {i}", 0.01f, seconds: 1);
            mixer.Play($"hum {i}");
        }

        // All twenty would add up to 0.2, twelve give 0.12. The sample is taken at half a second,
        // when none of the one-second hums has run out.
        Assert.Equal(0.12f, Listen(0.5f)[^1], 0.001f);
    }

    [Fact]
    public void AChangeOfTuneKeepsItsLoudnessThroughTheCrossfade()
    {
        var random = new Random(7);
        foreach (var tune in new[] { "map", "region" })
        {
            // The two tunes are unrelated noise, so their powers add rather than their levels. A
            // crossfade with both at half level would have a power of 0.25 + 0.25 = 0.5, a dip of
            // 3 dB that the 1 dB tolerance catches.
            float[] noise = [.. Enumerable.Range(0, Samples(1)).Select(_ => (random.NextSingle() - 0.5f) * 0.4f)];
            mixer.Bank.Add(tune, () => new Sound(noise), loops: true);
            mixer.Bank.Get(tune);
        }

        mixer.Play("map");
        var before = Decibels(Listen(1)[^Samples(0.5f)..]);
        mixer.Stop("map");
        mixer.Play("region");
        // Short windows of 0.05 seconds keep a brief dip from vanishing in the average of the
        // whole second.
        var during = Listen(1).Chunk(Samples(0.05f)).Select(Decibels).ToArray();

        Assert.All(during, level => Assert.InRange(level, before - 1, before + 1));
    }

    [Fact]
    public void AnEffectLowersTheMusicUnderItUntilItIsOver()
    {
        Add("effect", 0.125f, seconds: 0.5f);
        mixer.Play("music");
        Listen(1);

        mixer.Play("effect");
        // At 0.4 seconds the effect still sounds at its flat 0.125, so taking that off leaves the
        // music, which must be at least a fifth below its usual 0.25.
        var music = Listen(0.4f)[^1] - 0.125f;
        var afterwards = Listen(2)[^1];

        Assert.InRange(music, 0.1f, 0.25f * 0.8f);
        Assert.Equal(0.25f, afterwards, 0.001f);
    }

    [Theory]
    [InlineData(0.1, true)]
    [InlineData(0.4, false)]
    public void AnEffectWhoseSoundIsStillBeingMadePlaysOnceReadyIfThatIsSoon(double readyAfterSeconds, bool isHeard)
    {
        // The maker blocks on this task, so the test decides after how much mixed audio the sound
        // becomes ready.
        var mayFinish = new TaskCompletionSource<Sound>();
        mixer.Bank.Add("late", () => mayFinish.Task.Result);

        mixer.Play("late");
        Assert.Equal(0, Listen((float)readyAfterSeconds).Max());
        mayFinish.SetResult(new Sound([.. Enumerable.Repeat(0.5f, Samples(0.1f))]));
        // Get returns once the sound is made, so what is heard next does not depend on how fast
        // the maker's thread wakes up.
        mixer.Bank.Get("late");

        Assert.Equal(isHeard ? 0.5f : 0, Listen(0.3f).Max());
    }

    [Fact]
    public void ASoundStillBeingMadeHoldsUpNothingAndItsMusicComesInLate()
    {
        var mayFinish = new TaskCompletionSource<Sound>();
        mixer.Bank.Add("slow", () => mayFinish.Task.Result, loops: true);

        mixer.Play("slow");
        Assert.Equal(0, Listen(1).Max());

        mayFinish.SetResult(new Sound([0.5f, 0.5f]));
        mixer.Bank.Get("slow");
        Assert.Equal(0.5f, Listen(1)[^1]);
    }

    [Fact]
    public void AnEffectWithATailRepeatsItUntilItIsStoppedThenFadesOut()
    {
        // The tail begins part of the way into a block, so that repeating it seeks within one.
        float[] levels = [.. Enumerable.Repeat(0.5f, Samples(0.3f)), .. Enumerable.Repeat(0.25f, Sound.BlockSamples)];
        mixer.Bank.Add("outcome", () => new Sound(levels, repeatsFrom: Samples(0.3f)));
        mixer.Bank.Get("outcome");

        mixer.Play("outcome");
        var opening = Listen(0.1f)[^1];
        // The last second of these two lies well past the opening's 0.3 seconds, so a constant
        // 0.25 means that the tail alone is repeated, without a gap or a return to the opening.
        var later = Listen(2)[^Samples(1)..];
        mixer.Stop("outcome");
        var fading = Listen(0.25f)[^1];
        var after = Listen(1)[^1];

        Assert.Equal(0.5f, opening);
        Assert.All(later, level => Assert.Equal(0.25f, level));
        Assert.InRange(fading, 0.01f, 0.24f);
        Assert.Equal(0, after);
    }

    [Fact]
    public void ALoopReadFromItsPackedStreamWrapsOntoItsFirstSample()
    {
        // A block and a bit, so that the wraps fall mid-block and between the mixer's buffers.
        float[] loop = [.. Enumerable.Range(0, Sound.BlockSamples + 6).Select(i => (i * 37 % 201 - 100) / 256f)];
        mixer.Bank.Add("ramp", () => new Sound(loop), loops: true);
        mixer.Bank.Get("ramp");

        mixer.Play("ramp");
        var heard = Enumerable.Range(0, 90).SelectMany(_ => Listen(0.011f)).ToArray();

        // The fade in is over after half a second; from there on each sample is heard as it was packed, only delayed by
        // the limiter's look-ahead.
        var (faded, delay) = (Samples(0.6f), Limiter.LookAheadFrames * AudioMixer.Channels);
        var packed = Enumerable.Range(faded, heard.Length - faded).Select(i => loop[(i - delay) % loop.Length]);
        Assert.Equal(heard.Skip(faded), packed);
    }

    private void Add(string name, float level, float seconds, bool loops = false)
    {
        mixer.Bank.Add(name, () => new Sound([.. Enumerable.Repeat(level, Samples(seconds))]), loops);
        mixer.Bank.Get(name);
    }

    private float[] Listen(float seconds)
    {
        // Mixing moves the mixer on by the buffer's length, so consecutive calls hear consecutive
        // stretches.
        var buffer = new float[Samples(seconds)];
        mixer.Mix(buffer);
        return buffer;
    }

    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static float[] Tone(float seconds, Func<int, float> level) =>
        [.. Enumerable.Range(0, Samples(seconds) / 2).SelectMany(n => new[] { level(n), level(n) })];

    /// <summary>
    /// The cast comes before the multiplication, so a fraction of a frame is dropped and the result
    /// is a whole number of frames, with the channels kept in step.
    /// </summary>
    private static int Samples(float seconds) => (int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels;
}
