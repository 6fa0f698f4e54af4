namespace Orvel.Engine;

/// <summary>One touch or mouse press, the same object from press to release. Positions are screen pixels.</summary>
public sealed class Finger(Vector2 position)
{
    public Vector2 Position { get; internal set; } = position;

    public Vector2 StartPosition { get; } = position;

    /// <summary>Where it was in the frame before.</summary>
    public Vector2 PreviousPosition { get; internal set; } = position;

    /// <summary>Whether it went down on an element of a screen canvas.</summary>
    public bool StartedOverUi { get; internal init; }

    /// <summary>Set when it was taken away, as when the window loses focus: that is no tap.</summary>
    public bool Cancelled { get; internal set; }

    internal long Id { get; init; }

    internal List<IPointerListener> Listeners { get; } = [];
}
