namespace Orvel.Content;

/// <summary>A scene's screen canvas and its layers, from back to front.</summary>
public sealed class HudLayers
{
    public HudLayers(SceneObject root)
    {
        Canvas = root.ScreenCanvas("HUD");
        Canvas.Sheet("FloatingIcons");
        Canvas.Sheet("AmbushIcons");
        Widgets = Canvas.Sheet("Widgets");
        Panels = Canvas.Sheet("Panels");
        Popups = Canvas.Sheet("Popups");
        Guide = Canvas.Sheet("Guide");
        Curtain = Canvas.Sheet("Curtain");
    }

    public SceneObject Canvas { get; }

    /// <summary>Counters and buttons that stay over the world.</summary>
    public SceneObject Widgets { get; }

    public SceneObject Panels { get; }

    /// <summary>Celebrations, which cover open panels.</summary>
    public SceneObject Popups { get; }

    /// <summary>The tutorial's texts and arrow.</summary>
    public SceneObject Guide { get; }

    /// <summary>Wipes and masks that hide a change of scene.</summary>
    public SceneObject Curtain { get; }
}
