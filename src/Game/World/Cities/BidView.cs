/*
 * Slides the bid bar in and out and hides the other HUD widgets while it is open. Closing runs
 * both ways: Close calls CityManager.CloseBid, which calls Close again, and isOpen is what stops
 * the circle.
 */
namespace Orvel.Game;

/// <summary>The bar that slides in while bid mode runs; closing it ends bid mode.</summary>
public sealed class BidView : Component
{
    private const float SlideSeconds = 0.25f;
    private const float SlideDistance = 100f;

    public CityManager cityManager = null!;
    public HudWidget[] widgetsToHide = [];
    public required Label prompt;

    private Vector2 closed;
    private Vector2 open;

    public bool isOpen { get; private set; }

    public void Open()
    {
        isOpen = true;
        Panel.CloseCurrentPanel();
        SceneObject.SetActive(true);
        SlideTo(open).Eased(Ease.OutQuad);
        Array.ForEach(widgetsToHide, widget => widget.Hide());
    }

    public void ShowBidCount(int count) => prompt.Text = count == 0 ? "No buyers right now" : "Choose a buyer";

    public void Close()
    {
        if (!isOpen)
        {
            return;
        }

        // Cleared before CloseBid is called, so that the call coming back from there returns at
        // the check above.
        isOpen = false;
        cityManager.CloseBid(true);
        SlideTo(closed).Eased(Ease.InQuad).Then(() => SceneObject.SetActive(false));
        Array.ForEach(widgetsToHide, widget => widget.Show());
    }

    protected override void OnCreated()
    {
        closed = this.UiRect.Offset;
        open = closed - Vector2.UnitY * SlideDistance;
    }

    private ValueTween SlideTo(Vector2 offset)
    {
        // An unfinished slide is stopped first, or two tweens would write the same offset; the new
        // one starts from wherever the bar is.
        this.KillTweens();
        return this.TweenValue(() => this.UiRect.Offset, value => this.UiRect.Offset = value, offset, SlideSeconds);
    }
}
