namespace Orvel.Engine;

/// <summary>One playing of a clip: how far it has got, and which events it has passed.</summary>
internal sealed class Playhead(Clip clip, bool loops)
{
    private int nextEvent;

    public Clip Clip => clip;

    public float Time { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Moves on and collects the events passed; true when it reached the clip's end, looping or not.</summary>
    public bool Advance(float seconds, List<string>? passedEvents = null)
    {
        Time += seconds;
        PassEvents(passedEvents);
        if (Time < clip.Seconds)
        {
            return false;
        }

        if (loops)
        {
            Time = clip.LoopStart + (Time - clip.Seconds) % (clip.Seconds - clip.LoopStart);
            while (nextEvent > 0 && clip.Events[nextEvent - 1].Time >= clip.LoopStart)
            {
                nextEvent--;
            }
        }
        else
        {
            (Time, HasEnded) = (clip.Seconds, true);
        }

        return true;
    }

    private void PassEvents(List<string>? passed)
    {
        for (; nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time; nextEvent++)
        {
            passed?.Add(clip.Events[nextEvent].Name);
        }
    }
}
