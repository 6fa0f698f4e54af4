namespace Orvel.Game;

/// <summary>Relays a finger to the handlers that a scene binds.</summary>
public sealed class Tappable : Component
{
    public bool ignoreIfOverGui = true;
    public bool conusmeTouch;

    public event Action<Finger>? OnTap;

    public void Tap(Finger finger) => OnTap?.Invoke(finger);
}
