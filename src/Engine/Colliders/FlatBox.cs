namespace Orvel.Engine;

/// <summary>A two-dimensional box that only gives an object an extent; no ray hits it.</summary>
public sealed class FlatBox : Component
{
    public required Vector2 Size { get; set; }
}
