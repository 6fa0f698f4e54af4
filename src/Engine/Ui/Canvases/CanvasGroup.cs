namespace Orvel.Engine;

/// <summary>Fades an element and everything below it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = MathX.Clamp01(value); } = 1f;

    /// <summary>When off, ray casts pass through the whole group; they always do while it is invisible.</summary>
    public bool BlocksRays { get; set; } = true;
}
