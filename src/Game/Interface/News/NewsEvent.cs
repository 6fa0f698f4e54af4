/*
 * Fills a card from one NewsEventModel: Init picks the look for a rise or a fall and writes the
 * change, and OnFrame then redraws the time left. Init has to run before the first frame, because
 * OnFrame reads the model that Init stores.
 */
namespace Orvel.Game;

/// <summary>A news card: which resource's price has moved, by how much and for how long.</summary>
public sealed class NewsEvent : Component
{
    public required Image resourceIcon;
    public required Image typeIcon;
    public required Label header;
    public required Label newsFactor;
    public required Sprite positiveMarker;
    public required Sprite negativeMarker;
    public required Label timer;
    public required SceneObject positiveBackground;
    public required SceneObject negativeBackground;
    public required TextStyle headerPositiveTextMaterial;
    public required TextStyle headerNegativTextMaterial;
    public required TextStyle newsFactorPositiveTextMaterial;
    public required TextStyle newsFactorNegativTextMaterial;

    private Countdown countdown;

    /// <summary>
    /// Kept after Init because NewsEventsPanel compares it to find the card whose news has ended.
    /// </summary>
    public NewsEventModel newsEventModel { get; private set; } = null!;

    public void Init(NewsEventModel newsEventModel)
    {
        this.newsEventModel = newsEventModel;
        var isRise = newsEventModel.newsEventType == NewsEventType.POSITIVE;
        resourceIcon.Sprite = Hub.ResourceSprite(newsEventModel.resourceId);
        positiveBackground.SetActive(isRise);
        negativeBackground.SetActive(!isRise);
        (typeIcon.Sprite, header.Text, header.Style, newsFactor.Style) = isRise
            ? (positiveMarker, "High Demand", headerPositiveTextMaterial, newsFactorPositiveTextMaterial)
            : (negativeMarker, "Low Demand", headerNegativTextMaterial, newsFactorNegativTextMaterial);
        // The factor multiplies the price and is shown as the change it makes: 4.5 becomes "+350%"
        // and 0.9 becomes "-10%".
        newsFactor.Text = SaleBid.FormatChange(newsEventModel.newsEventFactor);
        countdown.Show(timer, newsEventModel.validToTimestamp);
    }

    protected override void OnFrame() => countdown.Show(timer, newsEventModel.validToTimestamp);
}
