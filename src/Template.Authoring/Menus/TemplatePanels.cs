/*
 * Ties the scene and resource names that the game managers use to the methods that build them.
 * Register passes the methods themselves, so nothing is built by the call, and it has to run
 * before a manager asks for one of these names.
 */
using Template;

namespace Authoring;

/// <summary>The panels that the template's two lines of game managers load.</summary>
public static class TemplatePanels
{
    public static void Register()
    {
        Resources.Register(TemplateGameManager.UiConfigurationName, UiConfiguration);
        Stage.Register(TemplateGameManager.MainMenuScene, MainMenu.Roots);
        Stage.Register(TemplateGameManager.InGameMenuScene, InGameMenu.Roots);
        Stage.Register(TemplateGameManager.ContinueScene, ContinueOffer.Roots);
        Stage.Register(TemplateGameManager.BonusScene, BonusOffer.Roots);
        Stage.Register(TemplateGameManager.StoreScene, StoreScreen.Roots);
        Stage.Register(TemplateGameManager.BusyScene, BusyOverlay.Roots);
        Stage.Register(BasicTemplateGameManager.OverlayScene, StandaloneOverlay.Roots);
    }

    private static SceneObject UiConfiguration() =>
        Make("UI configuration").With(new UiDataStorageLoader { asset = new UiConfigurationDataStorageAsset() });
}
