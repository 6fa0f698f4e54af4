namespace Orvel.Engine;

/// <summary>A clip that an animator can be in, under the clip's name.</summary>
public sealed record AnimatorState(Clip Clip)
{
    /// <summary>A state that does not loop is left at the end of its clip.</summary>
    public bool Loops { get; init; }

    /// <summary>The animator's switch that must be on for the clip to move; off, it holds its pose.</summary>
    public string? RunsWhile { get; init; }

    public IReadOnlyList<AnimatorBehaviour> Behaviours { get; init; } = [];
}
