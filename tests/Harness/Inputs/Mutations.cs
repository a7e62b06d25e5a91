using System.Text;

namespace Harness;

/// <summary>
/// Damages sound input as disks, networks and meddling people do, so that a decoder can be shown to end every such
/// input in a clean error. The damage is seeded; set HUETRAIL_MUTATIONS for more of it than the tests try by default.
/// </summary>
public static class Mutations
{
    /// <summary>How many damaged copies a test tries.</summary>
    public static int Count { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("HUETRAIL_MUTATIONS"), out var asked) ? asked : 300;

    // Tokens that decoders give meaning to, so that damage reaches past their first checks.
    private static readonly byte[][] tokens =
    [
        .. "\" { } [ ] , : < > / = % null -1 1e999 \\u0000".Split(' ').Select(Encoding.UTF8.GetBytes),
        [0],
        [0xFF],
        [0xC3],
    ];

    /// <summary>Copies of the bytes, each damaged in one to six places.</summary>
    public static IEnumerable<byte[]> Of(byte[] sound)
    {
        var random = new Random(sound.Length);
        for (var copy = 0; copy < Count; copy++)
            yield return Enumerable.Range(0, random.Next(1, 7)).Aggregate(sound, (bytes, _) => Damage(bytes, random));
    }

    /// <summary>Copies of the text, each damaged in one to six places, as UTF-8 that may no longer be sound.</summary>
    public static IEnumerable<string> Of(string sound) =>
        Of(Encoding.UTF8.GetBytes(sound)).Select(Encoding.UTF8.GetString);

    /// <summary>Gives a decoder damaged copies, and fails on anything that it throws but a clean error.</summary>
    public static void Try<T>(IEnumerable<T> inputs, Action<T> decode, params Type[] cleanErrors)
    {
        foreach (var input in inputs)
            try
            {
                decode(input);
            }
            catch (Exception exception) when (!cleanErrors.Any(clean => clean.IsInstanceOfType(exception)))
            {
                var shown = input is byte[] bytes ? Convert.ToHexString(bytes) : $"{input}";
                Assert.Fail($"{exception}\nfrom the damaged input {shown[..Math.Min(shown.Length, 2000)]}");
            }
            catch (Exception)
            {
                // Refused, as damaged input should be.
            }
    }

    private static byte[] Damage(byte[] bytes, Random random)
    {
        var at = random.Next(bytes.Length + 1);
        var some = random.Next(1, 17);
        return random.Next(7) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. bytes[Math.Min(at + some, bytes.Length)..]],
            2 => [.. bytes[..at], .. tokens[random.Next(tokens.Length)], .. bytes[at..]],
            3 => [.. bytes[..at], .. bytes[at..Math.Min(at + some, bytes.Length)], .. bytes[at..]],
            _ when at == bytes.Length => bytes,
            4 => [.. bytes[..at], (byte)(bytes[at] ^ 1 << random.Next(8)), .. bytes[(at + 1)..]],
            5 => [.. bytes[..at], (byte)random.Next(256), .. bytes[(at + 1)..]],
            _ => [.. bytes[..at], .. Enumerable.Repeat(bytes[at], some * some), .. bytes[(at + 1)..]],
        };
    }
}
