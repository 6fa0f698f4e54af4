namespace Orvel.Content;

/// <summary>The button in a region's corner that leads back to the world map.</summary>
internal static class WorldButton
{
    public static void AddTo(RegionSet set)
    {
        var widget = set.Layers.Widgets.Widget("Back To World", 80, 80).At(Anchor.BottomLeft, 16, 18);

        // Not on the widget: a panel may hide that while the map loads, and a hidden object runs no routines.
        var loader = set.Root.Child("World Loader").Add(new LoaderWorld { worldSceneName = WorldMapScene.Name });
        var back = widget.Add(new BackToWorld { loaderWorld = loader });
        widget.HudButton("World", "Icons/world-map", ButtonColor.Blue, 80).OnFingerUp += back.GoBackToWorld;
        set.Hud.widgets.BackToWorld = back;
    }
}
