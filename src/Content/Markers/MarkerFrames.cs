namespace Orvel.Content;

/// <summary>The frames that all markers share: the arrow at the window's edge and the bubble of a bid.</summary>
internal static class MarkerFrames
{
    public const float BubbleWidth = 150;
    private const float EdgeSize = 88;

    /// <summary>An empty marker. Its pictures go on its on-screen icon and, 38 wide, on its bubble.</summary>
    /// <param name="color">The arrow's: brass, green, red, blue or purple.</param>
    public static FloatingIcon Marker(this SceneObject parent, string name, string color)
    {
        var root = parent.Element(name);
        var arrow = root.Element("Off Screen");
        var disc = arrow.Picture("Arrow", $"Markers/edge-{color}", EdgeSize).At(0, EdgeSize / 2 - 4).SceneObject;
        disc.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        var marker = root.Add(new FloatingIcon
        {
            onScreenIcon = root.Element("On Screen"),
            offScreenIcon = arrow,
            bubbleIconAnchor = disc.Transform,
            bubbleIcon = arrow.Element("Upright"),
        });
        disc.Touchable(marker.OnTap);
        return marker;
    }

    /// <summary>The button of a bid, its tail on the marked point; below the name it is free around y = -10.</summary>
    /// <param name="kind">Sale, factory or quest, in lower case.</param>
    public static (Button Button, Label CityName) BidBubble(this FloatingIcon marker, string kind)
    {
        marker.headroom = 72;
        var bubble = marker.onScreenIcon.Image("Bid", $"Markers/bid-{kind}").Sized(BubbleWidth, 84).At(0, 54);
        bubble.SceneObject.Image("Tail", "Markers/tail").At(Anchor.Bottom, 0, -12);
        var name = bubble.SceneObject.Label("City", "", Fonts.Note with { Size = 15 }, BubbleWidth - 22, 20).At(0, 20);
        return (bubble.AsButton(), name);
    }
}
