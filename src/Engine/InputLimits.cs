namespace Engine;

/// <summary>
/// How much input from outside the game may ask of the machine: the caps on downloads and on the decoders of files
/// that arrive or are stored. Each is far above what the game's own content or a real server needs, and exists so that
/// a hostile or broken input ends in a clean error instead of exhausting memory, disk or time.
/// </summary>
public sealed record InputLimits
{
    private const long Mebibyte = 1024 * 1024;

    /// <summary>The limits that the running application set, or the defaults when none runs.</summary>
    public static InputLimits Current { get; internal set; } = new();

    /// <summary>The most bytes that a download kept in memory may bring, after decompression.</summary>
    public long LargestDownload { get; init; } = 256 * Mebibyte;

    /// <summary>The most bytes that a download written to a file may bring, after decompression.</summary>
    public long LargestFileDownload { get; init; } = 4096 * Mebibyte;

    /// <summary>The longest that a download may take from its request to its last byte, however steadily it arrives.</summary>
    public TimeSpan LongestDownload { get; init; } = TimeSpan.FromMinutes(30);

    /// <summary>The most bytes that one compressed file, or one file in a bundle, may unpack into.</summary>
    public long LargestUnpacked { get; init; } = 256 * Mebibyte;

    /// <summary>
    /// The most bytes that the stored preferences may take. A larger file is set aside unread, as an unreadable one is.
    /// </summary>
    public long LargestPreferences { get; init; } = 16 * Mebibyte;

    /// <summary>The most pixels, width times height, that a picture file may decode into.</summary>
    public long LargestPicture { get; init; } = 8192L * 8192;
}
