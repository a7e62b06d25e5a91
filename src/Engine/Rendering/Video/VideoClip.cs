namespace Engine.Rendering;

/// <summary>A video that ships with the game.</summary>
public sealed class VideoClip : Asset
{
    /// <summary>The file's path within the content folder.</summary>
    [Authored]
    public string Path { get; set; } = "";
}
