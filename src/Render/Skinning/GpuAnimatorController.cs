namespace Orvel.Rendering.Pipeline.Skinning;

/// <summary>The state machine of a <see cref="GpuAnimator"/>. Any number of animators can share one.</summary>
public sealed class GpuAnimatorController
{
    public enum ParameterType
    {
        Trigger,
        Bool,
        Int,
        Float,
    }

    public enum ComparisonOperator
    {
        If,
        IfNot,
        Greater,
        Less,
        Equals,
        NotEqual,
    }

    public string? DefaultState { get; set; }

    public List<State> States { get; set; } = [];

    public List<Parameter>? Parameters { get; set; } = [];

    /// <summary>Leaves one blank state and one blank parameter to be filled in.</summary>
    public void Reset() => (States, Parameters) = ([new State()], [new Parameter()]);

    public sealed class State
    {
        public string Name { get; set; } = "";

        public GpuAnimatorClip? Clip { get; set; }

        public float Speed { get; set; } = 1f;

        /// <summary>The first whose turn has come is taken.</summary>
        public List<Transition> Transitions { get; set; } = [];
    }

    public sealed class Parameter
    {
        public string Name { get; set; } = "";

        public ParameterType Type { get; set; }

        public bool DefaultBool { get; set; }

        public float DefaultFloat { get; set; }

        public int DefaultInt { get; set; }
    }

    public sealed record Condition(string ParameterName, ComparisonOperator ComparisonOperator, float Comparand = 0f);

    public sealed class Transition
    {
        public string? DestinationState { get; set; }

        public bool HasExitTime { get; set; }

        /// <summary>A fraction of the clip's length.</summary>
        public float ExitTime { get; set; } = 0.75f;

        /// <summary>The seconds of the cross-fade; 0 is a cut.</summary>
        public float Duration { get; set; } = 0.25f;

        /// <summary>All of them must hold.</summary>
        public List<Condition> Conditions { get; set; } = [];
    }
}
