/*
 * Keeps started routines in one list, resumes them in order from Step, and drops stopped ones only
 * after that pass, so the indexes hold while routines start others.
 */
using System.Collections;

namespace Orvel.Engine;

/// <summary>Steps every live routine once a frame, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.SceneObject.ActiveInHierarchy)
        {
            // Listed before its first resume, so that a StopAll made from inside that first run
            // already finds it.
            routines.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Step()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
