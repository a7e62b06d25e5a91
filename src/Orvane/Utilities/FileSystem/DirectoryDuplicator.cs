namespace Orvane.IO;

/// <summary>Marks an object whose folder authoring tools duplicate. It does nothing while the game runs.</summary>
public sealed class DirectoryDuplicator : Component
{
    [Authored]
    public bool duplicateSelf;
}
