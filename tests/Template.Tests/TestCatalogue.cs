using Authoring;

namespace Template.Tests;

/// <summary>The template's content, registered as a game would register it, with a sheet of texts of the tests' own.</summary>
public static class TestCatalogue
{
    public static void Register() => TemplateCatalogue.Register(() => new GameTexts());

    /// <summary>The records of the game's sheet, whose type a game defines for itself.</summary>
    public sealed class GameTexts : LocalisationDataStorageNode;
}
