/*
 * Holds back the making of one looping tune and checks that an effect added after it still becomes
 * ready.
 */
namespace Orvel.Engine.Tests;

public class SoundBankTests
{
    [Fact]
    public void EffectsAreMadeWhileALongTuneIsStillBeingComposed()
    {
        var mayFinish = new TaskCompletionSource<Sound>();
        var mixer = new AudioMixer();
        mixer.Bank.Add("click", () => new Sound([0.1f, 0.1f]));
        mixer.Bank.Add("tune", () => mayFinish.Task.Result, loops: true);
        mixer.Bank.Add("fanfare", () => new Sound([0.2f, 0.2f]));

        mixer.Mix(new float[AudioMixer.Channels]);

        Assert.True(SpinWait.SpinUntil(() => mixer.Bank.IsReady("fanfare"), TimeSpan.FromSeconds(10)));
        Assert.False(mixer.Bank.IsReady("tune"));
        // Releases the maker that is blocked on the task, so that its thread does not stay stuck
        // after the test.
        mayFinish.SetResult(new Sound([0.3f, 0.3f]));
    }
}
