/*
 * Lets the text decide whether the submit button is enabled, and lets the button decide what a
 * submit does. Each change or end of an edit runs through OnNameChanged, and SubmitName then
 * either hands the trimmed text to onNameSubmitted or refuses it. The box stays open until its
 * owner calls Show(false).
 */
namespace Orvel.Game;

/// <summary>A box that asks for a name, and takes any but an empty one. Spaces alone make no name.</summary>
public sealed class EnterName : Component
{
    public required TextField inputField;
    public required Button submitButton;
    public Action<string>? onNameSubmitted;

    public void OnNameChanged(string name) => submitButton.SetEnabled(!string.IsNullOrWhiteSpace(name));

    public void OnNameSubmit(string name) => OnNameChanged(name);

    public void Show(bool show) => SceneObject.SetActive(show);

    public void SubmitName()
    {
        if (submitButton.buttonEnabled)
        {
            Audio.Post("SFXGenericButton");
            onNameSubmitted?.Invoke(inputField.Text.Trim());
        }
        else
        {
            RefuseEmptyName();
        }
    }

    protected override void OnCreated()
    {
        submitButton.OnRefused += RefuseEmptyName;
        inputField.ValueChanged.AddListener(OnNameChanged);
        inputField.EditEnded.AddListener(OnNameSubmit);
        // Disabled from the start, since no edit has yet reported any text to judge.
        submitButton.SetEnabled(false);
    }

    private void RefuseEmptyName() => Refusal.RefuseEmpty(submitButton, inputField);
}
