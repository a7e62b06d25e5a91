namespace Levels.Tests;

/// <summary>The catalogue that ships with the game, read once.</summary>
internal static class Shipped
{
    public static string Folder { get; } = ContentFiles.PathOf("levels");

    public static LevelCatalogue Catalogue { get; } = LevelCatalogue.Read(Folder);
}
