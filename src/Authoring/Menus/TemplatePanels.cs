using Template;
using static Authoring.Style;

namespace Authoring;

/// <summary>The panels that the template's session loads.</summary>
public static class TemplatePanels
{
    private const int MenuOrder = 100;

    // Above every menu, and beneath the publisher's sheets.
    private const int BusyOrder = 800;
    private const float SpinSeconds = 0.9f;

    public static void Register()
    {
        Resources.Register(TemplateGameManager.UiConfigurationName, UiConfiguration);
        Stage.Register(TemplateGameManager.MainMenuScene, MainMenu);
        Stage.Register(TemplateGameManager.InGameMenuScene, InGameMenu);
        Stage.Register(TemplateGameManager.ContinueScene, Continue);
        Stage.Register(TemplateGameManager.BusyScene, Busy);
    }

    private static SceneObject UiConfiguration() =>
        Make("UI configuration").With(new UiDataStorageLoader { asset = new UiConfigurationDataStorageAsset() });

    // Huetrail passes through this menu between levels, so it draws nothing and catches no touch.
    private static SceneObject[] MainMenu()
    {
        var data = new UiDataPanelMainMenu();
        return Panel(PanelCanvas("Main menu", MenuOrder).SwitchedBy(data.rootCanvas));
    }

    private static SceneObject[] InGameMenu() =>
        Panel(PanelCanvas("In-game menu", MenuOrder), UiData(new UiDataPanelInGame()));

    private static SceneObject[] Continue() =>
        Panel(PanelCanvas("Continue", MenuOrder), UiData(new UiDataPanelContinue()));

    private static SceneObject[] Busy()
    {
        var data = new UiDataPanelBusy { rootCanvas = { disabled = { Constant = true } } };
        var spin = Playing(Loop("Spin", Turning().To(new Vector3(0, 0, -360), SpinSeconds, Ease.Linear)));

        // A menu may have stopped the game's time, and a spinner that stands still looks like a hang.
        spin.UsesUnscaledTime = true;
        var spinner = Picture("Spinner", "ui/spinner").With(spin);
        return Panel(
            PanelCanvas("Busy", BusyOrder)
                .SwitchedBy(data.rootCanvas)
                .Holding(Block("Shade", Shade).BlocksTouches().Holding(spinner))
        );
    }
}
