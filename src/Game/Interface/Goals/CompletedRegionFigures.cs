namespace Orvel.Game;

/// <summary>What the player owns in a completed region, and the daily profit that it brings.</summary>
public sealed class CompletedRegionFigures
{
    public required Row trains;
    public required Row cities;
    public required Row plots;
    public required Label totalProfitText;

    /// <summary>The colour of a profit that cannot grow any more.</summary>
    public required Color profitHighlight;

    public void Show(int regionId)
    {
        var progress = Hub.Managers.RegionProgress.GetProgress(regionId);
        var profit = Hub.Managers.RegionProgress.GetDailyProfit(regionId);
        Show(trains, progress.Trains, progress.TrainsMax, profit.Trains);
        Show(cities, progress.Cities, progress.CitiesMax, profit.Cities);
        Show(plots, progress.Plots, progress.PlotsMax, profit.Plots);
        totalProfitText.Text = PerDay(profit.Total);
    }

    private static string PerDay(int profit) => CurrencyFormatter.ToStr(profit, true) + " / day";

    private void Show(Row row, int count, int maximum, int profit)
    {
        var isFull = count >= maximum;
        row.Number.Text = $"{count} / {maximum}";
        row.Profit.Text = "+" + PerDay(profit);
        row.Profit.Color = isFull ? profitHighlight : Color.Black;
        row.Progressbar.FillAmount = isFull ? 1f : count / (float)maximum;
        row.Completed.SetActive(isFull);
    }

    /// <summary>The figures of one kind of possession.</summary>
    public sealed record Row(Label Number, Label Profit, SceneObject Completed, Image Progressbar);
}
