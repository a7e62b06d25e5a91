namespace Engine.Assets;

/// <summary>A file that ships with the game is missing or broken. The desktop host says so in one line and ends.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null)
    : Exception($"{file}: {reason}", cause)
{
    public string File => file;
}
