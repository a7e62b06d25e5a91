/*
 * Packs bits into a byte array, lowest bit first, so that bit 10 is the third-lowest bit of the
 * second byte. Reads and writes by index go through ByteOf, which checks the index, and MaskOf.
 * Spare bits in the last byte therefore stay clear, and Equals and GetHashCode rely on this when
 * they take whole bytes.
 */
using System.Buffers.Binary;

namespace Orvane;

/// <summary>A fixed number of bits, all clear at first.</summary>
public sealed class BitField(int totalBitsAmount) : IEquatable<BitField>
{
    private const int bitsInByte = 8;
    private const int BitsInInt = 32;

    private readonly int maxBits = totalBitsAmount;
    /// <summary>
    /// Rounds up to whole bytes: 8 bits take one, 9 take two. Zero needs its own case, since (0 -
    /// 1) / 8 + 1 is 1.
    /// </summary>
    private readonly byte[] bytesArray = new byte[totalBitsAmount < 1 ? 0 : (totalBitsAmount - 1) / bitsInByte + 1];

    public bool this[int bitIndex]
    {
        get => (ByteOf(bitIndex) & MaskOf(bitIndex)) != 0;
        set
        {
            ref var stored = ref ByteOf(bitIndex);
            stored = (byte)(value ? stored | MaskOf(bitIndex) : stored & ~MaskOf(bitIndex));
        }
    }

    public static bool operator ==(BitField? left, BitField? right) => Equals(left, right);

    public static bool operator !=(BitField? left, BitField? right) => !Equals(left, right);

    public static BitField FromInt(int value)
    {
        var bits = new BitField(BitsInInt);
        // The fixed byte order puts bit n of the integer at index n on any platform.
        BinaryPrimitives.WriteInt32LittleEndian(bits.bytesArray, value);
        return bits;
    }

    /// <exception cref="InvalidOperationException">The field is wider than 32 bits, whatever they hold.</exception>
    public int ToInt()
    {
        if (maxBits > BitsInInt)
        {
            throw new InvalidOperationException(
                $"By doing this you will lose the precision! Int is 32bit, and your bitfield mask is: {maxBits}"
            );
        }
        Span<byte> word = stackalloc byte[sizeof(int)];
        bytesArray.CopyTo(word);
        return BinaryPrimitives.ReadInt32LittleEndian(word);
    }

    public BitField Clone()
    {
        var copy = new BitField(maxBits);
        bytesArray.CopyTo(copy.bytesArray, 0);
        return copy;
    }

    /// <summary>
    /// For null the widths compare as unequal, so other.bytesArray is not reached.
    /// </summary>
    public bool Equals(BitField? other) => maxBits == other?.maxBits && bytesArray.SequenceEqual(other.bytesArray);

    public override bool Equals(object? obj) => Equals(obj as BitField);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        // The hash follows the bits, so a field must not change while it is a key.
        hash.AddBytes(bytesArray);
        return hash.ToHashCode();
    }

    /// <summary>Binary digits from the highest bit down, padded to whole bytes.</summary>
    public override string ToString() => string.Concat(bytesArray.Reverse().Select(stored => $"{stored:B8}"));

    private static int MaskOf(int bitIndex) => 1 << (bitIndex % bitsInByte);

    private ref byte ByteOf(int bitIndex)
    {
        // Tests the width, not the array's length: a 9-bit field stores 16 bits but refuses index
        // 9.
        if (bitIndex < 0 || bitIndex >= maxBits)
        {
            throw new ArgumentOutOfRangeException(null, $"The bit [{bitIndex}] is out of range. Max bit: {maxBits}");
        }
        return ref bytesArray[bitIndex / bitsInByte];
    }
}
