/*
 * Shows a text box whose look depends on whether it waits for a confirmation. The caller sets the
 * text, calls Show and assigns OnTouch, which OnContinue invokes when the touch counts as inside.
 */
namespace Orvel.Game;

/// <summary>The box in which the guide speaks, with or without a button to go on.</summary>
public sealed class TutorialPanel : Component
{
    public SceneObject? grayOutGO;
    public required Image backingImage;
    public required Sprite backingSprite;
    public required Sprite backingSpriteConfirm;
    public required Label tutorialHeader;
    public required Label tutorialLabel;
    public required Touchable continueBtnTouchable;

    public Action? OnTouch { get; set; }

    /// <summary>What stands between h tags becomes the header.</summary>
    public void SetText(string text)
    {
        var (header, body) = MarkedText.Split(text, "h");
        tutorialHeader.Enabled = header is not null;
        tutorialHeader.Text = header ?? "";
        // Turns a backslash followed by the letter n, as typed in the text, into a real line
        // break.
        tutorialLabel.Text = body.Replace(@"\n", "\n");
    }

    public void Show(bool showConfirm)
    {
        SceneObject.SetActive(true);
        // Only a panel with a button dims the screen.
        grayOutGO?.SetActive(showConfirm);
        backingImage.Sprite = showConfirm ? backingSpriteConfirm : backingSprite;
        continueBtnTouchable.SceneObject.SetActive(showConfirm);
        // A repeated Show would otherwise start the pop on top of a running one.
        backingImage.Transform.KillTweens();
        backingImage.Transform.PopIn(0.25f, overshoot: 1.2f);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnContinue(bool isInside)
    {
        if (isInside)
        {
            OnTouch?.Invoke();
        }
    }
}
