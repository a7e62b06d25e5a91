using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Engine.Assets;

/// <summary>What a bundle's content is known by: the first 128 bits of its SHA-256, written as 32 hexadecimal digits.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    public static BundleHash Of(ReadOnlySpan<byte> bytes) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(bytes)));

    /// <exception cref="FormatException">The text is not a hash.</exception>
    public static BundleHash Parse(string text) =>
        UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? new(value)
            : throw new FormatException($"\"{text}\" is not a bundle's hash.");

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
