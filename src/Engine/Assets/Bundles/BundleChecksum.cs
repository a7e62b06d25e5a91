using System.IO.Hashing;

namespace Engine.Assets;

/// <summary>The CRC-32 of a bundle, by which the one that holds the manifest is checked.</summary>
public static class BundleChecksum
{
    public static uint Of(ReadOnlySpan<byte> bytes) => Crc32.HashToUInt32(bytes);
}
