/*
 * Builds the two region cards, one with goals still to reach and one with the figures of a
 * completed region. Both start from a Frame, which makes the parts they share: the dimmed sheet,
 * header, picture and Play button. The caller then creates its own panel from those parts and
 * passes it to Holding, which connects the input and returns the panel hidden. A Frame therefore
 * serves one card and is finished only once Holding has run.
 */
namespace Orvel.Content;

/// <summary>The two cards that present a region on the world map: a view of it beside the player's progress.</summary>
internal static class RegionCards
{
    /// <summary>
    /// The picture and the Play button share this x and so form one column; the goals or figures
    /// stand at ProgressX.
    /// </summary>
    private const float ViewX = -232;
    private const float ProgressX = 192;

    public static RegionPreviewPanel Preview(SceneObject parent)
    {
        var frame = new Frame(parent, "Region Card");
        var goals = frame.Card.Element("Goals").At(ProgressX, 8);
        goals.Label("Caption", "To complete this region", Fonts.Heading).At(0, 94);
        var (money, objective, resource) = GoalRows.Goals(goals);
        return frame.Holding(new RegionPreviewPanel
        {
            header = frame.Header,
            postcard = frame.View,
            postcards = Postcards(),
            startButton = frame.Start,
            moneyTarget = money.Root,
            moneyTargetProgress = money.Text,
            moneyTargetComplete = money.Completed,
            moneyTargetProgressbar = money.Bar,
            regionQuest = objective.Root,
            regionQuestlIcon = objective.Icon,
            regionQuestName = objective.Name,
            regionQuestProgress = objective.Text,
            regionQuestResource = resource,
            regionQuestComplete = objective.Completed,
            regionQuestProgressbar = objective.Bar,
            regionGoals = GoalAssets.All(),
        });
    }

    public static CompletedRegionPreviewPanel Completed(SceneObject parent)
    {
        var frame = new Frame(parent, "Completed Region Card");
        return frame.Holding(new CompletedRegionPreviewPanel
        {
            header = frame.Header,
            postcard = frame.View,
            postcards = Postcards(),
            startButton = frame.Start,
            figures = GoalRows.Figures(frame.Card.Element("Figures").At(ProgressX, -8)),
        });
    }

    /// <summary>
    /// Region ids start at 1 and array indexes at 0, so the postcard of region 3 is at index 2. The
    /// array runs up to LastRegionId, and a missing number would shift the later ones.
    /// </summary>
    private static Sprite[] Postcards() =>
        [.. Enumerable.Range(1, CurrentRegionManager.LastRegionId).Select(id => Sprite.Load($"Regions/postcard-{id}"))];

    private sealed class Frame
    {
        private readonly SceneObject screen;
        private readonly Touchable outside;

        public Frame(SceneObject parent, string name)
        {
            screen = parent.Sheet(name);
            outside = screen.Dimmer().Require<Touchable>();
            Card = screen.Card("Card", 884, 372);
            Header = Card.Header("");
            View = Card.Image("View", (Sprite?)null).Sized(360, 200).At(ViewX, 28);
            Start = Card.Button("Play", ButtonColor.Green, 240, 64).At(ViewX, -114);
        }

        public SceneObject Card { get; }
        public Label Header { get; }
        public Image View { get; }
        public Button Start { get; }

        /// <summary>
        /// Gives the frame its behaviour: before this call neither Play nor the dimmer has a
        /// handler from here, and there is no close button. The constraint to RegionCard supplies
        /// OnTap and Close for both kinds of panel.
        /// </summary>
        public T Holding<T>(T card) where T : RegionCard
        {
            Start.OnFingerUp += card.OnTap;
            Card.CloseButton().OnTap(card.Close);
            outside.OnFingerUp += (_, isInside) =>
            {
                // The touchable belongs to the dimmer, so "inside" means that the finger was
                // lifted over the dimmed area. A release elsewhere leaves the card open.
                if (isInside)
                {
                    card.Close();
                }
            };
            return screen.Add(card).Hidden();
        }
    }
}
