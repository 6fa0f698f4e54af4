/*
 * Runs a component's iterator in stretches, at most one per frame, each lasting until a step
 * yields a wait or null. Iterators that a step yields are stacked and run to their end before the
 * outer one goes on, within the same frame if nothing waits.
 */
using System.Collections;

namespace Orvel.Engine;

/// <summary>A sequence of steps that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> nesting = new();
    private Wait? wait;
    private int lastFrame = -1;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        nesting.Push(steps);
    }

    public bool IsRunning => nesting.Count > 0;

    internal Component Owner { get; }

    public void Stop() => nesting.Clear();

    internal void Resume()
    {
        if (!IsRunning || lastFrame == Time.FrameCount)
        {
            return;
        }

        // Set before any step runs, so a step that resumes its own routine does nothing.
        lastFrame = Time.FrameCount;
        try
        {
            if (wait is not { IsOver: false })
            {
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            // An error ends the whole routine, outer iterators included, and does not reach the
            // caller.
            Stop();
            EngineLog.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        while (nesting.TryPeek(out var steps))
        {
            var hasMore = steps.MoveNext();
            // The step may have called Stop, which leaves nothing to pop.
            if (!IsRunning)
            {
                return;
            }

            if (!hasMore)
            {
                nesting.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                nesting.Push(inner);
            }
            else
            {
                wait = (Wait?)steps.Current;
                return;
            }
        }
    }
}
