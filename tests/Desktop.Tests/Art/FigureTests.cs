/*
 * Plays the animated figures and checks that they visibly move. Shows maps a name to an action
 * that builds the figure on a stage and starts its animations, and to the frames between two
 * pictures. The theory steps a window, hashes each picture to spot standstills and saves all of
 * them as one strip. A separate test checks the order of a skeleton's events without a window.
 */
using Orvel.Content;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public class FigureTests
{
    private const int Columns = 4;
    private const int Shots = 12;

    // Each figure with the animations that the game plays on it in turn, and the frames between two pictures.
    private static readonly Dictionary<string, (Action<SceneObject> Start, int Interval)> Shows = new()
    {
        ["flag"] = (stage => Play(FlagFigure.Build(Enlarged(stage), "Flag"), "drop", "waving"), 4),
        ["chest"] = (stage => Play(ChestFigure.Build(stage), "anim_dropbox", "anim_explosion"), 6),
        ["card"] = (stage => Play(CardFigure.Build(stage).Skeleton, "anim_reveal_back", "anim_tapping"), 3),
        ["level-up"] = (LevelUp, 6),
        ["plate"] = (stage => Play(RegionPlateFigure.Build(stage), "pop up", "pop out"), 16),
        ["robbed"] = (stage => Robbery(stage, "win_red_in", "win_red_idle"), 10),
        ["defended"] = (stage => Robbery(stage, "win_blue_in", "win_blue_idle"), 10),
        ["ribbon"] = (stage => RibbonFigure.Build(stage).SceneObject.SetActive(true), 4),
    };

    public static TheoryData<string> Names => [.. Shows.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AFigureKeepsMovingThroughItsAnimations(string name)
    {
        using var rig = new WindowRig();
        var stage = Scene.Root.ScreenCanvas("Stage");
        stage.Fill("Dusk", Color.Hex(0x3A4658));
        Shows[name].Start(stage);
        // Four columns and three rows of 480 by 270 give 1920 by 810.
        using var strip = new SKBitmap(Columns * 480, Shots / Columns * 270);
        using var canvas = new SKCanvas(strip);
        var looks = new List<int>();

        for (var shot = 0; shot < Shots; shot++)
        {
            // Steps first, so even the first picture shows the figure already in motion.
            rig.Step(Shows[name].Interval);
            using var picture = rig.Picture();
            // Shot 5 lands in column 1, row 1, at (480, 270). Each picture is 2 pixels smaller
            // than its cell, which leaves a line between neighbours.
            var place = SKRect.Create(shot % Columns * 480, shot / Columns * 270, 478, 268);
            canvas.DrawBitmap(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var look = new HashCode();
            // Equal hashes stand for equal pictures. HashCode is seeded anew in each process, so
            // the values must not be stored or compared between runs.
            look.AddBytes(picture.GetPixelSpan());
            looks.Add(look.ToHashCode());
        }

        // Saved before the assertion, so that a failing figure can be looked at.
        strip.Save($"figure-{name}");
        // Twelve pictures make eleven neighbouring pairs, of which two may be identical.
        var standstills = looks.Zip(looks.Skip(1)).Count(pair => pair.First == pair.Second);
        Assert.InRange(standstills, 0, 2);
    }

    [Fact]
    public void TheDroppedFlagAsksForTheWavingOneBeforeItCompletes()
    {
        using var engine = new TestRuntime();
        var flag = FlagFigure.Build(Scene.Root.ScreenCanvas("Stage"), "Flag");
        var heard = new List<string>();
        // Both events write to one list, which is what makes their order visible. They are
        // attached before Play so that none is missed.
        flag.EventRaised += heard.Add;
        flag.Completed += heard.Add;

        flag.Play("drop");
        engine.Run(2);

        Assert.Equal(["waving", "drop"], heard);
    }

    /// <summary>
    /// Plays the first animation and passes the rest to its completion callback, so that each one
    /// starts when the one before it ends. An empty list ends the chain.
    /// </summary>
    private static void Play(Skeleton figure, params string[] animations)
    {
        if (animations is [var first, .. var rest])
        {
            figure.Play(first, then: () => Play(figure, rest));
        }
    }

    /// <summary>
    /// Returns a child of the stage scaled by three, so that only the figure built in it grows and
    /// the stage keeps its size.
    /// </summary>
    private static SceneObject Enlarged(SceneObject stage)
    {
        var lens = stage.Element("Lens").At(0, -240);
        lens.Transform.LocalScale = new Vector3(3);
        return lens;
    }

    private static void LevelUp(SceneObject stage)
    {
        var medal = MedalFigure.Build(stage);
        Play(medal.Skeleton.At(0, -40), "levelup_bigmedal");
        Play(LevelUpLettering.Build(stage).At(0, 200), "levelup_text");
        stage.Image("Badge", "Badges/level-3").SceneObject.Add(new BoneFollower { Bone = medal.BadgeBone });
    }

    /// <summary>
    /// Both verdicts share the entrance and the idle animation; only the animations after these
    /// differ. The slots are filled before the skeleton starts to play.
    /// </summary>
    private static void Robbery(SceneObject stage, params string[] verdict)
    {
        var figure = RobberyFigure.Build(stage);
        figure.Bandit.Slot("People/crew-1");
        figure.Tycoon.Slot("Trains/mustang-bandit");
        figure.Wheel.Slot("Wheel/face-red").Slot("Wheel/frame").Slot("Wheel/needle");
        Play(figure.Skeleton, ["in_anim", "idle", .. verdict]);
    }
}
