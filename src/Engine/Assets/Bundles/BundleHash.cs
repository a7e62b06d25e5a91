using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Engine.Assets;

/// <summary>What a bundle's content is known by: the first 128 bits of its SHA-256, written as 32 hexadecimal digits.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    public static BundleHash Of(ReadOnlySpan<byte> bytes) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(bytes)));

    public static BundleHash Parse(string text) =>
        new(UInt128.Parse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
