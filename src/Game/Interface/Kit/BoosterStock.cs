namespace Orvel.Game;

/// <summary>The player's boosters, by kind.</summary>
internal static class BoosterStock
{
    private static BoosterManager Manager => Hub.Managers.BoosterManager;

    public static int Count<TBooster>() where TBooster : Booster =>
        Manager.GetBoostersList().Count(static name => name == typeof(TBooster).Name);

    /// <summary>Applies one booster of a kind and takes it from the stock.</summary>
    public static void Use<TBooster>(Action<TBooster> apply) where TBooster : Booster
    {
        // The booster leaves the stock as it takes effect, or a kill between would lose it or give it twice.
        using var saves = SaveUnit.Begin();
        if (Manager.GetBoosterofType(typeof(TBooster)) is TBooster booster)
        {
            apply(booster);
        }

        Manager.ConsumeBooster(typeof(TBooster).Name);
    }
}
