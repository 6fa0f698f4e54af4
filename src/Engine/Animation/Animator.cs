namespace Orvel.Engine;

/// <summary>Moves a model's parts by the clip of its current state; it enters the first when enabled.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> switchedOn = [];
    private Rig? rig;
    private Playhead? playhead;

    public required IReadOnlyList<AnimatorState> States { get; init; }

    /// <summary>None once a state has played to its end.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>An animator that loops one clip, if a switch is named then only while that is on.</summary>
    public static Animator Looping(Clip clip, string? runsWhile = null) =>
        new() { States = [new AnimatorState(clip) { Loops = true, RunsWhile = runsWhile }] };

    public bool GetBool(string name) => switchedOn.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? switchedOn.Add(name) : switchedOn.Remove(name);

    /// <summary>Plays a state from its start. Restarting the current state does not count as leaving it.</summary>
    public void Play(string stateName)
    {
        var next = States.FirstOrDefault(state => state.Clip.Name == stateName)
            ?? throw new ArgumentException($"\"{SceneObject}\" has no state \"{stateName}\".", nameof(stateName));
        if (!ReferenceEquals(next, State))
        {
            Leave();
        }

        Enter(next);
    }

    protected internal override void OnEnabled() => Enter(State ?? States[0]);

    protected internal override void OnDisabled() => State = null;

    protected internal override void OnFrame()
    {
        if (State is null || playhead is null || (State.RunsWhile is { } condition && !GetBool(condition)))
        {
            return;
        }

        playhead.Advance(Time.Delta);
        rig?.Pose(playhead);
        if (playhead.HasEnded)
        {
            Leave();
        }
    }

    private void Enter(AnimatorState state)
    {
        State = state;
        playhead = new Playhead(state.Clip, state.Loops);
        rig ??= new Rig(SceneObject, States.Select(each => each.Clip));
        rig.Pose(playhead);
    }

    private void Leave()
    {
        var behaviours = State?.Behaviours ?? [];
        State = null;
        foreach (var behaviour in behaviours)
        {
            behaviour.OnStateExit(this);
        }
    }
}
