namespace Orvel.Engine;

/// <summary>Collects values of a few bits each, the highest bit first, into bytes.</summary>
internal sealed class BitWriter(int expectedBytes)
{
    private byte[] bytes = new byte[Math.Max(expectedBytes, 64)];
    private ulong pending;
    private int pendingBits;

    /// <summary>The whole bytes written so far.</summary>
    public int ByteLength { get; private set; }

    /// <summary>Writes the lowest bits of a value, at most 32 of them.</summary>
    public void Write(uint value, int bits)
    {
        pending = (pending << bits) | (value & (uint)((1UL << bits) - 1));
        pendingBits += bits;
        while (pendingBits >= 8)
        {
            pendingBits -= 8;
            Put((byte)(pending >> pendingBits));
        }
    }

    /// <summary>Fills the last byte with zeros, so that what follows begins on a byte of its own.</summary>
    public void AlignToByte()
    {
        if (pendingBits > 0)
        {
            Write(0, 8 - pendingBits);
        }
    }

    /// <summary>The bytes written, with some zeros after them.</summary>
    public byte[] ToArray(int padding)
    {
        AlignToByte();
        var result = new byte[ByteLength + padding];
        bytes.AsSpan(0, ByteLength).CopyTo(result);
        return result;
    }

    private void Put(byte value)
    {
        if (ByteLength == bytes.Length)
        {
            Array.Resize(ref bytes, bytes.Length * 2);
        }

        bytes[ByteLength++] = value;
    }
}
