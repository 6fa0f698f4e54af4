/*
 * Ranks what is on screen for the monkey, which tries touchable things from the highest number
 * down and breaks ties at random. The numbers are therefore an order of preference and not odds: a
 * 5 goes before a 1 whenever it can be tapped. A thing ranked 0 is still tried, after the others.
 */
namespace Orvel.Game.Tests;

/// <summary>
/// How strongly a thing on screen draws the monkey's finger. Left to pure chance, the five taps of a sale would hardly
/// ever come in a row.
/// </summary>
internal static class Lures
{
    /// <summary>
    /// The first match wins, so a target that fits several lines takes the highest rank. Later
    /// steps of a sale rank above earlier ones, which makes the monkey finish what it began.
    /// </summary>
    public static int ToPlay(SceneObject target) =>
        target.IsPartOf<TrainsPanel>(panel => panel.confirmButton) ? 5
        : target.IsIn<TutorialArrow>() || target.IsIn<BidIcon>() ? 4
        : target.IsPartOf<StoragePanel>(panel => panel.sellButton) || Confirms(target) ? 3
        : target.IsIn<BobbingMoney>() || target.IsIn<TycoonRobbed>() || target.IsIn<AmbushPickFloatingIcon>() ? 2
        : OffersWork(target) ? 1
        : 0;

    /// <summary>
    /// A locked plot counts only while its owner is unlocked.
    /// </summary>
    public static int ToSpend(SceneObject target) =>
        Confirms(target) || target.IsPartOf<StoragePanel>(panel => panel.upgradeButton) ? 2
        : target.GetInParents<Storage>()?.Owner.IsPurchasable() == true
            || target.GetInParents<DynamicPlot>() is { Model.Locked: true } plot && !plot.Owner.IsLocked() ? 1
        : 0;

    public static int ToLeave(SceneObject target) =>
        target.IsIn<BackToWorld>()
        || target.IsIn<TutorialArrow>()
        || target.GetInParents<BanditMode>() is { isInBanditMode: true }
        || target.IsPartOf<RegionCard>(card => card.startButton) ? 1 : 0;

    /// <summary>
    /// The finished quest may be any closed one, not just the one this widget shows. Without a
    /// storage among the parents the size is null, and the comparison is false.
    /// </summary>
    private static bool OffersWork(SceneObject target) =>
        target.IsIn<QuestIcon>()
        || target.GetInParents<QuestWidget>() is not null && GameManager.instance.QuestModelManager
            .GetAllQuests(QuestType.CLOSED).Exists(quest => quest.IsCompleted())
        || target.GetInParents<Storage>()?.model.GetSize() > 0
        || target.GetInParents<DynamicPlot>() is { Model: { Locked: false } plot } && plot.IsFull();

    private static bool Confirms(SceneObject target) =>
        target.IsPartOf<PricedPanel>(panel => panel.purchaseButton)
        || target.IsPartOf<UpgradePanel>(panel => panel.upgradeButton)
        || target.IsPartOf<TrainShopCard>(card => card.purchaseButton)
        || target.IsPartOf<RobberyInnerPanel>(crew => crew.ambushButton)
        || target.IsPartOf<RegionCard>(card => card.startButton);

    private static bool IsIn<T>(this SceneObject target) where T : class => target.GetInParents<T>() is not null;

    /// <summary>
    /// Looks up the whole among the target's parents first, then asks whether the target lies
    /// within the given part of it.
    /// </summary>
    private static bool IsPartOf<T>(this SceneObject target, Func<T, Component> part) where T : class =>
        target.GetInParents<T>() is { } whole && target.IsWithin(part(whole).SceneObject);
}
