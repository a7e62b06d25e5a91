namespace Game;

/// <summary>
/// Runs play: it owns the level and the ball, and takes each level from its loading to its end. The game's manager
/// drives it; without one it starts a level by itself and loads the next after each completion.
/// </summary>
public sealed partial class LevelController : Component
{
    private static readonly Vector3 betterFlowWaterPosition = new(0, -0.5f, 16);

    private Level m_CurrentLevel = null!;
    private PlayerController m_PlayerController = null!;
    private LevelMapController? levelMapController;

    static LevelController() => RunState.OnReset(() => (levelComplete, MoveCount) = (false, 0));

    public static LevelController instance => SceneSingleton<LevelController>.Instance;

    /// <summary>The level in play; null before the first is loaded.</summary>
    public static Level CurrentLevel => instance.m_CurrentLevel;

    /// <summary>The game's manager; null when the controller runs standalone.</summary>
    public IGameSession? m_GameManager { get; private set; }

    /// <summary>The ball; null before the first <see cref="Init"/>.</summary>
    public PlayerController Player => m_PlayerController;

    public Colors currentColors => m_Colors[m_ColorIndex];

    /// <summary>The number of the level in play, from 1, counting each level of a group.</summary>
    internal int LevelNumber => (PlaysInGroups ? LevelCounter * NUM_SUB_LEVELS + m_CurrentPip : LevelCounter) + 1;

    private static UIController Hud => UIController.instance;

    private SkinData? ActiveSkin => skinUnlockController.OrNull()?.GetActiveSkin();

    private int LevelCounter => m_GameManager?.Level ?? Math.Max(m_LevelIndex, 0);

    public static void SetReadyGlobal() => instance.SetReady();

    public void SetGameManager(IGameSession gameManager) => m_GameManager = gameManager;

    public void SetLevelMapController(LevelMapController? controller)
    {
        levelMapController?.levelMapClosed -= LevelMapController_LevelMapClosed;
        levelMapController = controller;
        levelMapController?.levelMapClosed += LevelMapController_LevelMapClosed;
    }

    /// <summary>Prepares play on the current level, loading one first when the controller runs standalone.</summary>
    /// <param name="gameManager">The game's manager, or null to keep the one there is.</param>
    /// <param name="positionPlayer">Whether to put the ball on the start cell and open the start screen.</param>
    /// <param name="faceon">Whether the ball shows its face.</param>
    /// <param name="breakableWalls">Whether hits damage the outer wall.</param>
    public void Init(IGameSession? gameManager, bool positionPlayer, bool faceon = false, bool breakableWalls = false)
    {
        levelComplete = false;
        m_GameManager = gameManager ?? m_GameManager;
        m_LevelQueueSize = Math.Min(m_LevelQueueSize, LongestLevelHistory);
        m_ColorQueueSize = Math.Min(m_ColorQueueSize, m_Colors.Length);
        FindBall();
        if (m_GameManager is null)
            StartStandalone();

        if (positionPlayer)
        {
            // A transition brings the ball, the water and the camera over by itself.
            if (!IsCrossing)
                EnterLevel(currentColors.PaintColor, breakableWalls);
            if (faceon)
                m_PlayerController.FaceOn();
            else
                m_PlayerController.FaceOff();
            Hud.ShowCrossPromo();
            Log.Info("Showing cross promo");
        }

        ResetMoves();
        if (m_newLevelsPopup && NewLevels.Length > 0)
            Hud.ShowNewLevelsDialog();
        if (m_betterflow)
            waterTransform.Position = betterFlowWaterPosition;
    }

    /// <summary>Readies the level once the start screen has gone, after a visit to the level map while that is open.</summary>
    public void CheckIfReady()
    {
        if (m_LevelMap && levelMapController.OrNull() is { open: true } map)
            map.MoveCameraToCurrentLevel(completionAction: null);
        else
            SetReady();
    }

    /// <summary>Hands the ball to the player.</summary>
    public void SetReady()
    {
        if (IsCrossing)
            isReadyAfterCrossing = true;
        else
            m_PlayerController.OrNull()?.SetReady(true);
        Hud.StartGameUiWhenReady();
        if (m_Decorations)
            LightEnvironment();
    }

    /// <summary>Puts a skin on the ball, and the ball back on the start cell.</summary>
    public void ApplySkin(SkinData skin)
    {
        m_PlayerController.ApplySkin(skin);
        if (IsCrossing)
            return;

        m_PlayerController.AbandonMove();
        m_PlayerController.SetPosition(m_CurrentLevel, m_CurrentLevel.StartPos, paint: true, showPFX: false);
    }

    protected override void OnStart()
    {
        m_WallMaterial.SetColour(Material.TopTint, Colour.White);
        // Under an initialiser the game's manager is on its way, however many frames it takes.
        if (m_GameManager is not null || Stage.Find<Initialiser>() is not null)
            return;

        Log.Error("No Game Manager");
        Init(null, positionPlayer: true);
    }

    protected override void OnFrame()
    {
        if (m_GameManager is { ballTracking: true } && m_PlayerController.IsAlive())
            Hud.TrackBall(m_PlayerController.Transform);
    }

    private void LevelMapController_LevelMapClosed() => SetReady();

    private void FindBall() =>
        m_PlayerController =
            m_PlayerController.OrNull() ?? Stage.Find<PlayerController>() ?? m_PlayerControllerBlueprint.Clone();

    private void StartStandalone()
    {
        m_LevelIndex = -1;
        if (Stage.Find<Level>() is not { } placed)
        {
            LoadLevel(-1);
            return;
        }

        InitiateQueues(0);
        ChooseColour();
        BuildBoard(placed, hFlip: false, vFlip: false);
    }

    private void EnterLevel(Colour paint, bool breakableWalls)
    {
        m_PlayerController.SetPosition(m_CurrentLevel, m_CurrentLevel.StartPos, paint: true, showPFX: false);
        m_PlayerController.Init(m_CurrentLevel, paint, ActiveSkin, breakableWalls);
        CameraController.ColorWater(m_CurrentLevel.WaterColor);
        CameraController.Focus(m_CurrentLevel, speed: 0);
    }
}
