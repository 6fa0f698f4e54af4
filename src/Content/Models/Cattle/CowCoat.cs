namespace Orvel.Content;

/// <summary>A breed of cow: the colours of its hide, its patches and its face, and how far its horns spread.</summary>
internal sealed record CowCoat(Color Hide, Color Patches, Color Face, float Horns)
{
    public static readonly CowCoat Longhorn = new(Color.Hex(0x9A4A24), ModelPaint.Plaster, Color.Hex(0x86401F), 2.7f);
    public static readonly CowCoat Piebald = new(Color.White, ModelPaint.Tar, ModelPaint.Soot, 1.4f);
}
