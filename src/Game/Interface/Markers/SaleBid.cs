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

    /// <summary>A price factor as the change it makes, in whole percent.</summary>
    public static string FormatChange(float factor) => factor - 1 >= 1 ? $"+{factor - 1:P0}" : $"{factor - 1:P0}";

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
