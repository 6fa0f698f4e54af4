namespace Orvel.Economy;

/// <summary>A kind of card that the player wins in packs and spends on a train or a city.</summary>
public abstract class Booster
{
    /// <summary>How long it acts, in milliseconds.</summary>
    public required long duration;
    public Sprite? cardBackSprite;
    public Sprite? cardFrontSprite;
    public required string description;

    /// <summary>The name under which boosters of this kind are owned and saved.</summary>
    public string GetTypeName() => GetType().Name;

    /// <summary>An effect that needs no target. The present kinds have none: panels apply them.</summary>
    public virtual void Boost()
    {
    }
}
