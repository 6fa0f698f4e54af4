namespace Orvel.Content;

/// <summary>A city's storage, under the sign with its name and either its stock or its price.</summary>
internal static class StorageTemplate
{
    private const float TrainIconSize = 44;
    private const float TrainRowHeight = 58;

    /// <summary>
    /// From the stock bar's middle down to the money's point, in HUD units. The guide's ring about the money reaches 81
    /// HUD units above that point as the heap bobs, and the bar's lower half 13 below its middle when zoomed in closest:
    /// the ring keeps clear of the stock at every zoom.
    /// </summary>
    private const float MoneyDrop = 98;

    /// <summary>
    /// From the sign's end to the quest package's point, which stands level with the sign's foot: far enough that the
    /// pin, which the HUD draws at its own size, clears the sign at every zoom, and near enough to read as the city's.
    /// </summary>
    private const float QuestBeside = 36;
    private static readonly Vector3 Roof = new(0, 15, 6);

    /// <summary>Just behind the stock bar; the maps put each town to one side, clear of it.</summary>
    private static readonly Vector3 SignPost = new(0, 15, 11);

    public static Storage Build(SceneObject city, int regionId, MapCity site)
    {
        var building = city.Child("Storage");
        var touchable = building.TapBox(new Vector3(MapCity.StorageSize + 2, 16, MapCity.StorageSize + 2));
        building.Child("BidAnchor", Roof);
        building.Child("CelebrationFXAnchor", new Vector3(0, 8, 0));

        // Beside the storage, not on it: the text must hold still while the building wobbles.
        var stock = city.MapLabel("Stock", Roof, hidesInBid: true, staysReadable: true);
        var fill = stock.Bar("Capacity", 88, 22, "Ui/bar-brass");
        var track = fill.SceneObject.Parent!;
        var price = city.MapLabel("Offer", Roof, hidesInBid: true, staysReadable: true);
        var offer = price.Image("Buy", "Buttons/brass").Sized(124, 42).At(0, -4).AsButton().Hidden();
        offer.SceneObject.Solid().Picture("Lock", "Icons/lock", 26).At(Anchor.Left, 9, 3);

        // Bandit mode hides the holder, a bid the sign in it, so that neither undoes the other.
        var signHolder = city.MapLabel("Sign Post", SignPost, staysReadable: true);

        // The money on the storage under the stock, the package beside the name: neither on the name or stock.
        SceneObject[] berths =
        [
            Berth(building, "MoneyAnchor", stock.Element("Money Berth").At(0, 0), drop: MoneyDrop),
            Berth(building, "NewsAnchor", signHolder.Element("Quest Berth")),
        ];
        MapLabel[] group = [stock.Require<MapLabel>(), price.Require<MapLabel>(), signHolder.Require<MapLabel>()];
        signHolder.Add(new SignGroup { labels = group, berths = berths, town = building });
        var storage = building.Add(new Storage
        {
            capacityBar = track,
            capacityBarFill = fill,
            capacityBarLabel = track.Label("Stock", "", MapLabels.Text),
            capacityBarNormalSprite = Sprite.Load("Ui/bar-brass"),
            capacityBarFullSprite = Sprite.Load("Ui/bar-red"),
            isLargeCity = site.IsLarge,
            modelParentGO = building.Child("Model"),
            storageMeshPrefab = CityModels.Storage(regionId, large: false),
            storageLargeMeshPrefab = CityModels.Storage(regionId, large: true),
            purchaseButton = offer.SceneObject,
            purchaseText = offer.SceneObject.Label("Price", "", Fonts.Light(20), 84, 28).At(13, 3),
            affordableStyle = Fonts.Light(20),
            tooDearStyle = Fonts.Light(20).Outlined(Palette.Cream, 2.5f) with { Color = new Color(0.78f, 0.1f, 0.1f) },
            trainIcons = TrainAnchors(signHolder),
            citySign = signHolder,
        });
        touchable.OnFingerUp += storage.OnSelect;
        offer.OnTap(storage.OnPurchase);
        return storage;
    }

    public static CitySign Sign(Storage storage, string cityName)
    {
        var width = 72 + 10.5f * cityName.Length;
        var board = storage.citySign.Image("Sign", "Ui/sign-city").Sized(width, 38).At(0, 20);
        storage.citySign.FindChild("Quest Berth")!.At(width / 2 + QuestBeside, 2);
        var sign = board.SceneObject;
        sign.Solid().Touchable(storage.SceneObject.Require<Touchable>().FingerUp);
        var medallion = sign.Picture("Produce", "Ui/medallion", 46).At(Anchor.Left, -10, 1).SceneObject;
        return sign.Add(new CitySign
        {
            label = sign.Label("Name", "", MapLabels.Text, width - 52, 26).At(10, 2),
            signImage = board,
            citySignSprite = Sprite.Load("Ui/sign-city"),
            factorySignSprite = Sprite.Load("Ui/sign-factory"),
            resourceIcon = medallion.Add(new ResourceIcon
            {
                icon = medallion.Picture("Resource", null, 30).At(0, 1),
                notification = medallion.NewsMark(-16, 16),
                notificationSpriteUp = Sprite.Load("Icons/price-up"),
                notificationSpriteDown = Sprite.Load("Icons/price-down"),
            }),
        });
    }

    public static TrainIcon WaitingTrain(SceneObject anchor)
    {
        var disc = anchor.Picture("Train", "Markers/disc-blue", TrainIconSize).SceneObject;
        var icon = disc.Add(new TrainIcon { icon = disc.Picture("Engine", null, TrainIconSize * 0.72f).At(0, 1) });
        disc.Solid().Touchable(icon.OnTap);
        return icon;
    }

    private static SceneObject Berth(SceneObject building, string name, SceneObject place, float drop = 0f)
    {
        var berth = building.Child(name);
        berth.Add(new LabelBerth { place = place.Transform, drop = drop });
        return berth;
    }

    private static SceneObject TrainAnchors(SceneObject label)
    {
        var row = label.Element("Trains").At(0, TrainRowHeight);
        for (var number = 1; number <= 5; number++)
        {
            row.Element($"Anchor{number}").At((number - 3) * TrainIconSize / 2, 0);
        }

        return row;
    }
}
