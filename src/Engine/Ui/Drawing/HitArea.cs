namespace Orvel.Engine;

/// <summary>An invisible rectangle that ray casts hit.</summary>
public sealed class HitArea : Drawable
{
    protected internal override void Draw(UiPainter painter) { }
}
