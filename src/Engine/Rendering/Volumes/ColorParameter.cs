namespace Orvel.Engine;

/// <summary>A colour that blends channel by channel.</summary>
public sealed class ColorParameter(Color initial) : VolumeParameter<Color>(initial)
{
    public override void Interp(Color from, Color to, float t) => stored = Color.Lerp(from, to, t);
}
