using Template;

namespace Authoring;

/// <summary>The scene that a restart passes through on its way to a fresh template scene.</summary>
public static class RestartScene
{
    public const string Name = BaseTemplateInitialiser.RestartSceneName;

    public static void Register()
    {
        Stage.Register(Name, () => [Make("Initialiser").With(new RestartInitialiser())]);
        Resources.Register(
            $"{Initialiser.ManagerFolder}/{nameof(RestartManager)}",
            () => Make(nameof(RestartManager)).With(new RestartManager { templateSceneName = TemplateScene.Name })
        );
    }
}
