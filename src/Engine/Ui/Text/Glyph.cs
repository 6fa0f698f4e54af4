using SkiaSharp;

namespace Orvel.Engine;

/// <summary>The shape of a character in one font, and its width in ems.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Width);
