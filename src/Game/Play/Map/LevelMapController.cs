using System.Globalization;

namespace Game;

/// <summary>The map of the player's progress, shown once after launch until the current level's piece is tapped.</summary>
public sealed class LevelMapController : Component
{
    /// <summary>The pieces on the path; later levels go round it again.</summary>
    public const int PieceCount = 40;

    /// <summary>The height of the map's camera, from which it looks down on the path.</summary>
    public const float CameraHeight = 26.8f;

    private const float PanSeconds = 3,
        CameraLead = 5;

    [Authored]
    public Camera sceneCamera = null!;

    [Authored]
    public Light sceneLight = null!;

    [Authored]
    public Curve cameraCurve = Ease.InOut;

    /// <summary>The marker of the current level.</summary>
    [Authored]
    public Transform arrowTransform = null!;

    /// <summary>The template for the markers of finished levels.</summary>
    [Authored]
    public Transform completeTransform = null!;

    /// <summary>The pieces in level order, each with a collider of its own.</summary>
    [Authored]
    public List<Transform> levelMapPieces = [];

    private readonly List<Transform> completeTransforms = [];
    private Transform? currentTransform;
    private int currentLevel;

    public event Action? levelMapClosed;

    public bool open { get; private set; }
    public int currentLevelIndex => currentLevel % PieceCount;
    public int numberOfCompletedEnvironments => currentLevel / Decorations.LevelsEach;

    /// <summary>The lights that were on when the map took over, and which it leaves off.</summary>
    public IReadOnlyList<Light> sceneLights { get; private set; } = [];

    /// <summary>Opens the map, with a marker on every piece before the given level's.</summary>
    public void Init(int level)
    {
        currentLevel = level;
        sceneLights = Stage.FindAll<Light>();
        foreach (var light in sceneLights)
            light.Enabled = false;
        sceneCamera.Enabled = sceneLight.Enabled = true;

        completeTransform.SceneObject.SetActive(false);
        while (completeTransforms.Count < PieceCount)
            completeTransforms.Add(completeTransform.Clone(Transform));
        foreach (var (index, marker) in completeTransforms.Index())
        {
            marker.Position = levelMapPieces[index].Position;
            marker.SceneObject.SetActive(index < currentLevelIndex);
        }
        open = true;
    }

    /// <summary>Marks the current level's piece, which can be tapped from now on, and pans over to it.</summary>
    public void MoveCameraToCurrentLevel(Action? completionAction)
    {
        currentTransform = levelMapPieces[currentLevelIndex];
        arrowTransform.Position = currentTransform.Position;
        FindInChildren<WorldText>()?.Text = (currentLevel + 1).ToString(CultureInfo.InvariantCulture);

        var camera = sceneCamera.Transform;
        var (start, end) = (camera.Position, new Vector3(currentTransform.Position.X + CameraLead, CameraHeight, 0));
        StartRoutine(
            Tween.Run(
                1 / PanSeconds,
                t => camera.Position = Vector3.LerpClamped(start, end, t < 1 ? cameraCurve.Evaluate(t) : 1),
                completionAction
            )
        );
    }

    protected override void OnFrame()
    {
        if (!open || currentTransform is null || !Touch.WentDown)
            return;
        if (Rays.Cast(sceneCamera.RayThrough(Touch.Position))?.Transform != currentTransform)
            return;

        sceneCamera.Enabled = sceneLight.Enabled = false;
        levelMapClosed?.Invoke();
        open = false;
    }
}
