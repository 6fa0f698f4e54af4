namespace Orvel.Content;

/// <summary>The column of round buttons down the right edge, and the place where their panels open.</summary>
internal static class SideButtons
{
    private const float Size = 72;
    private const float Pitch = 88;

    /// <summary>A button on a widget of its own, in a place counted from the top.</summary>
    public static Button SideButton(this HudLayers layers, int place, string caption, string icon, ButtonColor color) =>
        layers.Widgets.Widget(caption, Size, Size)
            .At(Anchor.TopRight, -16, -96 - place * Pitch)
            .HudButton(caption, icon, color, Size);

    public static SceneObject SideCard(this HudLayers layers, string name, float width, float height) =>
        layers.Panels.Card(name, width, height).At(Anchor.TopRight, -112, -112);
}
