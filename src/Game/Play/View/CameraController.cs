namespace Game;

/// <summary>The pivot of the game camera: it draws the camera back to fit each level, and looks after the water.</summary>
public sealed class CameraController : Component
{
    public const string WaterBottomColour = "_BottomColour",
        WaterTopColour = "_TopColour";

    private const float DistancePerColumn = 2,
        SlowestZoom = 0.1f;

    [Authored]
    public Transform m_CameraTF = null!;

    [Authored]
    public Renderer m_WaterRenderer = null!;

    [Authored]
    public bool m_IgnoreZoom;

    [Authored]
    public Curve m_ZoomCurve = Ease.InOut;

    [Authored]
    public float m_ZoomSpeed = 2,
        m_BaseDistance = -6;

    /// <summary>Debug poses: each is the pivot's, and its first child the camera's.</summary>
    [Authored]
    public SceneObject[] m_CameraAngles = [];

    private int m_TestCameraAngle;
    private Level? m_Level;

    public static CameraController instance => SceneSingleton<CameraController>.Instance;
    public static Transform CameraTF => instance.m_CameraTF;
    public static Transform PivotTF => instance.Transform;

    /// <summary>How far back from the pivot the camera sits.</summary>
    public static float ZoomDistance => -CameraTF.LocalPosition.Z;

    /// <summary>The camera's local z for a level of no width.</summary>
    public static float BaseDistance
    {
        get => instance.m_BaseDistance;
        set => instance.m_BaseDistance = value;
    }

    /// <summary>Setting any value steps to the next debug pose.</summary>
    public bool ChangeCameraAngle
    {
        set
        {
            if (m_CameraAngles.Length == 0)
                return;

            m_TestCameraAngle = (m_TestCameraAngle + 1) % m_CameraAngles.Length;
            var pose = m_CameraAngles[m_TestCameraAngle].Transform;
            (Transform.Position, Transform.Rotation) = (pose.Position, pose.Rotation);
            (m_CameraTF.Position, m_CameraTF.Rotation) = (pose.Children[0].Position, pose.Children[0].Rotation);
            if (m_Level.IsAlive())
                Focus(m_Level, speed: 0);
        }
    }

    /// <summary>Zooms to fit a level's width, in so many zooms a second; 0 is the camera's own speed.</summary>
    public static void Focus(Level level, float speed) => instance.Zoom(level, speed);

    public static void ColorWater(Colour colour)
    {
        var water = instance.m_WaterRenderer;
        water.SharedMaterial.SetColour(WaterBottomColour, colour);
        water.SharedMaterial.SetColour(WaterTopColour, colour);
        if (ThisDevice.Profile.Model.Contains("iPad", StringComparison.Ordinal))
            water.Transform.LocalScale = new(1.3f, 1, 1.3f);
    }

    public static void HideWater() => instance.m_WaterRenderer.SceneObject.SetActive(false);

    public static void ShowWater() => instance.m_WaterRenderer.SceneObject.SetActive(true);

    /// <summary>Swaps the water for a flat colour that a video editor can key out.</summary>
    public static void Chromakey(bool on, Colour colour)
    {
        instance.m_WaterRenderer.SceneObject.SetActive(!on);
        CameraTF.GetComponent<Camera>()?.Background = colour;
        LevelController.WallMaterial.SetColour(Material.TopTint, colour);
    }

    private void Zoom(Level level, float speed)
    {
        if (m_IgnoreZoom)
            return;

        m_Level = level;
        var (start, end) = (
            m_CameraTF.LocalPosition,
            new Vector3(0, 0, m_BaseDistance - DistancePerColumn * level.Cols)
        );
        StartRoutine(
            Tween.Run(
                MathF.Max(speed == 0 ? m_ZoomSpeed : speed, SlowestZoom),
                t => m_CameraTF.LocalPosition = Vector3.LerpClamped(start, end, t < 1 ? m_ZoomCurve.Evaluate(t) : 1)
            )
        );
    }
}
