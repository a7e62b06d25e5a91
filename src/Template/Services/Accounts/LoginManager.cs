using System.Collections;
using System.Collections.ObjectModel;

namespace Template;

/// <summary>The template's player-account manager: the contract of every account back end, and the flows of its UI.</summary>
public abstract partial class LoginManager : Manager
{
    public const string LoginMangagerKey = "LoginManager";
    public const string PhoneNumberKey = "LoginManager_PhoneNumber";
    public const string PhoneIdKey = "LoginManager_PhoneId";
    public const string ShowingLoginPanelKey = "LoginManager_ShowingLoginPanel";

    /// <summary>The sheet of the localisation tables that holds every text of the account UI.</summary>
    public const string LocalisationSheet = "login";

    /// <summary>The account UI, or none for the one in the resources at <see cref="LoginUi.BlueprintPath"/>.</summary>
    [Authored]
    public LoginUi? loginUi;

    private string defaultDeviceId = "";
    private int networkMessagesWaiting;

    private event Action? ReadyAction;

    /// <summary>True = connected and ready; false = a transmission to the server is blocked.</summary>
    public event Action<bool>? ConnectionStateHasChanged;

    /// <summary>The back end has logged in; this is never cleared.</summary>
    public bool Ready { get; private set; }

    /// <summary>The service asks for a newer version of the game; this is never cleared.</summary>
    public virtual bool UpdateRequired { get; private set; }

    public string PhoneNumber
    {
        get => Preferences.GetString(PhoneNumberKey) ?? "";
        private set => Preferences.SetString(PhoneNumberKey, value);
    }

    /// <summary>Whether a verification code was sent and is still waiting to be entered.</summary>
    public bool PhoneVerificationSent => PhoneId.Length > 0;

    /// <summary>Whether the debug overlay is shown.</summary>
    public bool ShowInformation
    {
        get => Ui.ShowingInformation;
        set
        {
            if (value)
                Ui.ShowInformation();
            else
                Ui.HideInformation();
        }
    }

    protected LoginUi Ui { get; private set; } = null!;
    protected TemplateDataManager TemplateDataManager { get; private set; } = null!;
    protected SceneManager SceneManager => SceneInitialiser.SceneManager;
    protected DebugManager DebugManager => SceneInitialiser.DebugManager;
    protected SaveGameManager? SaveGameManager => SceneInitialiser.SaveGameManager;

    /// <summary>The device id last passed to <see cref="Login(string)"/>.</summary>
    protected virtual string DeviceId => defaultDeviceId;

    /// <summary>The verification id of a code that was sent.</summary>
    protected string PhoneId
    {
        get => Preferences.GetString(PhoneIdKey) ?? "";
        private set => Preferences.SetString(PhoneIdKey, value);
    }

    // Survives a restart, so that a phone verification that was under way is taken up again.
    private static bool ShowingLoginPanel
    {
        get => PlayerPrefsHelper.GetBoolean(ShowingLoginPanelKey);
        set => PlayerPrefsHelper.SetBoolean(ShowingLoginPanelKey, value);
    }

    private SceneInitialiser SceneInitialiser => (SceneInitialiser)Initialiser;

    private FacebookManager? FacebookManager => (Initialiser as BaseTemplateInitialiser)?.FacebookManager;

    /// <summary>Stores the device id and logs in with it.</summary>
    public void Login(string deviceId)
    {
        defaultDeviceId = deviceId;
        Login();
    }

    /// <summary>Runs an action once the back end is ready: now, if it is already.</summary>
    public void RegisterReadyAction(Action readyAction)
    {
        if (Ready)
            readyAction.SafeInvoke();
        else
            ReadyAction += readyAction;
    }

    /// <summary>Connects the platform's own account, without an authentication code.</summary>
    public void ConnectPlatformAccount(Action<bool> onComplete) =>
        ConnectPlatformAccount(null, regenerate => regenerate(null), onComplete);

    /// <summary>The text of a key of the login sheet, with each "{name}" of the map replaced by its value.</summary>
    public string Localise(string key, IReadOnlyDictionary<string, string>? substitutionMap = null)
    {
        var text = TemplateDataManager.ConvertLocalisationText(
            LocalisationHelper.FormatLocalisationKey(LocalisationSheet, key)
        );
        foreach (var (name, value) in substitutionMap ?? ReadOnlyDictionary<string, string>.Empty)
            text = text.Replace($"{{{name}}}", value, StringComparison.Ordinal);
        return text;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        synchronisedSubsystemList.Clear();
        var blueprint = loginUi ?? Resources.Require<LoginUi>(LoginUi.BlueprintPath);
        Ui = blueprint.Clone(Transform);
        Ui.Initialise(this);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        TemplateDataManager = Initialiser.AcquireManager<TemplateDataManager>();
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        if (PhoneVerificationSent && ShowingLoginPanel)
            ShowLoginPanel(null);
    }

    protected override void OnShutdown()
    {
        if (IsRegisteredForUpdate(UpdateType.Update))
            UnregisterForUpdate(UpdateType.Update);
        synchronisedSubsystemList.Clear();
        base.OnShutdown();
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        foreach (var subsystem in synchronisedSubsystemList.ToArray())
            subsystem.OnPause(paused);
    }

    /// <summary>Marks the back end ready and runs the actions that were waiting for it.</summary>
    protected void OnReady()
    {
        Ready = true;
        var waiting = ReadyAction;
        ReadyAction = null;
        waiting.SafeInvoke();
        ConnectionStateHasChanged.SafeInvoke(true);
    }

    /// <summary>Reports a failed login, and logs in again once the player has closed the message.</summary>
    protected void OnError(string error) => StartRoutine(ShowErrorUntilClosed(error));

    /// <summary>Starts the game afresh, when the scene's initialiser is the template's.</summary>
    protected virtual void Restart() => (Initialiser as BaseTemplateInitialiser)?.Restart();

    private IEnumerator ShowErrorUntilClosed(string error)
    {
        yield return ShowNetworkMessageWhenFree(error, "Retry");
        Login();
    }

    /// <summary>
    /// Shows a network message until the player closes it; while another shows, or others wait for their turn, this one
    /// waits behind them. A request that found the message busy would complete at once, and retry or reopen without
    /// end.
    /// </summary>
    private IEnumerator ShowNetworkMessageWhenFree(string message, string button)
    {
        var closed = false;
        if (networkMessagesWaiting > 0 || !Ui.TryShowNetworkMessage(message, button, () => closed = true))
        {
            // Routines step in the order they began, so those that have waited longer try first.
            networkMessagesWaiting++;
            try
            {
                do yield return null;
                while (!Ui.TryShowNetworkMessage(message, button, () => closed = true));
            }
            finally
            {
                networkMessagesWaiting--;
            }
        }
        yield return Wait.Until(() => closed);
    }
}
