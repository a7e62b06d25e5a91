using Game;

namespace Authoring;

/// <summary>
/// A scene that runs the template's standalone line, whose game runs its own flow. The game never loads it; it shows
/// that line at work.
/// </summary>
public static class StandaloneScene
{
    public const string Name = "Standalone";

    /// <summary>What the line's managers stand over: the game's name on its ground.</summary>
    public const string AssetScene = "Standalone stage";

    public static void Register()
    {
        Stage.Register(Name, () => [Initialiser()]);
        Stage.Register(AssetScene, () => [Ground()]);
    }

    private static SceneObject Initialiser() =>
        Make("Initialiser")
            .With(
                new GameStandaloneInitialiser
                {
                    assetSceneName = AssetScene,
                    templateMetaData = TemplateContent.MetaData(),
                }
            );

    private static SceneObject Ground() =>
        Overlay("Stage").Holding(Block("Ground", Style.Sky), Splash.Logo().CentredOn(Anchor.Centre, 0, 140));
}
