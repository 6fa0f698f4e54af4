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

        Assert.Equal([0.125f, 0], Listen(1).Distinct());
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

        float[] heard = [0, .. start, .. middle, .. end];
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
        Listen(0.1f);
        mixer.Play("music");

        Assert.Equal(0.25f, Listen(2)[^1]);
    }

    [Fact]
    public void APileUpStaysBelowFullScale()
    {
        for (var i = 0; i < 20; i++)
        {
            mixer.Play("bang");
            Assert.InRange(Listen(0.02f).Max(), 0.5f, 0.96f);
        }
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
    public void ALoopReadFromItsPackedStreamWrapsOntoItsFirstSample()
    {
        // A block and a bit, so that the wraps fall mid-block and between the mixer's buffers.
        float[] loop = [.. Enumerable.Range(0, Sound.BlockSamples + 6).Select(i => (i * 37 % 201 - 100) / 256f)];
        mixer.Bank.Add("ramp", () => new Sound(loop), loops: true);
        mixer.Bank.Get("ramp");

        mixer.Play("ramp");
        var heard = Enumerable.Range(0, 90).SelectMany(_ => Listen(0.011f)).ToArray();

        // The fade in is over after 0.4 seconds; from there on each sample is heard as it was packed.
        var faded = Samples(0.5f);
        Assert.Equal(heard.Skip(faded), Enumerable.Range(faded, heard.Length - faded).Select(i => loop[i % loop.Length]));
    }

    private void Add(string name, float level, float seconds, bool loops = false)
    {
        mixer.Bank.Add(name, () => new Sound([.. Enumerable.Repeat(level, Samples(seconds))]), loops);
        mixer.Bank.Get(name);
    }

    private float[] Listen(float seconds)
    {
        var buffer = new float[Samples(seconds)];
        mixer.Mix(buffer);
        return buffer;
    }

    private static int Samples(float seconds) => (int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels;
}
