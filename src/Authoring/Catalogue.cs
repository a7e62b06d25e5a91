using Game;

namespace Authoring;

/// <summary>Everything that the game can load by name or path.</summary>
public static class Catalogue
{
    /// <summary>The scene that the program starts with.</summary>
    public const string FirstScene = TemplateScene.Name;

    /// <summary>Registers every scene and resource, the template's included. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        Stage.Register(PlayScene.Standalone, PlayScene.StandaloneRoots);
        Stage.Register(MapScene.Name, MapScene.Roots);
        TemplateScene.Register();
        StandaloneScene.Register();
        RestartScene.Register();
        TemplateCatalogue.Register(() => new LocalisationGame());
    }

    /// <summary>Sets up the readers of the JSON files that the start screen reads, on the calling thread.</summary>
    public static void PrepareReaders()
    {
        TemplateCatalogue.PrepareReaders();
        LevelFile.PrepareReader();
    }
}
