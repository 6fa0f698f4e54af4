namespace Orvel.Game;

/// <summary>The game's touch button, with an enabled, a pressed and a disabled look.</summary>
public sealed class Button : Component
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public bool buttonEnabled = true;
    public required Image image;
    public Sprite? enabledImageSprite;
    public Sprite? disabledImageSprite;
    public Sprite? pressedImageSprite;
    public Color pressedColor = Grey;
    public Label? buttonText;
    public TextStyle? enabledTextMaterial;
    public TextStyle? disabledTextMaterial;
    public TextStyle? pressedTextMaterial;

    public delegate void ButtonEvent(bool isInside);

    public event ButtonEvent? OnFingerDown;

    public event ButtonEvent? OnFingerUp;

    /// <summary>Raised when a finger is lifted inside the button while it is disabled.</summary>
    public event Action? OnRefused;

    public void SetEnabled(bool enabled)
    {
        if (enabled == buttonEnabled)
        {
            return;
        }

        // A button in a panel that has never been shown is not created yet.
        RememberEnabledLook();
        buttonEnabled = enabled;
        if (enabled)
        {
            ShowEnabled();
        }
        else
        {
            ShowLook(disabledImageSprite, Grey, disabledTextMaterial);
        }
    }

    public void FingerDown(Finger finger, bool isInside)
    {
        if (!buttonEnabled)
        {
            return;
        }

        ShowLook(pressedImageSprite, pressedColor, pressedTextMaterial);
        if (isInside)
        {
            OnFingerDown?.Invoke(true);
        }
    }

    public void FingerUp(Finger finger, bool isInside)
    {
        if (!buttonEnabled)
        {
            if (isInside)
            {
                Refuse();
            }

            return;
        }

        ShowEnabled();
        if (isInside)
        {
            OnFingerUp?.Invoke(true);
        }

        Audio.Post("SFXGenericButton");
    }

    /// <summary>Says, while it is disabled, that it cannot act on a tap.</summary>
    public void Refuse()
    {
        if (!buttonEnabled)
        {
            OnRefused?.Invoke();
        }
    }

    protected override void OnCreated() => RememberEnabledLook();

    private void RememberEnabledLook()
    {
        enabledImageSprite ??= image.Sprite;
        enabledTextMaterial ??= buttonText?.Style;
    }

    private void ShowEnabled() => ShowLook(enabledImageSprite, Color.White, enabledTextMaterial);

    /// <summary>A state without a sprite of its own tints the enabled one.</summary>
    private void ShowLook(Sprite? sprite, Color tint, TextStyle? caption)
    {
        image.Sprite = sprite ?? enabledImageSprite;
        image.Color = sprite is null ? tint : Color.White;
        if ((caption ?? enabledTextMaterial) is { } style)
        {
            buttonText?.Style = style;
        }
    }
}
