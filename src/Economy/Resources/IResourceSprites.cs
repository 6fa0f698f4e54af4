namespace Orvel.Economy;

/// <summary>Gives the picture of a region's resource in each of its three looks.</summary>
public interface IResourceSprites
{
    Sprite GetResourceSprite(int regionId, int resourceId);

    /// <summary>The picture over a plot that is ready for harvest.</summary>
    Sprite GetHarvestResourceSprite(int regionId, int resourceId);

    /// <summary>The picture of the resource as a wagon's load.</summary>
    Sprite GetTrainResourceSprite(int regionId, int resourceId);
}
