namespace Orvel.Engine;

/// <summary>
/// A cut-out figure on a canvas that plays one named animation at a time. Its bones are the interface objects under
/// <see cref="Root"/>, so a bone can carry anything the toolkit draws. It shows only while it is enabled.
/// </summary>
public sealed class Skeleton : Component
{
    private readonly List<string> passedEvents = [];
    private Rig? rig;
    private Playhead? playhead;
    private Action? afterwards;

    /// <summary>The child object that holds the bones.</summary>
    public required SceneObject Root { get; init; }

    public required IReadOnlyList<Clip> Animations { get; init; }

    /// <summary>Raised with the name of each event that the playing animation passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised with an animation's name at its end, and at the end of every round when it loops.</summary>
    public event Action<string>? Completed;

    /// <summary>The animation played last; one that has ended holds its last pose.</summary>
    public string? Current => playhead?.Clip.Name;

    /// <summary>Replaces whatever is playing.</summary>
    /// <param name="then">Runs once, when this play first reaches its end; never if it is replaced before.</param>
    public void Play(string animation, bool loop = false, Action? then = null)
    {
        var clip = Animations.FirstOrDefault(candidate => candidate.Name == animation)
            ?? throw new ArgumentException($"\"{SceneObject}\" has no animation \"{animation}\".", nameof(animation));
        playhead = new Playhead(clip, loop);
        afterwards = then;
        rig ??= new Rig(Root, Animations);
        rig.Pose(playhead);
    }

    protected internal override void OnCreated() => Root.SetActive(Enabled);

    protected internal override void OnEnabled() => Root.SetActive(true);

    protected internal override void OnDisabled() => Root.SetActive(Enabled);

    protected internal override void OnFrame()
    {
        if (playhead is not { HasEnded: false } playing)
        {
            return;
        }

        passedEvents.Clear();
        var reachedEnd = playing.Advance(Time.Delta, passedEvents);
        rig?.Pose(playing);
        foreach (var name in passedEvents)
        {
            EventRaised?.Invoke(name);
        }

        // An event's listener may have started another animation, whose completion this is not.
        if (reachedEnd && playhead == playing)
        {
            (var action, afterwards) = (afterwards, null);
            Completed?.Invoke(playing.Clip.Name);
            action?.Invoke();
        }
    }
}
