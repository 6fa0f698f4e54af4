/*
 * Drives a game with random input, one Act at a time, drawing each action from a weighted table
 * and letting a few frames at most pass after it. Most taps go through TargetPoint, which looks
 * for something that can be tapped now and prefers what a lure ranks highest. Steps are noted as
 * they are made, so that Trail can tell what led up to a failure. LeaveScene uses the same taps
 * and the same random numbers to find a way to another scene.
 */
namespace Orvel.Game.Tests;

/// <summary>Does at random whatever a player, their window and their clock can do to the game.</summary>
internal sealed partial class Monkey(PlayedGame game, int seed)
{
    private const long LeftHand = 1;
    private const long RightHand = 2;

    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1024, 768), (1920, 1080), (800, 600), (2560, 1080), (900, 1200)];

    /// <summary>
    /// One plain name among texts that tend to upset a name field: a blank, markup, an emoji, a
    /// quote with a backslash, 80 wide letters and a line break.
    /// </summary>
    private static readonly string[] Words = ["Ada", " ", "<b>", "Zoë 🚂", "\"\\", new('W', 80), "a\nb"];

    /// <summary>
    /// The choices all come from this one sequence, so an added, removed or reordered draw changes
    /// everything the same seed does afterwards.
    /// </summary>
    private readonly Random random = new(seed);
    private readonly Queue<string> recent = new();
    private bool isPlaying;

    /// <summary>The last things done, oldest first.</summary>
    public string Trail => string.Join("\n", recent);

    private InputFeed Input => game.Engine.Input;

    public void Act()
    {
        // Play comes in streaks, or something would break in on nearly every sale.
        var roll = isPlaying && random.Next(4) > 0 ? 0 : random.Next(1000);
        // Three rolls in four are forced to 0 during a streak, and the fourth still has 250
        // chances in 1000, so a streak goes on with a chance of about 81 percent.
        isPlaying = roll < 250;
        // The bounds are running totals out of 1000 and must stay in rising order. TapTarget, from
        // 250 to 599, gets 35 percent of the free rolls, and Restart, from 997 to 999, gets 0.3
        // percent.
        Action action = roll switch
        {
            < 250 => PlayOn,
            < 600 => () => TapTarget(),
            < 690 => DoubleTap,
            < 730 => TapTwoAtOnce,
            < 750 => HoldOneAndTapAnother,
            < 790 => () => game.Tap(Anywhere()),
            < 840 => () => game.Drag(TargetPoint(), Anywhere(), random.Next(1, 5)),
            < 855 => Pinch,
            < 885 => () => Input.TurnWheel(random.Next(-6, 7), Anywhere()),
            < 910 => Type,
            < 920 => () => game.Engine.Runtime.Host.ScreenSize = Pick(Windows),
            < 930 => LoseFocus,
            < 938 => Minimise,
            < 943 => () => game.Engine.Snapshot().Dispose(),
            < 958 => () => game.Run(random.NextDouble() * 2),
            < 990 => () => game.Jump(SomeTime()),
            < 997 => TurnClockBack,
            _ => Restart,
        };
        action();

        // Too hasty for anything to have finished moving.
        game.Step(random.Next(3));
    }

    private void PlayOn()
    {
        // One tap in ten of a streak goes to spending, so that the money earned is used too.
        TapTarget(random.Next(10) == 0 ? Lures.ToSpend : Lures.ToPlay);
        game.Step(7);
    }

    private void TapTarget(Func<SceneObject, int>? lure = null) => game.Tap(TargetPoint(lure));

    private void DoubleTap()
    {
        // The point is chosen once, so the second tap lands there even if the first has changed
        // what lies under it.
        var point = TargetPoint(random.Next(2) == 0 ? Lures.ToPlay : null);
        game.Tap(point);
        Note("the same again");
        game.Tap(point);
    }

    private void TapTwoAtOnce()
    {
        var left = TargetPoint(Lures.ToPlay);
        // In at least one case in three both hands press the very same point.
        var right = random.Next(3) == 0 ? left : TargetPoint();
        Note($"both at once, {left} and {right}");
        Input.Press(LeftHand, left);
        Input.Press(RightHand, right);
        game.Step();
        Input.Release(LeftHand, left);
        Input.Release(RightHand, right);
    }

    private void HoldOneAndTapAnother()
    {
        var held = TargetPoint();
        Note("held");
        Input.Press(LeftHand, held);
        TapTarget();
        game.Step(random.Next(10));
        // Released where it was pressed, though the tap in between may have changed the screen.
        Input.Release(LeftHand, held);
    }

    private void Pinch()
    {
        Input.Press(LeftHand, Anywhere());
        Input.Press(RightHand, Anywhere());
        game.Step();
        Input.Move(LeftHand, Anywhere());
        game.Step();
        Input.Release(LeftHand, Anywhere());
        game.Step();
        Input.Release(RightHand, Anywhere());
    }

    private void Type()
    {
        Note("typing");
        Input.Type(Pick(Words));
        Input.PressKey(Pick(Enum.GetValues<EditKey>()));
    }

    private void LoseFocus()
    {
        Input.Press(LeftHand, TargetPoint());
        Note("focus lost");
        game.Step();
        // The press ends by being cancelled, without a release.
        Input.CancelAll();
    }

    private void Minimise()
    {
        LoseFocus();
        game.Engine.Runtime.Paused = true;
        // The time passes while the runtime is paused, so the game meets the whole jump at once
        // when it resumes.
        game.Online.Jump(SomeTime());
        game.Engine.Runtime.Paused = false;
    }

    private void TurnClockBack()
    {
        var time = SomeTime();
        // SomeTime has just noted a jump; this marks it in the trail as one into the past.
        Note("backwards");
        game.Engine.Clock.AdjustTime(game.Engine.Clock.GetUtcNow() - time);
    }

    private void Restart()
    {
        Note("restart");
        game.Quit();
        game.Online.Jump(SomeTime());
        game.Launch();
    }

    /// <summary>From a second to about a day and a half, short times as likely as long ones.</summary>
    private TimeSpan SomeTime()
    {
        // The exponent runs evenly from 0 to 17, so half of the jumps are shorter than 2^8.5
        // seconds, about six minutes, and the longest is 131072 seconds, about 36 hours.
        var time = TimeSpan.FromSeconds(Math.Round(Math.Pow(2, random.NextDouble() * 17)));
        Note($"the clock jumps {time}");
        return time;
    }

    /// <summary>A point on something that takes a tap right now, if anything does.</summary>
    private Vector2 TargetPoint(Func<SceneObject, int>? lure = null)
    {
        var touchables = game.Shown<Touchable>().ToArray();
        random.Shuffle(touchables);
        // The sort is stable, so the shuffle decides among equal ranks. Without a lure the keys
        // are all null and the shuffled order stands.
        foreach (var touchable in touchables.OrderByDescending(touchable => lure?.Invoke(touchable.SceneObject)))
        {
            if (Aim.At(touchable.SceneObject) is { IsClear: true } aim)
            {
                Note($"{touchable.SceneObject.Parent?.Name}/{touchable.SceneObject.Name}");
                return aim.Point;
            }
        }

        return Anywhere();
    }

    // A little beyond the window too, where a drag can end.
    private Vector2 Anywhere()
    {
        // Each coordinate runs from -5 to 105 percent of the window: -64 to 1344 in a width of
        // 1280.
        var point = Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));
        Note($"{point:F0}");
        return point;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private void Note(string what)
    {
        recent.Enqueue($"{Scene.Name} {Time.FrameCount}: {what}");
        // Keeps the last 30 notes.
        if (recent.Count > 30)
        {
            recent.Dequeue();
        }
    }
}
