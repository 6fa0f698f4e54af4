/*
 * Builds two markers for the night view, which BanditScenery hands to BanditMode as prefabs.
 * Robbed makes a pulsing pin that passes its tap to a TycoonRobbed. Pick makes four bubbles on one
 * spot, for an ambush on offer, a crew waiting, a crew recovering and a locked state, and gives
 * them to an AmbushPickFloatingIcon along with the labels and pictures inside.
 */
namespace Orvel.Content;

/// <summary>The markers that robberies put on routes. Each stands with its tip on the marked point.</summary>
internal static class AmbushMarkers
{
    // A built-up region offers an ambush on every route, a hundred pixels or so apart: larger bubbles bury each other.
    private const float Width = 110;

    /// <summary>
    /// The position sets the level: index 0 is level 1. The length also sets how many coins Worth
    /// draws, so a sixth icon would add a sixth coin to each row.
    /// </summary>
    private static readonly string[] LootIcons = ["coin", "money-1", "money-1", "money-2", "money-3"];

    public static FloatingIcon Robbed(SceneObject parent)
    {
        var marker = parent.Marker("Robbed", "red");

        // The pin stands on the point with its caption on top: a point under a button would hide it and its tap.
        marker.headroom = 100;
        var robbed = marker.SceneObject.Add(new TycoonRobbed());
        var pin = marker.onScreenIcon.Image("Pin", "Markers/pin-red").At(Anchor.Bottom).SceneObject;
        pin.Picture("Bandit", "Icons/bandit", 44).At(Anchor.Top, 0, -13);
        pin.Label("Caption", "Ambushed!", Fonts.Light(17)).At(0, 56);
        pin.Transform.TweenScale(1.1f, 0.5f).Looped(Tween.Forever, LoopMode.BackAndForth);
        pin.Touchable(robbed.OnTap);
        marker.bubbleIcon.Picture("Bandit", "Icons/bandit", 38);
        return marker;
    }

    public static AmbushPickFloatingIcon Pick(SceneObject parent)
    {
        var root = parent.Widget("Ambush", 0, 0);
        var option = Bubble(root, "Option", "sale", Width, 62);
        option.Picture("Clock", "Icons/hourglass", 16).At(-40, -15);
        var waiting = Bubble(root, "Waiting", "selected", Width, 88);
        waiting.Label("Caption", "In ambush", Fonts.Note with { Color = Palette.Walnut }).At(0, -28);
        var recovering = Bubble(root, "Recovering", "factory", Width, 88);
        recovering.Picture("Clock", "Icons/hourglass", 16).At(-40, -28);
        var locked = Bubble(root, "Locked", "quest", 60, 56);
        locked.Picture("Lock", "Icons/lock", 32).At(0, 2);
        // Both crew pictures of a bubble share one place, as the five level pictures in the option
        // bubble do, so showing more than one at once would stack them.
        var icon = root.Add(new AmbushPickFloatingIcon
        {
            button = option,
            penaltyTime = option.Label("Penalty", "", Fonts.Note, 70, 20).At(11, -15),
            recoveryTime = recovering.Label("Time", "", Fonts.Note with { Color = Palette.Walnut }, 70, 20).At(9, -28),
            successIcons = [.. LootIcons.Select((loot, i) => Worth(option, loot, level: i + 1))],
            waitingCrew1 = Crew(waiting, 1),
            waitingCrew2 = Crew(waiting, 2),
            recoveringCrew1 = Crew(recovering, 1),
            recoveringCrew2 = Crew(recovering, 2),
            ambushOption = option,
            crewWaiting = waiting,
            crewRecovering = recovering,
            locked = locked,
        });
        // Wired last, because the tap needs the icon and the icon needs the finished bubble. The
        // other three bubbles get no handler.
        option.Require<Image>().AsButton().OnTap(icon.OnTap);
        return icon;
    }

    /// <summary>
    /// The bubble's foot stands 12 above the root and the tail reaches 12 below that foot, so the
    /// tail's tip meets the root's origin whatever the bubble's height.
    /// </summary>
    private static SceneObject Bubble(SceneObject root, string name, string kind, float width, float height)
    {
        var bubble = root.Image(name, $"Markers/bid-{kind}").Sized(width, height).At(Anchor.Bottom, 0, 12).SceneObject;
        bubble.Image("Tail", "Markers/tail").At(Anchor.Bottom, 0, -12);
        return bubble;
    }

    private static SceneObject Worth(SceneObject bubble, string loot, int level)
    {
        var worth = bubble.Element($"Level {level}").At(0, 5);
        worth.Picture("Loot", $"Icons/{loot}", 30 + 2 * level).At(0, 28);
        foreach (var (i, coin) in worth.Row("Icons/coin", LootIcons.Length, 16, 17).Index())
        {
            // Level 2 lights coins 0 and 1 and leaves the other three as faint shadows.
            coin.Color = i < level ? Color.White : Color.Black.WithAlpha(0.14f);
        }

        return worth;
    }

    private static SceneObject Crew(SceneObject bubble, int id) =>
        bubble.Image($"Crew {id}", $"People/crew-{id}").Sized(72, 58).At(0, 10).SceneObject;
}
