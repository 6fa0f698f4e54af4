namespace Orvel.Game;

/// <summary>A wagon in the world: absent without an order, empty on its way to the goods, then loaded.</summary>
public sealed class TrainWagon : Component
{
    public required SceneObject wagonEmpty;
    public required SceneObject wagonLoaded;

    public void NoOrder() => SetLooks(empty: false, loaded: false);

    public void PickingUpOrder() => SetLooks(empty: true, loaded: false);

    public void OrderLoaded() => SetLooks(empty: false, loaded: true);

    public void Show(Order? order)
    {
        if (order is null)
        {
            NoOrder();
        }
        else if (order.IsPickedUp())
        {
            OrderLoaded();
        }
        else
        {
            PickingUpOrder();
        }
    }

    private void SetLooks(bool empty, bool loaded)
    {
        wagonEmpty.SetActive(empty);
        wagonLoaded.SetActive(loaded);
    }
}
