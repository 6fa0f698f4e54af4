/*
 * Turns each tracking event into JSON text. Every public method has its own event number and
 * passes its arguments to Build, which puts two blank sender values in front and has JsonUtil
 * write the result. The values carry no names in the text, so their order is their meaning:
 * swapping two of the same type would compile and still send a wrong event.
 */
namespace Orvel.Train;

/// <summary>Builds the texts of the game's six tracking events; the SDK fills in who sent them.</summary>
public static class AutoCompletingBuilder
{
    public static string TrainRegionGoal(
        long clientTS, int region, int playerlevel, string? regionGoalName, long regionGoalAmountTarget,
        long regionGoalAmount, long regionGoalBalance, string? reachedGoal) =>
        Build(
            39001, clientTS, region, playerlevel, regionGoalName, regionGoalAmountTarget, regionGoalAmount,
            regionGoalBalance, reachedGoal);

    public static string TrainCashTransaction(
        long clientTS, long amount, long balance, long accumulateCash, int playerlevel, int region, string? reason,
        string? details) =>
        Build(39002, clientTS, amount, balance, accumulateCash, playerlevel, region, reason, details);

    public static string TrainProductTransaction(
        long clientTS, int amount, int balance, int playerlevel, int region, string? reason, string? product) =>
        Build(39003, clientTS, amount, balance, playerlevel, region, reason, product);

    public static string TrainBanditMode(long clientTS, int region, int playerlevel, string? playerNotified) =>
        Build(39004, clientTS, region, playerlevel, playerNotified);

    public static string TrainAmbushPlaced(
        long clientTS, int region, int playerlevel, string? route, long successRewardAmount,
        long failureRecoverMinutes, int crew) =>
        Build(39005, clientTS, region, playerlevel, route, successRewardAmount, failureRecoverMinutes, crew);

    public static string TrainAmbushShown(
        long clientTS, int region, int playerlevel, string? playerIsAttacker, string? outcome,
        long failureRecoverMinutes, int crew) =>
        Build(39006, clientTS, region, playerlevel, playerIsAttacker, outcome, failureRecoverMinutes, crew);

    /// <summary>
    /// Makes two arrays of equal length, in which the second says by position what is to be filled
    /// in; null marks a value that is already final. TrainBanditMode(5, 2, 9, "yes") gives params
    /// [0,"",5,2,9,"yes"] and fill ["coreUserId","installId",null,null,null,null].
    /// </summary>
    private static string Build(int id, params ReadOnlySpan<object?> values) =>
        JsonUtil.CreateEventJson(id, [0, "", .. values], ["coreUserId", "installId", .. new object?[values.Length]]);
}
