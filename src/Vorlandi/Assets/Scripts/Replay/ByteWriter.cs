using System.Buffers.Binary;

namespace Vorlandi;

/// <summary>
/// A growing buffer of little-endian values and variable-length integers (seven bits a byte). It doubles when
/// full, so a recording that goes on costs an allocation now and then, never one a frame.
/// </summary>
public sealed class ByteWriter(int capacity = 4096)
{
    private byte[] buffer = new byte[Math.Max(16, capacity)];

    /// <summary>Bytes written.</summary>
    public int Length { get; private set; }

    /// <summary>The bytes written so far (valid until the next write).</summary>
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    /// <summary>Forgets everything written, keeping the room.</summary>
    public void Clear() => Length = 0;

    /// <summary>Goes back to <paramref name="length"/> bytes, forgetting what came after.</summary>
    public void Truncate(int length) => Length = Math.Clamp(length, 0, Length);

    public void Byte(byte value)
    {
        Room(1);
        buffer[Length++] = value;
    }

    public void VarUInt(ulong value)
    {
        Room(10);
        while (value >= 0x80)
        {
            buffer[Length++] = (byte)(value | 0x80);
            value >>= 7;
        }
        buffer[Length++] = (byte)value;
    }

    /// <summary>A signed integer, small either side of zero in few bytes (zigzag).</summary>
    public void VarInt(long value) => VarUInt((ulong)((value << 1) ^ (value >> 63)));

    public void UInt32(uint value)
    {
        Room(4);
        BinaryPrimitives.WriteUInt32LittleEndian(buffer.AsSpan(Length), value);
        Length += 4;
    }

    public void UInt64(ulong value)
    {
        Room(8);
        BinaryPrimitives.WriteUInt64LittleEndian(buffer.AsSpan(Length), value);
        Length += 8;
    }

    public void Float(float value) => UInt32(BitConverter.SingleToUInt32Bits(value));

    public void Double(double value) => UInt64(BitConverter.DoubleToUInt64Bits(value));

    /// <summary>UTF-8 text after its length.</summary>
    public void Text(string value)
    {
        var count = System.Text.Encoding.UTF8.GetByteCount(value);
        VarUInt((ulong)count);
        Room(count);
        Length += System.Text.Encoding.UTF8.GetBytes(value, buffer.AsSpan(Length));
    }

    /// <summary>Raw bytes, as they are.</summary>
    public void Bytes(ReadOnlySpan<byte> bytes)
    {
        Room(bytes.Length);
        bytes.CopyTo(buffer.AsSpan(Length));
        Length += bytes.Length;
    }

    private void Room(int more)
    {
        if (Length + more <= buffer.Length)
        {
            return;
        }
        Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + more));
    }
}
