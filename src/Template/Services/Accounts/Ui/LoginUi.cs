namespace Template;

/// <summary>
/// The account UI: the account panel and its dialogs, messages, a connection indicator and a debug overlay. Its object
/// is active exactly while something of it shows.
/// </summary>
public partial class LoginUi : UiBlueprint
{
    /// <summary>Where the resources keep the account UI that an account manager uses unless it is given another.</summary>
    public const string BlueprintPath = "Accounts/LoginUi";

    /// <summary>The status animator's flag, on while the device has no network.</summary>
    public const string DisconnectedParameter = "Disconnected";

    private static readonly Colour Missing = new(1, 0, 0, 1);

    [Authored]
    public NetworkMessage networkMessage = new();

    [Authored]
    public LoginDialog loginDialog = new();

    [Authored]
    public EmailLoginDialog emailLoginDialog = new();

    [Authored]
    public PhoneLoginDialog phoneLoginDialog = new();

    /// <summary>The debug overlay.</summary>
    [Authored]
    public Information information = new();

    /// <summary>The animator of the connection indicator.</summary>
    [Authored]
    public Animator? statusAnimator;

    [Authored]
    public Panel panel = new();

    /// <summary>The seconds for which the outcome of an operation stays on the panel.</summary>
    [Authored]
    public float informationDisplayDuration = 3;

    private int handleCount;
    private NetworkReachability networkReachability;

    public LoginManager Manager { get; private set; } = null!;

    /// <summary>Whether the account panel is open.</summary>
    public bool ShowingPanel => panel.Active;

    public void Initialise(LoginManager loginManager) => Manager = loginManager;

    public override string Localise(string key, IReadOnlyDictionary<string, string>? substitutionMap = null) =>
        Manager.Localise(key, substitutionMap);

    protected override void OnCreate()
    {
        networkMessage.SetActive(false);
        loginDialog.SetActive(false);
        emailLoginDialog.SetActive(false);
        phoneLoginDialog.SetActive(false);
        information.SetActive(false);
        panel.SetActive(false);
        networkReachability = ThisDevice.Reachability;
        ShowReachability();
        if (handleCount == 0)
            SceneObject.SetActive(false);
    }

    // An animator forgets its flags while its object is inactive.
    protected override void OnEnable() => ShowReachability();

    protected override void OnFrame()
    {
        if (ThisDevice.Reachability == networkReachability)
            return;

        networkReachability = ThisDevice.Reachability;
        ShowReachability();
    }

    /// <summary>Activates the object until the handle is disposed.</summary>
    private Handle AddHandle()
    {
        SceneObject.SetActive(true);
        handleCount++;
        var handle = new Handle();
        handle.onDispose += () =>
        {
            if (--handleCount == 0)
                SceneObject.SetActive(false);
        };
        return handle;
    }

    private void ShowReachability() =>
        statusAnimator?.SetBool(DisconnectedParameter, networkReachability == NetworkReachability.NotReachable);
}
