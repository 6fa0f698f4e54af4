namespace Orvel.Engine;

/// <summary>Steps the living tweens once a frame, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(object target) => tweens.FindAll(tween => tween.Target == target && tween.IsAlive);

    public void Step(float seconds)
    {
        // Tweens that a completion starts have their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsInSequence)
                {
                    tween.AdvanceTo(tween.Elapsed + seconds);
                }
            }
            catch (Exception error)
            {
                tween.Kill();
                EngineLog.Exception(error);
            }
        }

        // A sequence that died with its object takes along its tweens on objects that live on.
        foreach (var tween in tweens)
        {
            if (!tween.IsAlive)
            {
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
