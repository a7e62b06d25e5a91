using System.Diagnostics;
using System.Text;

namespace Harness;

/// <summary>
/// Damages sound input as disks, networks and meddling people do, so that a decoder can be shown to end every such
/// input in a clean error, and in bounded time and memory. The damage is seeded; set HUETRAIL_MUTATIONS for more of it
/// than the tests try by default.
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

    /// <summary>
    /// The longest that one input may keep a decoder busy. Far above what any sound or damaged input takes, even on a
    /// loaded machine; a decoder that runs away with an input takes far longer.
    /// </summary>
    public static TimeSpan LongestDecode { get; } = TimeSpan.FromSeconds(10);

    /// <summary>The most that a decoder may allocate on its thread for one input, with the same margins.</summary>
    public static long MostAllocated { get; } = 512L << 20;

    /// <summary>
    /// Gives a decoder damaged copies, and fails on anything that it throws but a clean error, and on any input that
    /// takes it longer than <see cref="LongestDecode"/> or more memory than <see cref="MostAllocated"/>.
    /// </summary>
    public static void Try<T>(IEnumerable<T> inputs, Action<T> decode, params Type[] cleanErrors)
    {
        foreach (var input in inputs)
        {
            var (clock, allocated) = (Stopwatch.StartNew(), GC.GetAllocatedBytesForCurrentThread());
            try
            {
                decode(input);
            }
            catch (Exception exception) when (!cleanErrors.Any(clean => clean.IsInstanceOfType(exception)))
            {
                Assert.Fail($"{exception}\nfrom the damaged input {Show(input)}");
            }
            catch (Exception)
            {
                // Refused, as damaged input should be.
            }

            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (clock.Elapsed > LongestDecode || allocated > MostAllocated)
                Assert.Fail($"{clock.Elapsed.TotalSeconds:0.0} s and {allocated:N0} bytes for the input {Show(input)}");
        }
    }

    private static string Show<T>(T input)
    {
        var shown = input is byte[] bytes
            ? Convert.ToHexString(bytes.AsSpan(0, Math.Min(bytes.Length, 1000)))
            : $"{input}";
        return shown[..Math.Min(shown.Length, 2000)];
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
