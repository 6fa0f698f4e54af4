namespace Orvel.Game;

/// <summary>Scales its object back and forth for ever.</summary>
public sealed class Pulsate : Component
{
    public float scale = 0.3f;
    public float duration = 0.5f;

    protected override void OnStarted() => Transform.Pulse(scale, duration);
}
