namespace Orvel.Game;

/// <summary>Receives the touches of an object or an interface element from the <see cref="InputManager"/>.</summary>
public sealed class Touchable : Component
{
    public delegate void FingerEvent(Finger finger, bool isInside);

    public event FingerEvent? OnFingerDown;

    public event FingerEvent? OnFingerUp;

    /// <summary>A hook for whoever waits for this touchable to be tapped.</summary>
    public Action<Touchable>? OnTouch { get; set; }

    public void FingerDown(Finger finger, bool isInside) => OnFingerDown?.Invoke(finger, isInside);

    public void FingerUp(Finger finger, bool isInside)
    {
        // What a tap does is one change, down to the tutorial that waited for it.
        using var saves = SaveUnit.Begin();

        // A hook that is set in answer to this very release is waiting for the next tap.
        var wasHooked = OnTouch is not null;
        OnFingerUp?.Invoke(finger, isInside);
        if (isInside && wasHooked)
        {
            OnTouch?.Invoke(this);
        }
    }

    /// <summary>Makes a touch here act as a touch on another touchable; with none, as no touch at all.</summary>
    public void StandInFor(Touchable? other) =>
        (OnFingerDown, OnFingerUp, OnTouch) = (other?.OnFingerDown, other?.OnFingerUp, other?.OnTouch);
}
