/*
 * Draws a single wagon from its order. SetWagon first switches everything off, then Describe fills
 * in icon and texts and ShowCargo picks the picture for the order's state. The labels follow at
 * once for a real order, or after the fall in DropIn for a preview.
 */
namespace Orvel.Game;

/// <summary>One wagon in the trains panel, with its order's goods, worth and destination.</summary>
public sealed class TrainsPanelWagon : Component
{
    private const float DropSeconds = 0.5f;

    public required SceneObject wagonGO;
    public required Image wagonImage;
    public required Image resourceLoad;
    public required Image resourceIcon;
    public required Label priceLabel;
    public required Label destinationLabel;

    /// <summary>Where a previewed wagon drops in from.</summary>
    public required SceneObject wagonDropOff;
    public required CityManager cityManager;

    /// <param name="loading">Whether the order is a preview, which drops into place.</param>
    public void SetWagon(TrainModel train, Wagon wagon, bool loading)
    {
        // An empty wagon returns just below, so whatever an earlier call showed must already be
        // off here.
        wagonImage.Enabled = resourceLoad.Enabled = resourceIcon.Enabled = false;
        priceLabel.Enabled = destinationLabel.Enabled = false;
        if (wagon.Order is not { } order)
        {
            return;
        }

        Describe(order);
        ShowCargo(order);
        if (loading)
        {
            DropIn(order);
        }
        else
        {
            // Once the goods are picked up the cargo picture shows them, and the icon is left out.
            ShowLabels(order, withIcon: !order.IsPickedUp());
        }
    }

    private static bool IsSpecialDelivery(Order order) => order.GetOrderType() == OrderType.QUEST;

    private void Describe(Order order)
    {
        resourceIcon.Sprite = Hub.ResourceSprite(order.ResourcePrice.ResourceId);
        destinationLabel.Text = cityManager.GetCityById(order.BuyingCityId)?.Name ?? "";
        // A bid shows its money value; other orders show the plain quantity, so 12 units read
        // "12".
        priceLabel.Text = order.GetOrderType() == OrderType.BID
            ? CurrencyFormatter.ToStr(Hub.Managers.TradingManager.GetOrderValue(order), true)
            : $"{order.Quantity}";
    }

    private void ShowCargo(Order order)
    {
        // A quest order has no wagon picture until pickup, and then its goods are drawn on
        // wagonImage itself. Other orders show the wagon from the start and gain resourceLoad on
        // pickup. Before pickup the icon is half transparent.
        wagonImage.Enabled = order.IsPickedUp() || !IsSpecialDelivery(order);
        resourceIcon.Alpha = order.IsPickedUp() ? 1f : 0.5f;
        if (order.IsPickedUp())
        {
            var picture = IsSpecialDelivery(order) ? wagonImage : resourceLoad;
            picture.Enabled = true;
            var sprites = Hub.Managers.ResourceAssetsProvider;
            picture.Show(sprites.GetTrainResourceSprite(Hub.RegionId, order.ResourcePrice.ResourceId));
        }
    }

    private void ShowLabels(Order order, bool withIcon)
    {
        resourceIcon.Enabled = withIcon;
        priceLabel.Enabled = !IsSpecialDelivery(order);
        destinationLabel.Enabled = true;
    }

    private void DropIn(Order order)
    {
        // The resting height must be read before the jump to the drop-off point, or the tween
        // would have nowhere to return to. Only Y is animated, so X and Z stay those of the
        // drop-off point.
        var restHeight = wagonImage.Transform.LocalPosition.Y;
        wagonImage.Transform.LocalPosition = wagonDropOff.Transform.LocalPosition;
        wagonImage.Transform.TweenLocalY(restHeight, DropSeconds).Eased(Ease.InQuart);
        wagonImage.Alpha = 0f;
        // The labels wait for the end of the fade, which lasts as long as the fall, so they appear
        // as the wagon lands and shakes.
        wagonImage.TweenAlpha(1f, DropSeconds).Eased(Ease.InQuart).Then(() =>
        {
            wagonGO.Transform.ShakePosition(1f, new Vector3(2, 10, 0), vibrato: 15, randomness: 90);
            ShowLabels(order, withIcon: true);
        });
    }
}
