using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>One kind of item in a gift.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct GiftingGiftPart(long OrvelItemType, uint Amount);
