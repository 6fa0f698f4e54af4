namespace Orvel.Game;

/// <summary>Turns a finger lifted anywhere on the loading view into a tap.</summary>
public sealed class LoadingScreen : Component, IPointerListener
{
    public Action? onTapEvent;

    public void OnPointerDown(Finger finger) { }

    public void OnPointerUp(Finger finger)
    {
        if (!finger.Cancelled)
        {
            onTapEvent?.Invoke();
        }
    }
}
