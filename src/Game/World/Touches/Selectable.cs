namespace Orvel.Game;

/// <summary>Relays the start and the end of a selection to the handlers that a scene binds.</summary>
public sealed class Selectable : Component
{
    public bool ignoreIfOverGui = true;
    public bool conusmeTouch;
    public bool isSelected;

    public event Action<Finger>? OnSelect;

    public event Action<Finger>? OnDeselect;

    public void Select(Finger finger) => OnSelect?.Invoke(finger);

    public void Deselect(Finger finger) => OnDeselect?.Invoke(finger);
}
