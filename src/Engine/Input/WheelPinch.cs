namespace Orvel.Engine;

/// <summary>Spreads the clicks of the wheel over a few frames, so that it zooms as smoothly as fingers do.</summary>
internal sealed class WheelPinch
{
    private const float SharePerFrame = 0.4f;
    private const float LastBit = 0.1f;

    private float pending;

    /// <summary>This frame's part of the turning; forward is positive.</summary>
    public float Notches { get; private set; }

    public Vector2 Position { get; private set; }

    public bool IsOverUi { get; private set; }

    public void Turn(float notches, Vector2 position, bool isOverUi)
    {
        pending += notches;
        Position = position;
        IsOverUi = isOverUi;
    }

    public void Step()
    {
        Notches = Math.Abs(pending) < LastBit ? pending : pending * SharePerFrame;
        pending -= Notches;
    }
}
