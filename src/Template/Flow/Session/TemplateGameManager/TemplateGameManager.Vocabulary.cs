namespace Template;

// The words that the session shares with its menus and with the game.
public abstract partial class TemplateGameManager
{
    /// <summary>Where the current game stands: not begun, running, or ended but not yet cleared up.</summary>
    public enum State
    {
        Reset,
        Started,
        Stopped,
    }

    /// <summary>Why a game starts.</summary>
    public enum StartGameReason
    {
        NewGame,
        Continuation,
        Skip,
        LevelComplete,
    }

    /// <summary>Why a game ends.</summary>
    public enum StopGameReason
    {
        Failed,
        LevelComplete,
    }

    /// <summary>The occasion for which a menu is shown.</summary>
    public enum MenuState
    {
        FirstLaunch,
        Launch,
        NewRecord,
        NoRecord,
        LevelComplete,
        None,
    }

    /// <summary>Keeps the menu away after a failed game, for recording footage.</summary>
    public enum DebugVideoMode
    {
        Inactive,
        Active,
        Failed,
    }

    /// <summary>The screen for which the banner is placed.</summary>
    public enum BannerState
    {
        Launch,
        Menu,
        Game,
        Continue,
    }

    /// <summary>The buttons of the continue offer.</summary>
    [Flags]
    public enum ContinueButton
    {
        Skip = 1,
        Continue = 2,
        Share = 4,
        SkipIap = 8,
        ContinueTop = 16,
    }

    /// <summary>Whether a skip is paid for with a video or with a purchase.</summary>
    public enum SkipType
    {
        Default,
        Iap,
    }

    /// <summary>The arrangements of the continue offer.</summary>
    public enum ContinueLayout
    {
        Layout01,
        Layout02,
    }

    /// <summary>The entries of the settings sheet.</summary>
    [Flags]
    public enum SettingsAvailability
    {
        Sound = 1,
        Haptic = 2,
        Name = 4,
        Restore = 8,
        Music = 16,
        Gdpr = 32,
        NoAds = 64,
    }

    /// <summary>How the store shows a product.</summary>
    public enum StoreProductState
    {
        Unpurchased,
        Highlighted,
        Purchased,
        Selected,
    }
}
