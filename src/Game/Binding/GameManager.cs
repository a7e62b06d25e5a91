using Template;

namespace Game;

/// <summary>
/// Joins the puzzle to the template: the template decides when a game starts and stops, and this drives the level
/// controller, the HUD and the skins to match.
/// </summary>
public sealed partial class GameManager : TemplateGameManager, IGameSession
{
    public const string LevelMapScene = "LevelMapMockUp";

    private const string CoinsKey = "Coins";
    private const string FirstPlayKey = "FirstPlay";

    private static readonly InterstitialConditions interstitialConditions = new(
        SecondsBeforeFirst: 120,
        SecondsBetween: 30,
        MaxGamesBetween: 5
    );

    private UIController hud = null!;
    private LevelMapController? levelMapController;
    private int m_Coins;
    private bool firstRun;

    static GameManager() => RunState.OnReset(() => newSkinsAbTest = false);

    /// <summary>Whether the skins that videos unlock are on offer; they are from the first start on.</summary>
    public static bool newSkinsAbTest { get; private set; }

    public LevelController LevelController { get; private set; } = null!;
    public SkinUnlockController SkinUnlockController { get; private set; } = null!;

    /// <summary>Setting it saves it at once.</summary>
    public int Coins
    {
        get => m_Coins;
        set
        {
            Preferences.SetInt(CoinsKey, m_Coins = value);
            SaveGameManager.Save();
        }
    }

    bool IGameSession.BossOrBonusEnabled => BossOrBonusEnabled;

    protected override int MaximumContinueCount => 0;
    protected override bool ContinueGameAllowed => BossOrBonusEnabled;
    protected override ContinueButton ContinueButtonsState => ContinueButton.Skip | ContinueButton.Continue;
    protected override bool CompletionAdvancesLevel => LevelController.CompletesCounterStep;

    public override void StopGame(StopGameReason reason, string reasonDescription)
    {
        // Taken first, because the next game may start inside the stop.
        var passed = LevelProperties();
        base.StopGame(reason, reasonDescription);
        UIController.HideHintButton();
        if (reason == StopGameReason.LevelComplete)
            Vessikit.TrackCustomEvent("level passed", passed);
    }

    /// <summary>Offers a video, which counts towards unlocking a skin if it is watched to the end.</summary>
    public void ShowSkinUnlockVideo(SkinData skinData)
    {
        var properties = LevelProperties();
        properties["Skin Type"] = skinData.skinId;
        Vessikit.ShowRewardedVideo(watched =>
        {
            if (watched)
            {
                skinData.NumberOfVideosWatched++;
                hud.OrNull()?.RefreshSkinSelect();
            }
            Vessikit.TrackCustomEvent(
                watched ? "Skin Unlock Ad Watched Full Video" : "SKin Unlock Ad Cancelled",
                properties
            );
        });
    }

    public void ReportOverpaintAnalytic(string levelName, int overpaint) =>
        AnalyticsManager.LogGameEvent("Overpaint", new() { [$"OP_{levelName}"] = overpaint });

    /// <summary>What every one of the game's publisher events says of where the player is.</summary>
    public Dictionary<string, object?> LevelProperties() =>
        new() { ["level number"] = Level, ["Cohort"] = $"{PlayerCohort}" };

    // A level has no lives to give back. A pause leaves the game's clock alone, where the template would freeze time.
    protected override void AddExtraLife() { }

    protected override void PauseActive(bool pause) { }

    protected override void PauseInactive(bool pause) { }

    // The HUD asks the publisher for interstitials itself.
    protected override bool IsInterstitialApplicable(AdvertServedReason reason) => false;

    protected override void LoadAssets(AssetManager.IHandle parentHandle) =>
        TemplateInitialiser.AssetManager.LoadAssetScene(
            LevelMapScene,
            new DefaultAsynchronousOperation<SceneManager.IScene>(),
            parentHandle: parentHandle,
            finaliseAction: () =>
            {
                levelMapController = Stage.Find<LevelMapController>();
                levelMapController?.Init(HasUncountedLevel ? Level + 1 : Level);
            }
        );

    // The level map is all that the game loads beside its scene, and it needs nothing of the scene.
    protected override void LoadAssetsAfterScene(SceneManager.IScene scene, AssetManager.IHandle parentHandle) { }

    protected override void SetupScene(SceneManager.IScene scene)
    {
        m_Coins = Preferences.GetInt(CoinsKey, m_Coins);
        LevelController = RootComponent<LevelController>(scene);
        hud = RootComponent<UIController>(scene);
        hud.HintTime = 0;
        hud.levelBucketChanged += OnLevelBucketChanged;

        if (!Preferences.HasKey(FirstPlayKey))
            Preferences.SetInt(FirstPlayKey, 1);
        Vessikit.SetInterstitialDisplayConditions(interstitialConditions);

        SkinUnlockController = LevelController.SceneObject.RequireComponent<SkinUnlockController>();
        hud.Setup(this, greyText: false);
        firstRun = true;
        AutoStartGame();
    }

    protected override void StartGame(StartGameReason reason)
    {
        var levels = LevelController;
        levels.SetGameManager(this);
        Advance(reason);
        ApplyFeatures(levels);
        newSkinsAbTest = true;
        levels.SetLevelMapController(levelMapController);
        hud.m_FancyUI = false;
        if (firstRun)
            SkinUnlockController.Setup(this, isCleaningBlocks: false);
        if (levels.m_OverrideStartLevel)
            Level = levels.m_StartAtLevel;

        levels.LoadLevel(Level);
        levels.Init(this, positionPlayer: firstRun);
        firstRun = false;
        ApplyFeatures(levels.Player);
        levels.Init(this, positionPlayer: true);
        GameCenterHelper.SendGameCenterScore(Level + 1);
    }

    protected override void ResetGame(StopGameReason reason) => AutoRestartGame(0);

    private static T RootComponent<T>(SceneManager.IScene scene)
        where T : Component =>
        scene.RootSceneObjectList.Select(root => root.GetComponent<T>()).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"No root of the scene {scene.Name} has a {typeof(T).Name}.");

    private void Advance(StartGameReason reason)
    {
        if (reason == StartGameReason.LevelComplete && firstRun)
        {
            // The last run ended between a win and its counting, and how far into a group it was has gone with it.
            Level++;
            LevelController.ResetCurrentLevelProgress();
        }
        else if (reason is StartGameReason.LevelComplete or StartGameReason.Skip)
            LevelController.IncrementLevel();
        else if (reason == StartGameReason.NewGame)
            LevelController.ResetCurrentLevelProgress();
    }

    private void OnLevelBucketChanged()
    {
        LevelController.LoadLevel(Level);
        LevelController.Init(this, positionPlayer: true);
    }
}
