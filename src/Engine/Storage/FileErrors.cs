namespace Engine.Storage;

/// <summary>Tells the failures of the file system from mistakes in code.</summary>
public static class FileErrors
{
    public static bool Covers(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
