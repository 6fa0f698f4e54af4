namespace Orvel.Content;

/// <summary>The colours that buttons come in: green confirms, red warns or closes.</summary>
public enum ButtonColor
{
    Green,
    Red,
    Brass,
    Blue,
    Plain,
}
