/*
 * Puts the goals button into a region's side column, together with the two panels of its widget.
 * AddTo builds both panels, records them in the HUD's panels as well as on the widget, and then
 * routes the button's tap through that widget. Goals and Summary take their rows from GoalRows,
 * set them on a card, and hand back a panel that is switched off until something opens it.
 */
namespace Orvel.Content;

/// <summary>The goals button of a region, and the two panels that it opens.</summary>
internal static class GoalHud
{
    /// <summary>
    /// The 52 leaves 26 on either side of the rows, which respects the 24 that a card's content
    /// keeps from its sides.
    /// </summary>
    private const float CardWidth = GoalRows.Width + 52;

    public static void AddTo(RegionSet set)
    {
        var button = set.Layers.SideButton(0, "Goals", "Icons/goal", ButtonColor.Brass);
        // The button's parent is the HUD widget that SideButton made for it, so the behaviour
        // lands on the widget and not on the round face.
        var widget = button.SceneObject.Parent!.Add(new RegionGoalsButton
        {
            regionGoalPanel = set.Hud.panels.regionGoalPanel = Goals(set.Layers),
            regionGoalsCompletedPanel = set.Hud.panels.regionGoalsCompletedPanel = Summary(set.Layers),
        });
        button.OnTap(widget.OpenRegionGoals);
        set.Hud.widgets.RegionGoals = widget;
    }

    private static RegionGoalPanel Goals(HudLayers layers)
    {
        // The rows span from 117 above the card's centre to 85 below it: the ribbon ends at 128,
        // and the description starts at 90 below.
        var card = layers.SideCard("Region Goal Panel", CardWidth, 340);
        var (money, objective, resource) = GoalRows.Goals(card.Element("Goals").At(0, 66));
        var panel = card.Add(new RegionGoalPanel
        {
            header = card.Header(""),
            moneyTarget = money.Root,
            moneyProgressTxt = money.Text,
            moneyProgressbar = money.Bar,
            moneyGoalCompleted = money.Completed,
            objective = objective.Root,
            objectiveName = objective.Name,
            objectiveIconImg = objective.Icon,
            objectiveResourcerIconImg = resource,
            objectiveProgressTxt = objective.Text,
            objectiveProgressbar = objective.Bar,
            objectiveCompleted = objective.Completed,
            objectiveDescription = card.Label("Description", "", Fonts.Note with { Size = 17 }, GoalRows.Width, 48)
                .Wrapped().At(Anchor.Bottom, 0, 32),
        });
        card.CloseButton().OnTap(panel.Close);
        return panel.Hidden();
    }

    private static RegionGoalsCompletedPanel Summary(HudLayers layers)
    {
        var card = layers.SideCard("Region Summary Panel", CardWidth, 354);
        var panel = card.Add(new RegionGoalsCompletedPanel
        {
            header = card.Header("", ribbon: "Ui/ribbon-green"),
            figures = GoalRows.Figures(card.Element("Figures").At(0, -11)),
        });
        card.CloseButton().OnTap(panel.Close);
        return panel.Hidden();
    }
}
