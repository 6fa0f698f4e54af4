namespace Orvel.Game;

/// <summary>The pictures of every resource in three looks; each table has one entry to a region, in order.</summary>
public sealed class ResourceAssets
{
    public required ResourceSprites[] resourceSprites;
    public required ResourceSprites[] harvestResourceSprites;
    public required ResourceSprites[] trainResourceSprites;

    /// <summary>The pictures of one region in one look, by resource id.</summary>
    public sealed record ResourceSprites(Sprite[] resource);
}
