namespace Orvel.Game;

/// <summary>A type of train: its numbers, its template and its pictures.</summary>
public sealed class Train
{
    public required int typeId;
    public required string name;
    public required int rank;

    /// <summary>World units an hour.</summary>
    public required int speed;
    public required int speedMarkers;
    public required int defenceMarkers;
    public required int defence;
    public required int price;
    public required int wagons;
    public required int maxWagons;

    /// <summary>Above 0 the shop shows the type as locked.</summary>
    public required int unlockLevel;
    public required Template<TrainController>? prefab;
    public required Sprite trainShopSprite;
    public required Sprite trainManagerSprite;
    public required Sprite trainCitySignIcon;
    public required Sprite trainBanditSprite;
    public required Material routeMarkerMaterial;
}
