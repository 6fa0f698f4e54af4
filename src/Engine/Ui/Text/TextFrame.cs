namespace Orvel.Engine;

/// <summary>Everything that decides how a text is broken into lines. An unlimited side is infinite.</summary>
internal readonly record struct TextFrame(
    string Text, bool Tagged, TextStyle Style, Vector2 Room, bool Wrap, TextOverflow Overflow, float MinSize);
