/*
 * Builds the two banners, the wheel and the verdicts, with clips for the entrance, the wait and
 * either outcome. Both outcomes come from the same two methods, Win and Triumph, called with the
 * sides swapped. Each Win clip ends in the pose that its Triumph clip holds, so they should play
 * in that order. The Side records supply bone names to Build and to the clips alike, which keeps
 * them in step.
 */
namespace Orvel.Content;

/// <summary>A robbery's stand-off: the bandits' red banner and the tycoon's blue one, with the wheel between.</summary>
/// <param name="Skeleton">Plays "in_anim", "idle", and "win_red" or "win_blue" with "_in" and "_idle".</param>
/// <param name="Bandit">The middle of the left banner, with 360 by 290 units of room about it.</param>
/// <param name="Tycoon">The middle of the right banner, likewise.</param>
/// <param name="Wheel">The place of the 240-unit outcome wheel.</param>
public sealed record RobberyFigure(Skeleton Skeleton, SceneObject Bandit, SceneObject Tycoon, SceneObject Wheel)
{
    /// <summary>
    /// Two seconds turn the rays by exactly one spacing, so the idle clips can loop; another length
    /// should be a multiple of two.
    /// </summary>
    private const float IdleSeconds = 2;
    /// <summary>
    /// Win ends on these three values and Triumph starts on them, so the banners don't jump between
    /// the clips.
    /// </summary>
    private const double WinnerScale = 1.06;
    private const double LoserScale = 0.86;
    private const double LoserAlpha = 0.7;

    private static readonly Side Red = new("red", "Bandit", "Robbed", Direction: -1);
    private static readonly Side Blue = new("blue", "Tycoon", "Defended", Direction: 1);

    public static RobberyFigure Build(SceneObject parent)
    {
        // The winner comes first in each call, and its colour names the clip: Win(Red, Blue) makes
        // "win_red_in".
        var figure = parent.Skeleton(
            "Outcome", Entrance(), Idle(), Win(Red, Blue), Triumph(Red, Blue), Win(Blue, Red), Triumph(Blue, Red));
        var root = figure.Root;
        root.Bone("Spotlight").Sunburst(y: 0, scale: 3);
        var bandit = root.Bone(Red.Banner, -350).Slot("Duel/banner-red", -16);
        var tycoon = root.Bone(Blue.Banner, 350).Slot("Duel/banner-blue", 16);
        var wheel = root.Bone("Wheel");
        root.Bone("Versus", 0, 190).Slot("Lettering/versus");
        root.HiddenBone(Red.Verdict, 0, 250).Slot("Lettering/robbed");
        root.HiddenBone(Blue.Verdict, 0, 250).Slot("Lettering/defended");
        root.ShockRing(y: 220);
        return new RobberyFigure(figure, bandit, tycoon, wheel);
    }

    private static Clip Entrance() => new Clip("in_anim", 0.8f)
        .On(Red.Banner).X((0, -900), (0.4, 0, Ease.OutBack))
        .On(Blue.Banner).X((0, 900), (0.4, 0, Ease.OutBack))
        .On("Wheel").Scale((0.15, 0), (0.5, 1, Ease.OutBack))
        .On("Versus").Shown(0.3).Scale((0.3, 2.6), (0.45, 1, Ease.InQuad)).Alpha((0.3, 0), (0.4, 1));

    private static Clip Idle() => new Clip("idle", IdleSeconds)
        .On(Red.Banner).X(Clip.Wave(IdleSeconds, 5, swings: 2))
        .On(Blue.Banner).X(Clip.Wave(IdleSeconds, -5, swings: 2))
        .On("Versus").Scale(Clip.Wave(IdleSeconds, 0.06, swings: 4, middle: 1));

    /// <summary>
    /// The loser tilts by -4 times its direction: 4 degrees for red, -4 for blue. The spotlight
    /// moves 350 units to the winner's side, where that banner stands.
    /// </summary>
    private static Clip Win(Side winner, Side loser) => new Clip($"win_{winner.Color}_in", 0.8f)
        .On(winner.Banner).Scale((0, 1), (0.2, 1.16), (0.5, WinnerScale))
        .On(loser.Banner).Scale((0, 1), (0.4, LoserScale)).Alpha((0, 1), (0.4, LoserAlpha))
        .Angle((0.1, 0), (0.7, -4 * loser.Direction, Ease.OutBounce))
        .On("Versus").Shown(0, 0.15).Scale((0, 1), (0.15, 0))
        .On(winner.Verdict).Shown(0.1).Scale((0.1, 1.8), (0.28, 0.92, Ease.InQuad), (0.45, 1)).Alpha((0.1, 0), (0.2, 1))
        .On("Spotlight").X((0, 350 * winner.Direction))
        .Shining(0.1)
        .On("Rays").Angle((0, 12), (0.8, 0, Ease.Linear))
        .ShockAt(0.28);

    /// <summary>
    /// Shining starts at -1 so that the sunburst has finished growing before the clip begins. The
    /// rays start at 0, which is why Win turns them from 12 to 0 in its 0.8 seconds, at the same 15
    /// degrees a second.
    /// </summary>
    private static Clip Triumph(Side winner, Side loser) => new Clip($"win_{winner.Color}_idle", IdleSeconds)
        .On(winner.Banner).Scale((0, WinnerScale)).Y(Clip.Wave(IdleSeconds, 4))
        .On(loser.Banner).Scale((0, LoserScale)).Alpha((0, LoserAlpha)).Angle((0, -4 * loser.Direction))
        .On("Versus").Hidden()
        .On(winner.Verdict).Shown().Angle(Clip.Wave(IdleSeconds, 1.5))
        .On("Spotlight").X((0, 350 * winner.Direction))
        .Shining(-1);

    /// <summary>
    /// Banner and Verdict are bone names, and Direction is -1 for the left and 1 for the right.
    /// </summary>
    private sealed record Side(string Color, string Banner, string Verdict, int Direction);
}
