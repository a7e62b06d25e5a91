namespace Engine.Desktop;

/// <summary>The settings of a run that only a desktop has.</summary>
public sealed record DesktopOptions
{
    public static Int2 DefaultSize => new(540, 960);
    public static Int2 SmallestSize => new(90, 160);
    public static Int2 LargestSize => new(8192, 8192);

    /// <summary>The size that the window opens at.</summary>
    public Int2 Size { get; init; } = DefaultSize;

    /// <summary>Whether the engine's log is copied to standard error.</summary>
    public bool PrintsLog { get; init; }
}
