/*
 * Draws one input's count as text and fill; the plot sets it on every frame while it waits, so it
 * redraws only when the numbers change.
 */
namespace Orvel.Game;

/// <summary>Shows how much of one input a factory has received.</summary>
public sealed class DynamicPlotInputBar : Component
{
    public required Image fill;
    public required Image icon;
    public required Label text;

    /// <summary>
    /// Null at first, so that the first count is drawn even at 0.
    /// </summary>
    private (int Amount, int Total)? shown;

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public void SetVisible(bool visible) => SceneObject.SetActive(visible);

    public void SetFillAmount(int amount, int total)
    {
        if (shown != (amount, total))
        {
            shown = (amount, total);
            text.Text = $"{amount}/{total}";
            fill.FillAmount = (float)amount / total;
        }
    }
}
