namespace Template.Tests;

/// <summary>The least that a game on the template can be: it counts levels, and notes what the session asks of it.</summary>
public sealed class SmallGame : TemplateGameManager
{
    private readonly List<string> calls = [];

    /// <summary>The delay of the restart that the game asks for after a stop; null leaves that to the start button.</summary>
    public float? RestartDelay { get; set; }
    public bool AllowsContinue { get; set; }
    public ContinueButton Buttons { get; set; } =
        ContinueButton.Continue | ContinueButton.Skip | ContinueButton.SkipIap;
    public string? BlockerMessage { get; set; }
    public bool IsSetUp { get; private set; }

    public override int MaximumPlayerNameLength => 5;
    protected override bool ContinueGameAllowed => AllowsContinue;
    protected override ContinueButton ContinueButtonsState => Buttons;
    protected override bool ShowReminderNotifications => true;

    /// <summary>Gives the calls so far, and forgets them.</summary>
    public string Take()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    public void Complete() => StopGame(StopGameReason.LevelComplete, "Won");

    public void Fail(int score = 0)
    {
        Score = score;
        StopGame(StopGameReason.Failed, "Lost");
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        AdvertManager.UpdateConsent(true, true);
    }

    protected override void LoadAssets(AssetManager.IHandle parentHandle) { }

    protected override void LoadAssetsAfterScene(SceneManager.IScene scene, AssetManager.IHandle parentHandle) { }

    protected override void SetupScene(SceneManager.IScene scene)
    {
        IsSetUp = true;
        AutoStartGame();
    }

    protected override void StartGame(StartGameReason reason)
    {
        if (reason is StartGameReason.LevelComplete or StartGameReason.Skip)
            Level++;
        calls.Add($"start {reason}");
    }

    protected override void ResetGame(StopGameReason reason)
    {
        calls.Add($"reset {reason}");
        if (RestartDelay is { } delay)
            AutoRestartGame(delay);
    }

    protected override void AddExtraLife() => calls.Add("extra life");

    protected override void ShowEnableNotificationsRequest(string title, string body, string button) =>
        calls.Add($"ask {title}");

    protected override bool CanShowInterstitialBlocker(AdvertServedReason reason, out string? message) =>
        (message = BlockerMessage) is not null;
}
