using System.Globalization;

namespace Orvel.Game;

/// <summary>A market bid: what the city would pay, and how the news has moved that price.</summary>
public sealed class SaleBid : BidIcon
{
    public required Label onscreenAmount;
    public required Image newsEventMarker;
    public required Label newsEventFactor;
    public required SceneObject newsEventBackground;
    public required Sprite newsEventPositiveMarker;
    public required Sprite newsEventNegativeMarker;

    // The sign sticks to the figure and the figure to its percent sign, as on the booster cards: "+350%", "-10%".
    private static readonly NumberFormatInfo Percent = new() { PercentPositivePattern = 1, PercentNegativePattern = 1 };

    /// <summary>A price factor as the change it makes, in whole percent.</summary>
    public static string FormatChange(float factor) =>
        (factor - 1 >= 1 ? "+" : "") + (factor - 1).ToString("P0", Percent);

    public override void Init(City city, Order order)
    {
        base.Init(city, order);
        onscreenAmount.Text = CurrencyFormatter.ToStr(Hub.Managers.TradingManager.GetOrderValue(order), true);

        var hasNews = order.NewsEvent is not null;
        newsEventFactor.SceneObject.SetActive(hasNews);
        newsEventMarker.SceneObject.SetActive(hasNews);
        newsEventBackground.SetActive(hasNews);
        if (order.NewsEvent is { } news)
        {
            var isRise = news.newsEventType == NewsEventType.POSITIVE;
            newsEventMarker.Sprite = isRise ? newsEventPositiveMarker : newsEventNegativeMarker;
            newsEventFactor.Text = FormatChange(news.newsEventFactor);
        }
    }
}
