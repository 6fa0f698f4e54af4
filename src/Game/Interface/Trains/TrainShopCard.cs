/*
 * Presents one train type and sells it. Init has to come first, since it sets the train and shop
 * that the other methods read. SetupBuyButton then decides whether the button is enabled, at Init
 * and whenever the card is enabled again. BuyTrain checks the conditions anew, takes the money,
 * creates the train and, after a short delay, opens the trains panel on it.
 */
using System.Collections;

namespace Orvel.Game;

/// <summary>One train type in the shop, with its ratings and its buy button.</summary>
public sealed class TrainShopCard : Component
{
    public required Label purchaseText;
    public required Button purchaseButton;
    public required Image trainImage;
    public required Label trainName;
    public required SceneObject[] speedMarkers;
    public required SceneObject[] defenseMarkers;
    public required SceneObject[] wagonMarkers;
    public required SceneObject[] ranks;
    public required Sprite rankmarkerEmpty;
    public required Sprite locked;
    public required SceneObject lockIcon;
    public required Label unlockLevel;

    private TrainShop? trainShop;

    public Train train { get; private set; } = null!;

    /// <summary>
    /// An unlock level above zero locks the type outright; the number itself is only shown, 5 as
    /// "5M".
    /// </summary>
    private bool IsLocked => train.unlockLevel > 0;

    private bool IsForSale => !IsLocked && trainShop?.trainManager.HasRoomForTrain == true;

    /// <summary>
    /// The lock is looked at before the price, so a type that is both locked and too dear points to
    /// its unlock level.
    /// </summary>
    private Label? WhatStandsInTheWay => IsLocked ? unlockLevel : Wallet.CanAfford(train.price) ? null : purchaseText;

    public void Init(Train train, TrainShop trainShop)
    {
        (this.train, this.trainShop) = (train, trainShop);
        purchaseText.Text = CurrencyFormatter.ToStr(train.price, true);
        trainName.Text = train.name;
        trainImage.Sprite = IsLocked ? locked : train.trainShopSprite;
        lockIcon.SetActive(IsLocked);
        unlockLevel.Text = IsLocked ? $"{train.unlockLevel}M" : "";
        speedMarkers.ShowFirst(train.speedMarkers);
        defenseMarkers.ShowFirst(train.defenceMarkers);
        wagonMarkers.ShowFirst(train.maxWagons);
        // Markers past the wagons that the train comes with get the empty sprite. With wagons at 2
        // and maxWagons at 4, the third and fourth are empty.
        foreach (var marker in wagonMarkers.Skip(train.wagons))
        {
            marker.Require<Image>().Sprite = rankmarkerEmpty;
        }

        // Ranks count from 1, so rank 1 lights the first entry; a rank of 0 or one beyond the
        // array throws.
        ranks[train.rank - 1].SetActive(true);
        SetupBuyButton();
    }

    /// <summary>Keeps a press on the buy button from dragging the strip.</summary>
    public void DisableScrolling() => trainShop?.ScrollRect.Horizontal = false;

    public void EnableScrolling() => trainShop?.ScrollRect.Horizontal = true;

    public void BuyTrain()
    {
        // Lasts until the method returns, so the payment and the new train fall within one unit.
        using var saves = SaveUnit.Begin();
        // Comes before the checks, so the strip can be dragged again even if nothing is bought.
        EnableScrolling();
        // TryPay stands last because it takes the money: each other condition must have passed by
        // then.
        if (trainShop is { isOpen: true } shop
            && train.prefab is not null
            && IsForSale
            && Wallet.TryPay(train.price, "Buy train", train.name))
        {
            // CreateTrain is evaluated here, as an argument, so the train exists at once; only the
            // celebration and the panel wait for the delay.
            StartRoutine(Close(shop, shop.trainManager.CreateTrain(train), delay: 0.1f));
        }
    }

    protected override void OnCreated() => Refusal.Answer(purchaseButton, () => WhatStandsInTheWay);

    protected override void OnEnabled()
    {
        // The card can be enabled before Init has run, when there is no train whose price could be
        // read.
        if (trainShop is not null)
        {
            SetupBuyButton();
        }
    }

    private static IEnumerator Close(TrainShop shop, int trainModelId, float delay)
    {
        yield return Wait.Seconds(delay);
        shop.trainManager.startCity.ShowCelebrationFX();
        shop.trainsPanel.Open(trainModelId, lookAt: true, hideCloseButton: false);
    }

    private void SetupBuyButton() => purchaseButton.SetEnabled(IsForSale && Wallet.CanAfford(train.price));
}
