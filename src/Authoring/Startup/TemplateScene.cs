using Game;

namespace Authoring;

/// <summary>The scene that the game starts in. It holds only the initialiser, which loads all the rest.</summary>
public static class TemplateScene
{
    public const string Name = "Template";

    /// <summary>The play scene under the game's manager.</summary>
    public const string AssetScene = "Game";

    public static void Register()
    {
        Stage.Register(Name, () => [Initialiser()]);
        Stage.Register(AssetScene, () => PlayScene.ManagedRoots());
    }

    private static SceneObject Initialiser() =>
        Make("Initialiser")
            .With(
                new GameTemplateInitialiser
                {
                    assetSceneName = AssetScene,
                    embeddedData = TemplateContent.Cohorts(),
                    templateMetaData = TemplateContent.MetaData(),
                }
            );
}
