/*
 * Builds the shop's strip when the panel is created: one card for each entry of trains, side by
 * side in a content area widened to match. Each card is given this panel, through which it reaches
 * the train manager, the trains panel and the scroll view.
 */
namespace Orvel.Game;

/// <summary>The panel in which trains are bought, one card to a type.</summary>
public sealed class TrainShop : Panel
{
    public required TrainManager trainManager;
    public required TrainsPanel trainsPanel;
    public required ScrollView ScrollRect;
    public required UiRect content;
    public required Template<TrainShopCard> ShopCardPrefab;
    public required Train[] trains;
    public int cardSpaceing = 370;

    protected override void OnCreated()
    {
        base.OnCreated();
        content.Width = cardSpaceing * trains.Length;
        foreach (var (index, train) in trains.Index())
        {
            var card = ShopCardPrefab.Instantiate(content.SceneObject);
            card.Init(train, this);
            // Cards stand one spacing apart; at 370 the third, with index 2, is at 200 + 740 =
            // 940.
            card.Transform.LocalPosition = new Vector3(200 + index * cardSpaceing, -30, 0);
        }

        UseFades(SceneObject.Require<CanvasGroup>());
    }
}
