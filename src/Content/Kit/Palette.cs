namespace Orvel.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xF6E9CC);
    public static readonly Color Walnut = Color.Hex(0x4A2E1B);
    public static readonly Color Oak = Color.Hex(0x80603F);
    public static readonly Color Brass = Color.Hex(0xE0A526);
    public static readonly Color Gold = Color.Hex(0xFFD95A);
    public static readonly Color Confirm = Color.Hex(0x4C9A3F);
    public static readonly Color Warn = Color.Hex(0xC8452F);

    /// <summary>What lies over the world behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex(0x1C1008).WithAlpha(0.62f);
}
