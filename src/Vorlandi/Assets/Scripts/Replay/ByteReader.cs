using System.Buffers.Binary;

namespace Vorlandi;

/// <summary>
/// Reads what <see cref="ByteWriter"/> wrote. Every read is checked against the end: a file cut short or damaged
/// ends in a <see cref="ReplayRefusedException"/>, never in a read past the data.
/// </summary>
public sealed class ByteReader(ReadOnlyMemory<byte> data)
{
    private const string Damaged = "it is damaged";

    /// <summary>Where the next read starts.</summary>
    public int Position { get; private set; }

    /// <summary>Bytes left.</summary>
    public int Left => data.Length - Position;

    public byte Byte()
    {
        Need(1);
        return data.Span[Position++];
    }

    public ulong VarUInt()
    {
        ulong value = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var b = Byte();
            value |= (ulong)(b & 0x7F) << shift;
            if (b < 0x80)
            {
                return value;
            }
        }
        throw new ReplayRefusedException(Damaged + " (a number runs on too long)");
    }

    public long VarInt()
    {
        var raw = VarUInt();
        return (long)(raw >> 1) ^ -(long)(raw & 1);
    }

    /// <summary>A count no larger than <paramref name="most"/>.</summary>
    public int Count(int most)
    {
        var n = VarUInt();
        if (n > (ulong)most)
        {
            throw new ReplayRefusedException(Damaged + " (a count of " + n + " is out of range)");
        }
        return (int)n;
    }

    public uint UInt32()
    {
        Need(4);
        var value = BinaryPrimitives.ReadUInt32LittleEndian(data.Span[Position..]);
        Position += 4;
        return value;
    }

    public ulong UInt64()
    {
        Need(8);
        var value = BinaryPrimitives.ReadUInt64LittleEndian(data.Span[Position..]);
        Position += 8;
        return value;
    }

    public float Float() => BitConverter.UInt32BitsToSingle(UInt32());

    public double Double() => BitConverter.UInt64BitsToDouble(UInt64());

    public string Text(int most)
    {
        var count = Count(most);
        Need(count);
        var text = System.Text.Encoding.UTF8.GetString(data.Span.Slice(Position, count));
        Position += count;
        return text;
    }

    /// <summary>The next <paramref name="count"/> bytes, as they are.</summary>
    public ReadOnlyMemory<byte> Bytes(int count)
    {
        Need(count);
        var bytes = data.Slice(Position, count);
        Position += count;
        return bytes;
    }

    private void Need(int count)
    {
        if (count > Left)
        {
            throw new ReplayRefusedException("it is cut short");
        }
    }
}
