namespace Orvel.Engine;

/// <summary>What a label does with text that is too much for its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Sets it smaller, down to the label's least size, and only then cuts it short.</summary>
    Shrink,

    /// <summary>Cuts it short with an ellipsis.</summary>
    Ellipsis,

    /// <summary>Lets it run over the edges.</summary>
    Spill,
}
