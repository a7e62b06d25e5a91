using static Template.TemplateGameManager;

namespace Template;

/// <summary>Selects by the occasion of a menu.</summary>
public sealed class UiDataStorageNodeSelectorMenu : UiDataStorageNodeSelectorEnumeration<MenuState>;

/// <summary>Selects by the arrangement of the continue offer.</summary>
public sealed class UiDataStorageNodeSelectorContinueLayout : UiDataStorageNodeSelectorEnumeration<ContinueLayout>;

/// <summary>Selects the buttons of the continue offer.</summary>
public sealed class UiDataStorageNodeSelectorContinueState
    : UiDataStorageNodeSelectorBitmaskEnumeration<ContinueButton>;

/// <summary>Selects the entries of the settings sheet.</summary>
public sealed class UiDataStorageNodeSelectorSettingsAvailability
    : UiDataStorageNodeSelectorBitmaskEnumeration<SettingsAvailability>;

/// <summary>Selects by how the store shows a product.</summary>
public sealed class UiDataStorageNodeSelectorStoreProductState
    : UiDataStorageNodeSelectorEnumeration<StoreProductState>;

/// <summary>Selects by the banner's place.</summary>
public sealed class UiDataStorageNodeSelectorBannerSetting
    : UiDataStorageNodeSelectorEnumeration<RuntimeConfiguration.BannerSetting>;

/// <summary>Selects by what the debug menu shows.</summary>
public sealed class UiDataStorageNodeSelectorDebugMenuMode
    : UiDataStorageNodeSelectorEnumeration<BaseTemplateGameManager.DebugMenuMode>;

/// <summary>Selects by the privacy screen.</summary>
public sealed class UiDataStorageNodeSelectorGdprMode
    : UiDataStorageNodeSelectorEnumeration<BaseTemplateGameManager.GdprMode>;

/// <summary>Selects the buttons of the main menu's navigation bar.</summary>
public sealed class UiDataStorageNodeSelectorNavigationBarBitmask
    : UiDataStorageNodeSelectorBitmaskEnumeration<UiDataStorageNodeSelectorNavigationBarBitmask.ButtonId>
{
    /// <summary>The buttons of the navigation bar.</summary>
    [Flags]
    public enum ButtonId
    {
        None = 0,
        NoAds = 1,
        Leaderboards = 4,
        Like = 8,
        Upload = 16,
        Rate = 32,
        StoreBasic = 64,
        StorePremium = 128,
        StoreEnvironment = 256,
        Reward = 512,
        Settings = 1024,
        StoreCombined = 2048,
        StoreSpecial = 4096,
        All = 8191,
    }
}
