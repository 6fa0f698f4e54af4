/*
 * Shows a ring of buttons that stays over one city on the screen while the camera moves. Open
 * stores the city, gathers the buttons that apply to it in one list, and then opens the base
 * panel. Both animations walk that list, so it has to stay unchanged until the ring has closed.
 * Sell, upgrade and deliver note that an action was chosen, and Close reads that note to decide
 * whether the storage must be deselected.
 */
namespace Orvel.Game;

/// <summary>The ring of buttons around the selected city: boost, sell, deliver and upgrade.</summary>
public sealed class StoragePanel : Panel
{
    private const float ButtonSeconds = 0.25f;
    private const float ButtonStagger = 0.05f;
    /// <summary>
    /// The row is the number of buttons offered, and its values are indices into the anchors. Boost
    /// and sell are always offered, so only rows 2 to 4 are used: with deliver added there are
    /// three buttons, at anchors 0, 2 and 4.
    /// </summary>
    private static readonly int[][] AnchorsByButtonCount = [[], [], [1, 3], [0, 2, 4], [5, 6, 7, 8]];

    public required Button sellButton;
    public required Button deliverButton;
    public required Button upgradeButton;
    public required Label upgradePriceText;
    public required Button boosterButton;
    public required BoosterSlot boosterSlot;

    /// <summary>Nine places around the ring's centre; which are used depends on the number of buttons.</summary>
    public required Transform[] anchors;

    private readonly CityModelManager cityModelManager = Hub.Managers.CityModelManager;
    private readonly OrvelCoins orvelCoins = Hub.Money;
    /// <summary>
    /// The order of offering decides both a button's anchor and its delay.
    /// </summary>
    private readonly List<SceneObject> buttonGOs = [];
    private City city = null!;
    private bool isActionChosen;

    private Storage storage => city.storage;

    public void Open(City city)
    {
        // Opening again for the same city must not clear a chosen action or rebuild the list under
        // a running animation.
        if (isOpen && this.city == city)
        {
            return;
        }

        this.city = city;
        isActionChosen = false;
        sellButton.SetEnabled(storage.model.GetSize() > 0);
        UpdateUpgradeButton();
        // Without this, a second opening could count up to eight buttons, beyond the last row of
        // the anchor table.
        buttonGOs.Clear();
        Offer(boosterButton, true);
        Offer(sellButton, true);
        Offer(deliverButton, city.HasQuest());
        Offer(upgradeButton, cityModelManager.IsCityUpgradable(city.id));
        // Comes after the offers, because the opening animation picks its anchors by the final
        // count.
        Open(city.Transform);
        Follow();
    }

    public override void Close(bool instant)
    {
        // A button carries the selection on, and a ring that closes at once makes way for another city's.
        if (isOpen && !isActionChosen && !instant)
        {
            storage.OnDeselect(new Finger(Vector2.Zero));
        }

        base.Close(instant);
    }

    /// <summary>Offers the first resource of which the storage holds any.</summary>
    public void OnResourceSell()
    {
        if (isOpen && storage.model.ResourceCountList.Find(stored => stored.Count > 0) is { } goods)
        {
            // Set before the bid, so that a close that follows does not deselect the storage.
            isActionChosen = true;
            Audio.Post("trade_button_tap");
            storage.BidResource(goods.ResourceId);
        }
    }

    public void UseResourceGrowthBooster(bool isInside)
    {
        boosterSlot.Activate(doAnim: true);
        BoosterStock.Use<ResourceGrowthBooster>(booster =>
        {
            Audio.Post("growth_button_tap");
            city.SetPlotsBoosted(booster.duration, booster.growthBoostPercent);
        });
        UpdateBoosterButton();
    }

    public void OnUpgradeButton(bool isInside)
    {
        if (isInside && isOpen)
        {
            // Has to precede Close, which would otherwise deselect the storage.
            isActionChosen = true;
            city.OnUpgradeButton();
            Close();
        }
    }

    public void OnDeliverButton(bool isInside)
    {
        if (isInside && isOpen)
        {
            isActionChosen = true;
            city.StartDelivery();
            Close();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (panelOpenAnimation, panelCloseAnimation) = (OpenAnimation, CloseAnimation);
        Refusal.Answer(upgradeButton, () => upgradePriceText);
        // Passed as a function because the storage is reached through the city, which is still
        // null at creation.
        Refusal.Answer(sellButton, () => storage.capacityBarLabel);
    }

    /// <summary>
    /// Money earned while the ring is open can make the upgrade affordable.
    /// </summary>
    protected override void OnEnabled() => orvelCoins.OrvelCoinsIncreasedEvent.AddListener(UpdateUpgradeButtonEvent);

    protected override void OnDisabled() =>
        orvelCoins.OrvelCoinsIncreasedEvent.RemoveListener(UpdateUpgradeButtonEvent);

    protected override void OnLateFrame() => Follow();

    private static ValueTween MoveButton(Transform button, int index, Vector3 position, float scale)
    {
        // Stops an opening move that is still running, which would otherwise pull against the
        // closing one.
        button.KillTweens();
        button.TweenScale(scale, ButtonSeconds).Eased(Ease.InOutQuad).Delayed(ButtonStagger * index);
        // Returns the move so that the caller can chain on its end. The button at index 3 starts
        // after 0.15 seconds and arrives after 0.4.
        return button.TweenLocalPosition(position, ButtonSeconds).Eased(Ease.InOutQuad).Delayed(ButtonStagger * index);
    }

    private void Offer(Button button, bool isOffered)
    {
        button.SceneObject.SetActive(isOffered);
        if (isOffered)
        {
            buttonGOs.Add(button.SceneObject);
        }
    }

    private void Follow()
    {
        Transform.Position = GetCityPosition();
        UpdateBoosterButton();
    }

    private Vector3 GetCityPosition() => cameraController.ScreenPointOf(city.Transform.Position);

    private void UpdateUpgradeButtonEvent(int count) => UpdateUpgradeButton();

    private void UpdateUpgradeButton()
    {
        var isUpgradable = cityModelManager.IsCityUpgradable(city.id);
        var price = cityModelManager.GetCityUpgradPrice(city.id);
        upgradePriceText.Enabled = isUpgradable;
        upgradePriceText.Text = CurrencyFormatter.ToStr(price, true);
        upgradeButton.SetEnabled(isUpgradable && Wallet.CanAfford(price));
    }

    private void UpdateBoosterButton() =>
        boosterSlot.Show<ResourceGrowthBooster>(city.GetPlotsBoostedRemainingTime(), city.GetPlotsBoostedDuration());

    private void OpenAnimation()
    {
        foreach (var (index, button) in buttonGOs.Index())
        {
            button.Transform.LocalPosition = button.Transform.LocalScale = Vector3.Zero;
            // With four buttons, the third has index 2 and goes to anchor 7.
            var anchor = anchors[AnchorsByButtonCount[buttonGOs.Count][index]];
            MoveButton(button.Transform, index, anchor.LocalPosition, 1f);
        }
    }

    private void CloseAnimation()
    {
        foreach (var (index, button) in buttonGOs.Index())
        {
            var move = MoveButton(button.Transform, index, Vector3.Zero, 0f);
            // The last button has the longest delay, so closing finishes once, when all the others
            // have arrived.
            if (index == buttonGOs.Count - 1)
            {
                move.Then(FinishClosing);
            }
        }
    }
}
