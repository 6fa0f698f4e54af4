/*
 * Advances the animator's state machine by one frame at a time and cross-fades between two states.
 * Tick moves both states on, then either continues the running fade or looks for a transition to
 * start. Start sets up a cut or a fade, and FinishTransition makes the next state the current one.
 * The sign of transitionDuration tells whether a fade is running, so it must change together with
 * nextState.
 */
using static Orvel.Rendering.Pipeline.Skinning.GpuAnimatorController;

namespace Orvel.Rendering.Pipeline.Skinning;

public sealed partial class GpuAnimator
{
    private static bool IsNearlyZero(float value) => MathF.Abs(value) < 1e-6f;

    /// <summary>
    /// Null when there is no controller or no such name; among duplicates the first wins.
    /// </summary>
    private State? FindControllerState(string name) => Controller?.States.Find(state => state.Name == name);

    /// <summary>A state at its beginning. One that has no clip to play holds the frame that is shown now.</summary>
    private AnimationState Initialize(string stateName)
    {
        var state = FindControllerState(stateName);
        // Keeps the time, rate and offset of the current frame; the length of 0 stops it from
        // advancing or wrapping.
        var standing = currState with { ControllerState = state, Weight = 1f, Length = 0f };
        if (state is null)
        {
            EngineLog.Error($"Controller state '{stateName}' not found");
            return standing;
        }

        if (state.Clip is not { } clip)
        {
            // The state still becomes current, so transitions by condition can leave it, but those
            // with an exit time cannot.
            EngineLog.Error($"State '{stateName}' has no animation clip");
            return standing;
        }

        if (!Clips.Contains(clip))
        {
            EngineLog.Error($"Clip {stateName}:{clip.Name} missing from GpuAnimator");
            return standing;
        }

        if (IsNearlyZero(state.Speed))
        {
            EngineLog.Warning($"GpuAnimator state '{stateName}' has 0 speed");
        }

        // Clips share one run of frames, so the earlier ones are counted: after 2 s and 1 s at 30
        // frames per second the offset is 90, and 0.5 s into this clip at that rate is frame 105.
        var frameOffset = Clips.TakeWhile(other => other != clip).Sum(other => other.Length * other.FrameRate);
        return new AnimationState(state, Time: 0f, Weight: 1f, clip.Length, clip.FrameRate, frameOffset);
    }

    private void Tick()
    {
        if (currState.ControllerState is not { } state)
        {
            return;
        }

        // The current state is wrapped only after transitions are checked, so that HasPassed can
        // see a step over the clip's end.
        var previousTime = currState.Time;
        currState = currState.Advanced(Time.Delta);
        nextState = nextState.Advanced(Time.Delta).Wrapped();
        // While a fade runs, no other transition is considered.
        if (transitionDuration >= 0f)
        {
            UpdateActiveTransition();
        }
        else
        {
            ScheduleNewTransitions(state, previousTime);
        }

        currState = currState.Wrapped();
        parameters.ResetTriggers(Controller);
    }

    private void ScheduleNewTransitions(State state, float previousTime)
    {
        foreach (var transition in state.Transitions)
        {
            // List order is priority, and at most one transition starts in a tick.
            if (!string.IsNullOrEmpty(transition.DestinationState)
                && (!transition.HasExitTime || currState.HasPassed(transition.ExitTime, previousTime))
                && parameters.ConditionsMet(transition.Conditions))
            {
                Start(transition);
                return;
            }
        }
    }

    private void Start(Transition transition)
    {
        var destination = Initialize(transition.DestinationState!);
        if (IsNearlyZero(transition.Duration))
        {
            currState = destination;
        }
        else
        {
            // The destination starts without weight, and the current state plays on beneath it.
            nextState = destination with { Weight = 0f };
            (transitionTime, transitionDuration) = (0f, transition.Duration);
        }

        DispatchStateChange();
    }

    private void UpdateActiveTransition()
    {
        transitionTime += Time.Delta;
        if (transitionDuration <= transitionTime)
        {
            FinishTransition();
            return;
        }

        // The weights always add up to 1: 0.1 s into a fade of 0.25 s they are 0.4 and 0.6.
        nextState.Weight = transitionTime / transitionDuration;
        currState.Weight = 1f - nextState.Weight;
    }

    private void FinishTransition()
    {
        // Keeps the time reached during the fade, so the clip does not start again.
        currState = nextState with { Weight = 1f };
        EndTransition();
    }

    /// <summary>
    /// Play and Stop call this as well, to drop any running fade. Listeners are told last, once
    /// both states are settled.
    /// </summary>
    private void EndTransition()
    {
        (nextState, transitionDuration) = (nextState.Emptied(), NoTransition);
        DispatchStateChange();
    }

    /// <summary>How far a state has got in its clip. Without a length it stands still.</summary>
    private record struct AnimationState(
        State? ControllerState, float Time, float Weight, float Length, float FrameRate, float FrameOffset)
    {
        public readonly int Frame => (int)MathF.Floor(FrameOffset + Time * FrameRate);

        public readonly AnimationState Emptied() => this with { ControllerState = null, Weight = 0f };

        /// <summary>
        /// May run past either end of the clip; Wrapped brings it back.
        /// </summary>
        public readonly AnimationState Advanced(float seconds) =>
            ControllerState is { } state && Length > 0f ? this with { Time = Time + seconds * state.Speed } : this;

        /// <summary>Back within the clip, also when it is played backwards.</summary>
        public readonly AnimationState Wrapped() =>
            Length > 0f ? this with { Time = Time % Length + (Time < 0f ? Length : 0f) } : this;

        /// <summary>Whether the step from an earlier time, not yet wrapped, reached a fraction of the clip.</summary>
        public readonly bool HasPassed(float fraction, float earlier)
        {
            // The second test catches a step over the end: from 1.9 to 2.1 in a clip of 2 s is
            // 0.95 to 1.05, or -0.05 to 0.05, which reaches 0.02. Played backwards, no fraction is
            // reached. A length of 0 does not throw in float division and is rejected below.
            var (from, to) = (earlier / Length, Time / Length);
            return Length > 0f
                && ((from <= fraction && fraction <= to) || (from - 1f <= fraction && fraction <= to - 1f));
        }
    }
}
