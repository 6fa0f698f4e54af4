/*
 * Asks for the crew's name, with the submit button's enabled state recording whether the text will
 * do. SubmitName stores the trimmed name, closes the page and only then sets up the ambush icons;
 * the Enter key takes the same path or refuses an empty name.
 */
namespace Orvel.Game;

// The page on which the crew gets its name.
public sealed partial class RobberyPanel
{
    public required SceneObject namePanel;
    public required TextField nameInputField;
    public required Button submitButton;

    public void OpenNamePanel()
    {
        if (TryOpen(namePanel, Transform))
        {
            closeButton.SceneObject.SetActive(false);
            // Text already in the field is judged on opening, as no edit has reported it.
            OnNameChanged(nameInputField.Text);
        }
    }

    public void OnNameChanged(string name)
    {
        submitButton.SetEnabled(!string.IsNullOrWhiteSpace(name));
    }

    public void OnNameSubmit(string name) => OnNameChanged(name);

    public void SubmitName()
    {
        if (isOpen && submitButton.buttonEnabled)
        {
            playerManager.SetBanditName(nameInputField.Text.Trim());
            Close();
            banditMode.SetupAmbushIcons();
        }
    }

    /// <summary>Counts as a tap on the submit button, also for a tutorial that waits for one.</summary>
    private void OnEnterKey(string name)
    {
        if (submitButton.buttonEnabled)
        {
            // Looked up before SubmitName closes the page. The touch is then raised by hand,
            // because a key press makes none.
            var touchable = submitButton.SceneObject.Require<Touchable>();
            SubmitName();
            touchable.OnTouch?.Invoke(touchable);
        }
        else
        {
            RefuseEmptyName();
        }
    }

    private void RefuseEmptyName() => Refusal.RefuseEmpty(submitButton, nameInputField);
}
