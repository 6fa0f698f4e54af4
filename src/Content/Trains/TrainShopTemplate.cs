/*
 * Builds the shop window and the template for its cards. Build needs set.Trains and the trains
 * panel, and returns the shop hidden. The TrainShop receives the scroll strip, the list of trains
 * and the Card method, which makes one card per call with blank texts, its ratings and badges in
 * place and its buy button already wired.
 */
namespace Orvel.Content;

/// <summary>The train shop: a strip of cards to scroll through, which leaves the money counter in sight.</summary>
internal static class TrainShopTemplate
{
    private const int TopRating = 5;
    private const float CardWidth = 326;
    private const float CardHeight = 456;

    public static TrainShop Build(RegionSet set, TrainsPanel trainsPanel)
    {
        var window = set.Layers.Panels.Card("Train Shop", 1244, 580).At(0, -44);
        window.Add(new CanvasGroup());

        // The cards hang below the strip's middle, under the header.
        var strip = ScrollView.Build(window, "Strip", Axis.Horizontal, 1212, 540).At(0, 22);
        window.Header("Train Shop");
        window.Label("Hint", "Drag or scroll to see more trains", Fonts.Note with { Size = 18 })
            .At(Anchor.Bottom, 0, 26);
        var shop = window.Add(new TrainShop
        {
            trainManager = set.Trains,
            trainsPanel = trainsPanel,
            ScrollRect = strip,
            content = strip.Content,
            ShopCardPrefab = Card,
            trains = set.Trains.trains,
        });
        // Attached after the shop is created, because Close is its method.
        window.CloseButton().OnTap(shop.Close);
        return shop.Hidden();
    }

    private static TrainShopCard Card(SceneObject strip)
    {
        var face = strip.Image("Card", "Ui/card").Sized(CardWidth, CardHeight).SceneObject;
        var stage = face.Well("Stage", CardWidth - 36, 176).At(0, 78);
        // The picture starts as the same sprite that the card receives as its locked look, so a
        // card shows no train until its picture is replaced.
        var picture = stage.Image("Train", "Trains/locked-shop");
        var padlock = stage.Picture("Lock", "Icons/lock", 64).SceneObject;
        var buy = face.Button("Buy", ButtonColor.Green, 230, 64).At(Anchor.Bottom, 0, 16);
        var card = face.Add(new TrainShopCard
        {
            purchaseText = buy.buttonText!,
            purchaseButton = buy,
            trainImage = picture,
            trainName = face.Label("Name", "", Fonts.Heading, 200, 36).At(0, 194),
            speedMarkers = Rating(face, "Speed", "Icons/speed", "Ui/pip", -36),
            defenseMarkers = Rating(face, "Defence", "Icons/shield", "Ui/pip", -74),
            wagonMarkers = Rating(face, "Wagons", "Icons/wagon", "Ui/pip", -112),
            ranks = [.. Enumerable.Range(1, TopRating).Select(rank => RankBadge(face, rank))],
            rankmarkerEmpty = Sprite.Load("Ui/pip-empty"),
            locked = Sprite.Load("Trains/locked-shop"),
            lockIcon = padlock,
            unlockLevel = padlock.Label("Level", "", Fonts.Caption).At(0, -44),
        });
        // Scrolling is switched off while a finger holds the buy button, so that pressing it does
        // not drag the strip. The next line must stay paired with this one, or the first press
        // would leave the strip stuck; it ignores the event's arguments, so scrolling comes back
        // whatever they report.
        buy.OnFingerDown += _ => card.DisableScrolling();
        buy.SceneObject.Require<Touchable>().OnFingerUp += (_, _) => card.EnableScrolling();
        buy.OnTap(card.BuyTrain);
        return card;
    }

    /// <summary>
    /// Makes a row of TopRating markers, all with the filled picture whatever the train's rating,
    /// and returns their scene objects so that the card can change them one by one. The rows stand
    /// 38 apart for icons 32 high, which leaves 6 between them.
    /// </summary>
    private static SceneObject[] Rating(SceneObject card, string name, string icon, string marker, float y)
    {
        var row = card.Element(name).At(0, y);
        row.Picture("Icon", icon, 32).At(-126, 0);
        row.Label("Name", name, Fonts.Body, 90, 28).Aligned(Anchor.Left).At(-58, 0);
        // Spacing runs from one marker to the next, not between their edges: five markers of 29 at
        // 30 take 4 * 30 + 29 = 149.
        var markers = row.Element("Markers").At(68, 0).Row(marker, TopRating, size: 29, spacing: 30);
        return Array.ConvertAll(markers, image => image.SceneObject);
    }

    /// <summary>
    /// The badges of all ranks lie on the same spot and start hidden, so only one should be shown
    /// at a time. The list starts at rank 1, so rank 3 is ranks[2].
    /// </summary>
    private static SceneObject RankBadge(SceneObject card, int rank)
    {
        var badge = card.Picture($"Rank {rank}", $"Badges/level-{rank}", 60).At(Anchor.TopLeft, 6, -4);
        badge.SceneObject.Label("Number", $"{rank}", Fonts.Caption);
        return badge.Hidden().SceneObject;
    }
}
