namespace Engine;

/// <summary>What one run of the application starts from.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder for preferences and every other file that the application writes.</summary>
    public required string DataFolder { get; init; }

    public string ProductName { get; init; } = "Huetrail";
    public string Identifier { get; init; } = "com.orvane.huetrail";
    public string Version { get; init; } = "1.0.0";

    /// <summary>The number that tells builds of one version apart, when there is one.</summary>
    public long? BuildNumber { get; init; } = 1;

    /// <summary>Makes every random draw repeatable; without it each run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>The link that the application was opened with.</summary>
    public string? DeepLink { get; init; }

    /// <summary>The caps on downloads and decoders.</summary>
    public InputLimits Limits { get; init; } = new();
}
