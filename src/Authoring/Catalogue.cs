namespace Authoring;

/// <summary>Everything that the game can load by name or path.</summary>
public static class Catalogue
{
    /// <summary>Registers every scene and resource. Nothing is built until it is asked for.</summary>
    public static void Register() { }
}
