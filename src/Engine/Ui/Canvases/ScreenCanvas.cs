namespace Orvel.Engine;

/// <summary>A canvas that covers the window. The world position of its elements is their screen point.</summary>
public sealed class ScreenCanvas : UiCanvas
{
    /// <summary>The area, in canvas units, that is visible whatever the window's shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    internal void FitScreen()
    {
        var rect = this.UiRect;
        rect.Size = Screen.Size / Ui.Scale;
        rect.LocalScale = new Vector3(Ui.Scale);
        rect.Position = new Vector3(Screen.Size * rect.Pivot, 0f);
    }

    internal override bool Project() => true;

    protected internal override void OnCreated() => FitScreen();

    protected internal override void OnEnabled()
    {
        FitScreen();
        base.OnEnabled();
    }
}
