namespace Orvel.Game;

/// <summary>A city's storage building, with its capacity bar and, while the city is for sale, its price.</summary>
public sealed class Storage : CityComponent
{
    private const float FullPopSeconds = 0.9f;
    private const float FullPopStrength = 0.3f;

    public required SceneObject capacityBar;
    public required Image capacityBarFill;
    public required Label capacityBarLabel;
    public required Sprite capacityBarNormalSprite;
    public required Sprite capacityBarFullSprite;
    public required bool isLargeCity;
    public required SceneObject modelParentGO;
    public required Template<SceneObject> storageMeshPrefab;
    public required Template<SceneObject> storageLargeMeshPrefab;
    public required SceneObject purchaseButton;
    public required Label purchaseText;
    public required TextStyle affordableStyle;
    public required TextStyle tooDearStyle;
    public required SceneObject trainIcons;
    public required SceneObject citySign;

    private readonly StorageModelManager storageModelManager = Hub.Managers.StorageModelManager;
    private readonly OrvelCoins orvelCoins = Hub.Money;
    private Vector3 originalScale;
    private Vector3 capacityBarScale;
    private bool isInBanditMode;

    public StorageModel model { get; private set; } = null!;

    /// <summary>Gives every resource that the city grows an entry.</summary>
    public void Load()
    {
        foreach (var plot in Owner.plots.Where(plot => model.GetResourceCount(plot.Model.Resource.id) is null))
        {
            IncreaseResourceCount(plot.Model.Resource.id, 0);
        }

        UpdateCapacityBar();
    }

    public void UpdateCapacityBar()
    {
        capacityBarFill.FillAmount = (float)model.GetSize() / model.Capacity;
        capacityBarFill.Sprite = model.IsFull() ? capacityBarFullSprite : capacityBarNormalSprite;
        capacityBarLabel.Text = $"{model.GetSize()}/{model.Capacity}";
    }

    public int GetAvailableSpace() => model.Capacity - model.GetSize();

    public void IncreaseResourceCount(int resourceId, int harvestedAmount)
    {
        model.IncreaseResourceCount(new ResourceCount(resourceId, harvestedAmount));
        storageModelManager.Save();
    }

    public void SellResource(int resourceId, int amount)
    {
        if (model.GetResourceCount(resourceId) is { } stored)
        {
            stored.Count = Math.Max(0, stored.Count - amount);
        }

        storageModelManager.Save();
        UpdateCapacityBar();
    }

    public void BidResource(int resourceId) => Owner.BidResource(resourceId);

    public void SetLocked(bool locked)
    {
        modelParentGO.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(mesh => mesh.SetGreyedOut(locked));
        capacityBar.SetActive(!locked && !isInBanditMode);
    }

    public void SetPurchasable(bool purchasable)
    {
        purchaseButton.SetActive(purchasable);
        if (purchasable)
        {
            purchaseText.Text = CurrencyFormatter.ToStr(Owner.unlockPrice, true);
            UpdatePurchaseText();
        }
    }

    public void OnSelect(Finger finger, bool isInside)
    {
        if (isInside && Owner.IsLocked() && Owner.IsPurchasable())
        {
            Owner.Purchase();
        }
        else if (isInside && !Owner.IsLocked() && !isInBanditMode)
        {
            Shake(0.4f, 0.1f);
            Audio.Post("SFXGenericButton");
            Owner.OnSelect();
        }
        else if (isInside && Owner.IsLocked() && !isInBanditMode)
        {
            RefuseLocked();
        }
    }

    /// <summary>
    /// Answers a tap on a city that is locked and not yet for sale: the grey building shakes its head, and so does its
    /// sign, whose name blinks red, since the building alone moves too little to be seen from afar.
    /// </summary>
    public void RefuseLocked()
    {
        Refusal.Refuse(this);
        if (citySign.GetInChildren<CitySign>() is { } sign)
        {
            Refusal.Refuse(sign, sign.label);
        }
    }

    /// <summary>
    /// Answers a harvest that did not fit: the full storage's bar shakes, its count blinks, and the bar swells for a
    /// moment, since a full bar is red already and a red blink alone would not show on it.
    /// </summary>
    public void RefuseFull()
    {
        Refusal.Refuse(capacityBar, capacityBarLabel);
        capacityBar.Transform.Swell(capacityBarScale, FullPopSeconds, FullPopStrength);
    }

    public void OnDeselect(Finger finger) => Owner.OnDeselect(finger);

    public void OnPurchase() => Owner.Purchase();

    public void SetBanditMode(bool set)
    {
        isInBanditMode = set;
        citySign.SetActive(!set);
        capacityBar.SetActive(!set && !Owner.IsLocked());
    }

    public void Shake(float duration, float strength) => Transform.Wobble(originalScale, duration, strength);

    protected override void OnCreated()
    {
        base.OnCreated();
        originalScale = Transform.LocalScale;
        capacityBarScale = capacityBar.Transform.LocalScale;
        model = storageModelManager.InstantiateStorageModel(Owner.id);
        storageModelManager.StorageUpgradedEvent.AddListener(OnStorageModelUpgraded);
        orvelCoins.OrvelCoinsIncreasedEvent.AddListener(_ => UpdatePurchaseText(), this);
        orvelCoins.OrvelCoinsDecreasedEvent.AddListener(_ => UpdatePurchaseText(), this);
        modelParentGO.ShowOnly(isLargeCity ? storageLargeMeshPrefab : storageMeshPrefab);
    }

    protected override void OnStarted() => Load();

    private void UpdatePurchaseText() =>
        purchaseText.Style = orvelCoins.GetCount() < Owner.unlockPrice ? tooDearStyle : affordableStyle;

    private void OnStorageModelUpgraded(StorageModel upgraded)
    {
        if (upgraded.CityId == Owner.id)
        {
            model = upgraded;
            Load();
        }
    }
}
