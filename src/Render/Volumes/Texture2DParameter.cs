/*
 * Chooses how to blend two textures, either of which may be missing, and leaves the drawing to the
 * current TextureLerper.
 */
namespace Orvel.VolumeBlending;

/// <summary>A texture that blends on the device. A blended value lasts only until the next blend.</summary>
public sealed class Texture2DParameter() : VolumeParameter<Texture?>(null)
{
    public TextureParameterDefault DefaultState = TextureParameterDefault.Black;

    public override void Interp(Texture? from, Texture? to, float t)
    {
        var oneMissing = from is null != to is null;
        if ((from ?? to) is not { } present
            || TextureLerper.Current is not { } lerper
            || (oneMissing && DefaultState == TextureParameterDefault.None))
        {
            base.Interp(from, to, t);
            return;
        }

        // The weight belongs to the missing side: with from missing and t at 0.25, the default
        // colour gets 0.75.
        var towardMissing = to is null ? t : 1f - t;
        // The first arm must stay first, since DefaultState counts only when one texture is
        // missing. None has returned above in that case, which leaves LUT to the last arm.
        stored = DefaultState switch
        {
            _ when !oneMissing => lerper.Lerp(from!, to!, t),
            TextureParameterDefault.Black => lerper.Lerp(present, Color.Black, towardMissing),
            TextureParameterDefault.White => lerper.Lerp(present, Color.White, towardMissing),
            TextureParameterDefault.Transparent => lerper.Lerp(present, Color.Clear, towardMissing),
            _ => lerper.LerpNeutralLUT(present, towardMissing),
        };
    }

    public override int GetHashCode() => (17 * 23 + (Overrides ? 1 : 0)) * 23 + (stored?.GetHashCode() ?? 0);
}
