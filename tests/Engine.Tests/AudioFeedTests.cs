/*
 * Runs the feed against a simulated device, a frame counter that the feed's callback raises and
 * the test sets to zero, to check how far ahead it queues and that it refills.
 */
namespace Orvel.Engine.Tests;

public class AudioFeedTests
{
    [Fact]
    public void TheDeviceIsKeptAReserveAheadAndNoMore()
    {
        var mixer = new AudioMixer();
        mixer.Bank.Add("hum", () => new Sound([.. Enumerable.Repeat(0.25f, 4096)]), loops: true);
        mixer.Play("hum");
        var queued = 0;

        // A chunk holds one sample per channel for a frame, so its length is divided down to
        // frames; the count is shared with the waiting test thread, hence Interlocked.
        void Take(ReadOnlySpan<float> chunk) => Interlocked.Add(ref queued, chunk.Length / AudioMixer.Channels);
        using (new AudioFeed(mixer, () => Volatile.Read(ref queued), Take))
        {
            Assert.True(SpinWait.SpinUntil(() => !mixer.Bank.IsMaking && Volatile.Read(ref queued) > 0, 10_000));
            Thread.Sleep(100);
            Assert.InRange(Volatile.Read(ref queued), AudioFeed.ReserveFrames, AudioFeed.StartingReserveFrames);

            // The device plays what it had; the feed tops it up again.
            Interlocked.Exchange(ref queued, 0);
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref queued) >= AudioFeed.ReserveFrames, 10_000));
        }
    }
}
