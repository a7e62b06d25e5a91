namespace Template;

// Loads and closes the menus and overlays.
public abstract partial class TemplateGameManager
{
    public const string MainMenuScene = "uiscene_main_menu";
    public const string InGameMenuScene = "uiscene_ingame_menu";
    public const string UiConfigurationName = "configuration/blueprint_ui_configuration";

    private MainMenuPanel? mainMenuPanel;
    private InGamePanel? inGamePanel;
    private BusyPanel? busyPanel;

    /// <summary>Whether the overlay that keeps the player waiting is up.</summary>
    public bool Busy
    {
        get => busyPanel?.Visible ?? false;
        set => busyPanel?.Visible = value;
    }

    public UiConfigurationDataStorageAsset? UiConfiguration =>
        field ??= Resources.Load<UiDataStorageLoader>(UiConfigurationName)?.UiAsset as UiConfigurationDataStorageAsset;

    public bool IsTouchOverUi(Vector2 position) =>
        IsTouchOverMainMenu(position) || IsTouchOverContinue(position) || IsTouchOverBonus(position);

    public bool IsTouchOverMainMenu(Vector2 position) => mainMenuPanel?.IsTouchOver(position) ?? false;

    public bool IsTouchOverContinue(Vector2 position) => continuePanel?.IsTouchOver(position) ?? false;

    public bool IsTouchOverBonus(Vector2 position) => bonusPanel?.IsTouchOver(position) ?? false;

    /// <param name="submenu">The player is back from a submenu, whose pause is released once the menu has loaded.</param>
    public void LoadMainMenu(MenuState state, bool submenu = false, Action? completionAction = null) =>
        LoadPanel<MainMenuPanel, MainMenuPanelData>(
            MainMenuScene,
            new(state),
            panel => mainMenuPanel = panel,
            () => EnterMenu(submenu, OnMainMenuLoad + completionAction)
        );

    /// <summary>Closes the main menu and gives the state that it had, or nothing when it was not open.</summary>
    /// <param name="submenu">A submenu takes its place, and holds a pause until the menu is back.</param>
    public MenuState? CloseMainMenu(bool submenu = false)
    {
        if (mainMenuPanel is not { } panel)
            return null;

        panel.Close();
        mainMenuPanel = null;
        if (submenu)
            PauseGame(true);
        return panel.MenuState;
    }

    /// <inheritdoc cref="LoadMainMenu"/>
    public void LoadInGameMenu(MenuState state, bool submenu = false, Action? completionAction = null) =>
        LoadPanel<InGamePanel, InGamePanelData>(
            InGameMenuScene,
            new(state),
            panel => inGamePanel = panel,
            () => EnterMenu(submenu, completionAction)
        );

    /// <summary>Runs each time that the main menu has loaded.</summary>
    protected virtual void OnMainMenuLoad() { }

    private void LoadBusy(AssetManager.IHandle parentHandle) => LoadBusyPanel(parentHandle, panel => busyPanel = panel);

    private void EnterMenu(bool submenu, Action? completionAction)
    {
        enterMenuTime = SecondsSinceStartup;
        completionAction?.Invoke();
        if (submenu)
            PauseGame(false);
    }

    /// <param name="onFinished">Runs after a failure too, so that the session goes on, but not when the scene is left.</param>
    private void LoadPanel<TPanel, TData>(string name, TData data, Action<TPanel> onCreated, Action? onFinished)
        where TPanel : TemplateUiManager.Panel<TData>
    {
        var operation = new DefaultAsynchronousOperation<TPanel>(onCreated, onCancel: () => onFinished = null);
        TemplateUiManager.Load(name, this, data, operation, finaliseAction: () => onFinished?.Invoke());
    }
}
