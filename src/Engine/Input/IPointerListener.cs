namespace Orvel.Engine;

/// <summary>A component that hears of presses whose topmost element is its object or lies below it.</summary>
public interface IPointerListener
{
    void OnPointerDown(Finger finger);

    /// <summary>The end of such a press, wherever the finger is by then, and also when it is cancelled.</summary>
    void OnPointerUp(Finger finger);
}
