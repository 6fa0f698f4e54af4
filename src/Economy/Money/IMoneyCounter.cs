namespace Orvel.Economy;

/// <summary>The widget through which collected money reaches the player.</summary>
public interface IMoneyCounter
{
    /// <summary>Credits and saves the amount, then lets coins fly from the source to the counter.</summary>
    void AddOrvelCoins(int amount, SceneObject source);
}
