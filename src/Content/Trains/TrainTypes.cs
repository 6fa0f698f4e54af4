namespace Orvel.Content;

/// <summary>Gives the packaged train types their templates, pictures and colours.</summary>
internal static class TrainTypes
{
    // By rank; each stands out on sand, grass and snow.
    private static readonly Color[] RouteColors =
        [Color.Hex(0x4FE04A), Color.Hex(0xFF5A3C), Color.Hex(0xFFD21F), Color.Hex(0x2FB4FF), Color.Hex(0xC56BFF)];

    /// <summary>The types of a region in shop order; the first is its starter train.</summary>
    public static Game.Train[] Of(RegionMap map) => Array.ConvertAll(TrainTypeConfig.LoadFor(map), Dress);

    private static Game.Train Dress(TrainTypeConfig type)
    {
        return new Game.Train
        {
            typeId = type.TypeId,
            name = type.Name,
            rank = type.Rank,
            speed = type.Speed,
            speedMarkers = type.SpeedMarkers,
            defenceMarkers = type.DefenceMarkers,
            defence = type.Defence,
            price = type.Price,
            wagons = type.Wagons,
            maxWagons = type.MaxWagons,
            unlockLevel = type.UnlockLevel,
            prefab = parent => TrainTemplate.Build(parent, type),
            trainShopSprite = Picture("shop"),
            trainManagerSprite = Picture("side"),
            trainCitySignIcon = Picture("icon"),
            trainBanditSprite = Picture("bandit"),
            routeMarkerMaterial = Materials.Unlit(RouteColors[type.Rank - 1]),
        };

        Sprite Picture(string look) => Sprite.Load($"Trains/{type.Name.ToLowerInvariant()}-{look}");
    }
}
