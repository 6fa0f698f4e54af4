namespace Orvel.Content;

/// <summary>The rows that show a region's progress, in its own panels and on its cards on the world map.</summary>
public static class GoalRows
{
    public const float Width = 440;

    private const float FigureHeight = 64;

    /// <summary>The money row above the objective row, together 202 high and centred 50 below the parent.</summary>
    public static (Row Money, Row Objective, Image Resource) Goals(SceneObject parent)
    {
        var money = Goal(parent, "Earn money", "Icons/money-3", y: 3);
        var objective = Goal(parent, "Objective", icon: null, y: -103);

        // The count makes way for a picture of what it counts.
        objective.Text.At(Anchor.Right, -56, 18).Sized(120, 28);
        objective.Name.Sized(160, 28);
        return (money, objective, objective.Root.Picture("Resource", null, 36).At(Anchor.Right, -16, 19));
    }

    /// <summary>A completed region's three rows and its total, together 272 high and centred on the parent.</summary>
    public static CompletedRegionFigures Figures(SceneObject parent)
    {
        var total = parent.Image("Total", "Ui/card-brass").Sized(Width, FigureHeight).At(0, -104).SceneObject;
        total.Label("Caption", "Daily profit", Fonts.Body).At(Anchor.Left, 20, 4);
        return new CompletedRegionFigures
        {
            trains = Figure(parent, "Trains", "Icons/train", y: 104),
            cities = Figure(parent, "Cities", "Icons/city", y: 36),
            plots = Figure(parent, "Plots", "Icons/growth", y: -32),
            totalProfitText = total.Label("Profit", "", Fonts.Heading).At(Anchor.Right, -20, 4),
            profitHighlight = Color.Hex(0x008000),
        };
    }

    private static Row Goal(SceneObject parent, string name, string? icon, float y)
    {
        var row = parent.Well(name, Width, 96).At(0, y);
        var picture = row.Picture("Icon", icon, 76).At(Anchor.Left, 10, 1);
        var bar = row.Bar("Progress", 328);
        bar.SceneObject.Parent!.At(Anchor.Right, -16, -20);
        return new Row(
            row,
            picture,
            Name: row.Label("Name", name, Fonts.Body, 130, 28).Aligned(Anchor.Left).At(Anchor.Left, 98, 18),
            Text: row.Label("Count", "", Fonts.Body, 190, 28).Aligned(Anchor.Right).At(Anchor.Right, -18, 18),
            bar,
            Completed: row.Picture("Completed", "Icons/check", 40).At(Anchor.Left, 52, -22).SceneObject);
    }

    private static CompletedRegionFigures.Row Figure(SceneObject parent, string name, string icon, float y)
    {
        var row = parent.Well(name, Width, FigureHeight).At(0, y);
        row.Picture("Icon", icon, 48).At(Anchor.Left, 12, 1);
        row.Label("Name", name, Fonts.Body with { Size = 18 }).At(Anchor.Left, 74, 14);
        var bar = row.Bar("Progress", 180, 18);
        bar.SceneObject.Parent!.At(Anchor.Left, 72, -12);
        return new CompletedRegionFigures.Row(
            Number: row.Label("Number", "", Fonts.Body with { Size = 18 }).At(Anchor.Right, -190, 14),
            Profit: row.Label("Profit", "", Fonts.Body, 164, 28).Aligned(Anchor.Right).At(Anchor.Right, -16, 1),
            Completed: row.Picture("Completed", "Icons/check", 28).At(Anchor.Left, 38, -14).SceneObject,
            bar);
    }

    /// <summary>The parts of one half of a goal.</summary>
    public sealed record Row(SceneObject Root, Image Icon, Label Name, Label Text, Image Bar, SceneObject Completed);
}
