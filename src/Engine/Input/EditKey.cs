namespace Orvel.Engine;

/// <summary>The keys that a text field answers to, beside those that type.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
