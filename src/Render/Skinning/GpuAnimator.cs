namespace Orvel.Rendering.Pipeline.Skinning;

/// <summary>Plays baked vertex animation: it chooses two frames and a weight, and the shader does the rest.</summary>
public sealed partial class GpuAnimator : Component
{
    private const float NoTransition = -1f;

    private static readonly PropertyId AnimControl = "_skinnedMeshAnimControl";

    private readonly Dictionary<string, Transform?> transformCache = [];
    private readonly Parameters parameters = new();
    private AnimationState currState;
    private AnimationState nextState;
    private PropertyBlock props = null!;
    private float transitionTime;
    private float transitionDuration = NoTransition;

    public event EventHandler<StateChangedArgs> StateChanged = (_, _) => { };

    /// <summary>In the order in which their frames were baked.</summary>
    public required List<GpuAnimatorClip> Clips { get; init; }

    public GpuAnimatorAnchorPoints? AnchorPoints { get; init; }

    public GpuAnimatorController? Controller { get; init; }

    public string? CurrentState => currState.ControllerState?.Name;

    /// <summary>The state that is being faded to.</summary>
    public string? NextState => nextState.ControllerState?.Name;

    private int CurrFrame => currState.Frame;

    private int NextFrame => nextState.Frame;

    public void Play(string? stateName)
    {
        if (!string.IsNullOrEmpty(stateName))
        {
            currState = Initialize(stateName);
            // A fade left running would end by handing over to the emptied next state, and stop the animator.
            EndTransition();
        }
    }

    /// <summary>Holds the current state's frame.</summary>
    public void Stop()
    {
        // With no weight left on the current frame, the shader shows the next one alone.
        nextState = currState = currState.Emptied();
        EndTransition();
    }

    public void SetFloat(string parameter, float value) => parameters.Floats[parameter] = value;

    public void SetInt(string parameter, int value) => parameters.Ints[parameter] = value;

    public void SetBool(string parameter, bool value) => parameters.Booleans[parameter] = value;

    public void SetTrigger(string parameter) => SetBool(parameter, true);

    protected override void OnStarted()
    {
        InitAnchorPoints();
        props = SceneObject.Require<MeshRenderer>().Properties;
        if (Controller is null)
        {
            EngineLog.Warning("GpuAnimatorController missing");
            return;
        }

        Play(Controller.DefaultState);
        parameters.SetDefaultParameters(Controller);
    }

    protected override void OnLateFrame()
    {
        Tick();
        UpdateAnchorPoints();
        UploadPositionsAndWeightsToGpu();
    }

    private void InitAnchorPoints()
    {
        transformCache.Clear();
        foreach (var anchor in AnchorPoints?.Transforms ?? [])
        {
            transformCache[anchor.Name] = anchor.Name.Split('/')
                .Aggregate<string, SceneObject?>(SceneObject, (parent, name) => parent?.FindChild(name))?.Transform;
        }
    }

    private void UpdateAnchorPoints()
    {
        // Blended with no weight at all, an anchor would shrink to nothing.
        if (AnchorPoints is null || currState.Weight + nextState.Weight == 0f)
        {
            return;
        }

        foreach (var anchor in AnchorPoints.Transforms)
        {
            if (anchor.Frames is { Count: > 0 } frames && transformCache[anchor.Name] is { } child)
            {
                // Rounding can carry the very end of the last clip one frame too far.
                var a = frames[Math.Min(CurrFrame, frames.Count - 1)];
                var b = frames[Math.Min(NextFrame, frames.Count - 1)];
                child.LocalPosition = a.LocalPosition * currState.Weight + b.LocalPosition * nextState.Weight;
                child.LocalRotation = Quaternion.Slerp(a.LocalRotation, b.LocalRotation, nextState.Weight);
                child.LocalScale = a.LocalScale * currState.Weight + b.LocalScale * nextState.Weight;
            }
        }
    }

    private void UploadPositionsAndWeightsToGpu() =>
        props.SetVector(AnimControl, new Vector4(CurrFrame, NextFrame, currState.Weight, 0f));

    private void DispatchStateChange() => StateChanged(this, new StateChangedArgs(CurrentState, NextState));

    /// <summary>The names of both states when a change was announced; none for an empty one.</summary>
    public sealed class StateChangedArgs(string? currentState, string? nextState) : EventArgs
    {
        public string? CurrentState => currentState;

        public string? NextState => nextState;
    }
}
