namespace Orvel.Content;

/// <summary>The text styles of the interface: dark ones for cream, outlined light ones for everything else.</summary>
public static class Fonts
{
    public static readonly TextStyle Heading = new(26, Palette.Walnut);
    public static readonly TextStyle Price = new(24, Palette.Walnut);
    public static readonly TextStyle Body = new(20, Palette.Walnut);
    public static readonly TextStyle Note = new(16, Palette.Oak);

    public static readonly TextStyle Title = Light(28);
    public static readonly TextStyle Caption = Light(22);
    public static readonly TextStyle Small = Light(15);
    public static readonly TextStyle Gain = Light(30) with { Color = Palette.Gold };

    /// <summary>White with a walnut outline, readable over anything.</summary>
    public static TextStyle Light(float size) =>
        new TextStyle(size, Color.White).Outlined(Palette.Walnut, Math.Clamp(size / 8, 2, 4));
}
