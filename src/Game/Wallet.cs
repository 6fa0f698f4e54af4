namespace Orvel.Game;

/// <summary>The two ways money changes hands: each one saves at once and is tracked.</summary>
internal static class Wallet
{
    public static bool CanAfford(int price) => Hub.Money.GetCount() >= price;

    public static bool TryPay(int price, string reason, string details)
    {
        if (!CanAfford(price))
        {
            return false;
        }

        Hub.Money.DecreaseCount(price);
        Hub.Managers.OrvelCoinsManager.Save();
        Track.Cash(-price, reason, details);
        return true;
    }

    /// <summary>Credits a reward, with coins flying from its source when the scene has a money counter.</summary>
    public static void Collect(int amount, SceneObject source, string details)
    {
        if (Hub.Managers.OrvelCoinsManager.OrvelCoinsController is { } counter and not Component { IsDestroyed: true })
        {
            counter.AddOrvelCoins(amount, source);
        }
        else
        {
            Credit(amount);
        }

        Track.Cash(amount, "Collect reward", details);
    }

    public static void Credit(int amount)
    {
        Hub.Money.IncreaseCount(amount);
        Hub.Managers.OrvelCoinsManager.Save();
    }
}
