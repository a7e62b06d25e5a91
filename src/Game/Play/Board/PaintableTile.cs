namespace Game;

/// <summary>One cell of floor, with the strips and splashes that carry its paint onto the walls around it.</summary>
public sealed class PaintableTile : Component
{
    /// <summary>The colour in a trail's material that follows the paint.</summary>
    public const string TrailColour = "_paintcolor";

    // The splash texture is a sheet of four by four: corners in the bottom row, edges above them.
    private const float SplashCell = 0.25f;
    private const float FastAnimationSpeed = 1.5f;

    [Authored]
    public Renderer m_Floor = null!,
        m_NorthWall = null!,
        m_EastWall = null!,
        m_SouthWall = null!,
        m_WestWall = null!,
        trailTile = null!;

    /// <summary>The splashes on the wall tops, clockwise from north: edges at even places, corners at odd ones.</summary>
    [Authored]
    public Renderer[] m_TopQuads = [];

    [Authored]
    public SceneObject m_CleanableObject = null!;

    [Authored]
    public Animator m_cleanableObjectAnimator = null!;

    /// <summary>The colours of the completion wave: over every tile when perfect, otherwise over the bare ones.</summary>
    [Authored]
    public Colour levelCompleteColor,
        imperfectColor;

    private bool m_Painted,
        canCleanThisTile,
        canUseBetterFlow,
        fastTiles;

    public bool Painted => m_Painted;

    private Renderer[] Strips => field ??= [m_NorthWall, m_EastWall, m_SouthWall, m_WestWall];

    public void Init(int wallCode, bool canCleanTile, bool usingBetterFlow, bool betterFlowFastTiles)
    {
        for (var side = 0; side < 4; side++)
        {
            var isWalled = (wallCode & (Compass.North << side)) != 0;
            Strips[side].SceneObject.SetActive(isWalled);
            m_TopQuads[2 * side].SceneObject.SetActive(isWalled);
            m_TopQuads[2 * side + 1].SceneObject.SetActive((wallCode & (Compass.NorthEast << side)) != 0);
        }
        m_CleanableObject.SetActive(canCleanTile);
        (canCleanThisTile, canUseBetterFlow, fastTiles) = (canCleanTile, usingBetterFlow, betterFlowFastTiles);
    }

    /// <summary>Returns whether the tile took the colour, which a painted one does only when forced.</summary>
    public bool Paint(
        Colour color,
        bool paintSides,
        bool setPainted = true,
        bool forcePaint = false,
        bool endTile = false
    )
    {
        if (canUseBetterFlow && !endTile)
        {
            if (fastTiles)
                m_cleanableObjectAnimator.Speed = FastAnimationSpeed;
            Animate("Paint");
        }
        if (m_Painted && !forcePaint)
            return false;

        m_Painted |= setPainted;
        m_Floor.OwnMaterial.Colour = color;
        if (canCleanThisTile)
            Animate("Collect");
        if (paintSides)
            PaintSides(color);
        return true;
    }

    public void LevelComplete(bool perfect) =>
        Paint(perfect ? levelCompleteColor : imperfectColor, paintSides: false, forcePaint: perfect);

    public void LeaveTrail(Vector3 direction, SkinData skinData, Colour color)
    {
        var isUpright =
            skinData.Name.Contains("Brain", StringComparison.Ordinal)
            || skinData.Name.Contains("Cube", StringComparison.Ordinal);
        trailTile.SceneObject.SetActive(true);
        trailTile.Transform.LookAt(trailTile.Transform.Position - direction);
        trailTile.Transform.EulerAngles = new(90, isUpright ? 0 : trailTile.Transform.EulerAngles.Y, 0);
        if (skinData.TrailMaterial is { } material)
        {
            trailTile.SharedMaterial = material;
            material.SetColour(TrailColour, color);
        }
    }

    protected override void OnCreate() => m_cleanableObjectAnimator.Enabled = false;

    private void Animate(string trigger)
    {
        m_cleanableObjectAnimator.Enabled = true;
        m_cleanableObjectAnimator.SetTrigger(trigger);
    }

    private void PaintSides(Colour color)
    {
        foreach (var strip in Strips)
            Coat(strip, color);
        for (var i = 0; i < m_TopQuads.Length; i++)
            if (Coat(m_TopQuads[i], color) is { } material)
                Scatter(material, isCorner: i % 2 == 1);
    }

    // Most of a tile's pieces have no wall to lie on, and those need no material of their own.
    private static Material? Coat(Renderer piece, Colour color)
    {
        if (!piece.SceneObject.ActiveSelf)
            return null;

        piece.Enabled = true;
        piece.OwnMaterial.Colour = color;
        return piece.OwnMaterial;
    }

    private static void Scatter(Material material, bool isCorner)
    {
        var random = Rng.Cosmetic;
        material.TextureOffset =
            SplashCell * (isCorner ? new Vector2(random.Next(4), 0) : new Vector2(random.Next(3), random.Next(1, 4)));
        if (!isCorner)
            material.TextureScale = new(random.Next(2) == 0 ? SplashCell : -SplashCell, SplashCell);
    }
}
