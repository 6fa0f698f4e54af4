namespace Orvel.Game;

/// <summary>How far one half of a region's goal has come: a text, a bar, and a mark once it is met.</summary>
internal readonly record struct GoalProgress(Label Text, Image Bar, SceneObject CompletedMark)
{
    /// <summary>Where the money row stands above an objective row.</summary>
    public static readonly Vector3 moneyTargetPosition1 = new(0, 3, 0);

    /// <summary>Where the money row stands on its own.</summary>
    public static readonly Vector3 moneyTargetPosition2 = new(0, -50, 0);

    /// <summary>Shows or hides the objective row, and centres what is left.</summary>
    public static void ArrangeRows(SceneObject moneyRow, SceneObject objectiveRow, bool hasObjective)
    {
        objectiveRow.SetActive(hasObjective);
        moneyRow.Transform.LocalPosition = hasObjective ? moneyTargetPosition1 : moneyTargetPosition2;
    }

    /// <summary>Shows the current region's earnings.</summary>
    public void ShowMoney(RegionGoal goal) =>
        Show(Hub.Money.AccumulatedCount(), goal.MoneyGoal, amount => CurrencyFormatter.ToStr(amount, true));

    public void ShowObjective(QuestModel quest) =>
        Show(quest.GetNumResourcesDelivered(), quest.NumResourcesToDeliver, count => $"{count}");

    private static string Green(string text) => $"<color=#008000ff>{text}</color>";

    private void Show(int reached, int target, Func<int, string> format)
    {
        var isMet = reached >= target;
        Text.Text = isMet ? Green("Completed") : $"{Green(format(reached))} / {format(target)}";
        Bar.FillAmount = isMet ? 1f : reached / (float)target;
        CompletedMark.SetActive(isMet);
    }
}
