namespace Game;

// The skin that the ball wears, its colour, its face and its effects.
public sealed partial class PlayerController
{
    /// <summary>The mesh of the worn model, whose parent is the model's root.</summary>
    [Authored]
    public MeshRenderer m_MeshRenderer = null!;

    [Authored]
    public SceneObject m_FaceObject = null!,
        m_SplashPFX = null!,
        m_TrailEffect = null!;

    [Authored]
    public ParticleSystem[] m_PaintSplatPFX = [];

    /// <summary>The least and the most seconds between blinks.</summary>
    [Authored]
    public Vector2 m_BlinkTimeRange = new(3, 8);

    [Authored]
    public bool m_Rolling = true,
        m_ColorBall = true,
        m_ShowingFace = true,
        m_SnakeTrail,
        m_cleaningBlocks;

    [Authored]
    public string m_CurrentSkin = SkinUnlockController.DefaultSkinId;

    private SkinData? currentSkinData;
    private Colour m_Color;
    private float m_BlinkTimer,
        m_BlinkTimeout;

    public bool Rolling => m_Rolling;

    /// <summary>Whether the model takes the colour of the paint.</summary>
    public bool ColorBall => m_ColorBall;

    private Transform ModelRoot => m_MeshRenderer.Transform.Parent!;

    public void ApplySkin(SkinData activeSkin)
    {
        currentSkinData = activeSkin;
        if (activeSkin.SkinId == m_CurrentSkin)
            return;

        ModelRoot.SceneObject.Destroy();
        var cutter = m_cleaningBlocks ? activeSkin.CuttingBlueprint : null;
        var model = (cutter ?? activeSkin.Blueprint).Clone(Transform).Transform;
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        m_Rolling = cutter is null && activeSkin.Rolling;
        m_MeshRenderer = model.FindInChildren<MeshRenderer>()!;
        m_CurrentSkin = activeSkin.SkinId;
        ChangeColor(m_Color);
    }

    /// <summary>Colours the ball, and the paint that it lays from now on.</summary>
    public void ChangeColor(Colour color)
    {
        ChangeBallColor(color);
        LoadPaint(color);
    }

    public void ChangeBallColor(Colour color)
    {
        if (m_ColorBall)
            m_MeshRenderer.OwnMaterial.Colour = color;
    }

    /// <summary>Colours the paint, laid already or not, and leaves the ball as it is.</summary>
    public void ChangePaintColor(Colour color)
    {
        LoadPaint(color);
        m_CurrentLevel.OrNull()?.RepaintTiles(color);
    }

    public void Blink() => m_Animator.SetTrigger("blink");

    public void FaceOn() => ShowFace(true);

    public void FaceOff() => ShowFace(false);

    public void ToggleFace() => ShowFace(!m_ShowingFace);

    public void SetPFXActive(bool active)
    {
        m_TrailEffect.SetActive(active);
        foreach (var splats in m_PaintSplatPFX)
            splats.SceneObject.SetActive(active);
    }

    public void EnableSnakeTrail()
    {
        if (m_MeshRenderer.Transform.Children is [var tail, ..])
            tail.SceneObject.SetActive(true);
    }

    /// <summary>Hides the model while the HUD's marker stands in for it.</summary>
    public void ToggleBallTracking(bool toggle) => m_MeshRenderer.Enabled = !toggle;

    private void LoadPaint(Colour color)
    {
        m_Color = color;
        foreach (var splats in m_PaintSplatPFX)
            splats.SharedMaterial.Colour = color;
    }

    private void ShowFace(bool show) => m_FaceObject.SetActive(m_ShowingFace = show);

    private void UpdateBlinking()
    {
        if (m_BlinkTimer < m_BlinkTimeout)
        {
            m_BlinkTimer += Time.Delta;
            return;
        }
        m_BlinkTimeout = float.Lerp(m_BlinkTimeRange.X, m_BlinkTimeRange.Y, Rng.Cosmetic.NextSingle());
        m_BlinkTimer = 0;
        Blink();
    }
}
