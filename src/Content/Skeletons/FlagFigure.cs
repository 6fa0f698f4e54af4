namespace Orvel.Content;

/// <summary>The flag of a completed region, 150 units tall, with the foot of its pole at the origin.</summary>
public static class FlagFigure
{
    private const int ClothFrames = 10;
    private const float FrameSeconds = 1f / 15;
    private const double Landing = 0.4;

    /// <summary>Plays "waving" and "drop", whose last event hands over to a second flag in the same place.</summary>
    public static Skeleton Build(SceneObject parent, string name)
    {
        var flag = parent.Skeleton(name, Drop(), Waving());
        flag.Root.Dust(spread: 14, scale: 0.8f);
        var pole = flag.Root.Bone("Pole");
        var cloth = pole.Bone("Cloth", 0, 100);
        for (var frame = 1; frame <= ClothFrames; frame++)
        {
            cloth.HiddenBone($"Cloth{frame}").Slot($"Flag/cloth-{frame}", 46);
        }

        pole.Slot("Flag/pole", 0, 70);
        return flag;
    }

    private static Clip Drop() => new Clip("drop", 1.2f)
        .On("Pole").Y((0, 420), (Landing, 0, Ease.InQuad)).Alpha((0, 0), (0.15, 1))
        .ScaleY((Landing, 1.15), (0.47, 0.8), (0.65, 1, Ease.OutBack))
        .Angle((Landing, 0), (0.52, 8), (0.68, -5), (0.84, 2), (1, 0))
        .On("Cloth").ScaleX((0.5, 0.12), (0.95, 1, Ease.OutBack))
        .On("Cloth1").Shown()
        .DustAt(Landing, 46)
        .Event(1.2, "waving");

    private static Clip Waving()
    {
        var clip = new Clip("waving", ClothFrames * FrameSeconds);
        for (var frame = 1; frame <= ClothFrames; frame++)
        {
            clip.On($"Cloth{frame}").Shown((frame - 1) * FrameSeconds, frame * FrameSeconds);
        }

        return clip;
    }
}
