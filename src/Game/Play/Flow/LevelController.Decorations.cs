namespace Game;

// The environment around the board, which changes every ten levels.
public sealed partial class LevelController
{
    private const float DecoratedCameraDistance = -9,
        LargeLevelDecorationScale = 1.5f,
        MineralDepth = 3;

    [Authored]
    public bool m_Decorations;

    /// <summary>One of each for every environment, in the order of <see cref="Decorations.DecorationNames"/>.</summary>
    [Authored]
    public SceneObject[] m_TopDecorations = [],
        m_BottomDecorations = [],
        m_GroundDecorations = [];

    [Authored]
    public List<Light> allLights = [];

    /// <summary>The walls' colours in a mineral environment, and in one whose ground lends the walls none.</summary>
    [Authored]
    public WallTints m_MineralWalls = new(),
        m_PlainWalls = new();

    // The plain ground is drawn without what the board's floor hides.
    private readonly Mesh m_GroundOutsideBoard = new() { Name = "Ground outside the board" };
    private (MeshRenderer Surface, Mesh Whole)? m_PlainGround;
    private bool forcingDecoration;
    private int m_DecorationIndex;
    private Transform? m_DecorationParent;

    private int CurrentEnvironment => LevelCounter / Decorations.LevelsEach % Math.Max(m_GroundDecorations.Length, 1);

    /// <summary>Frames the current level with its environment, in place of the water.</summary>
    public void CreateDecorations()
    {
        DestroyDecorations();
        if (!forcingDecoration)
            m_DecorationIndex = CurrentEnvironment;
        if (m_DecorationIndex >= m_GroundDecorations.Length)
            return;

        m_DecorationParent = new SceneObject("Decorations").Transform;
        CameraController.BaseDistance = DecoratedCameraDistance;
        CameraController.HideWater();

        var ringEdge = new Vector2(m_CurrentLevel.Cols, m_CurrentLevel.Rows) / 2 + Vector2.One;
        var top = Decorate(m_TopDecorations[m_DecorationIndex], new(0, 0, ringEdge.Y));
        var bottom = Decorate(m_BottomDecorations[m_DecorationIndex], new(0, 0, -ringEdge.Y));
        var ground = m_GroundDecorations[m_DecorationIndex];
        if (IsNamed(ground, "garden") || IsNamed(ground, "cylinder"))
        {
            SurroundWithGround(ground, ringEdge);
        }
        else if (IsNamed(ground, "mineral"))
        {
            TintWalls(m_MineralWalls);
            foreach (var piece in (Transform[])[bottom, top, Decorate(ground)])
                piece.Position += Vector3.Down * MineralDepth;
        }
        else
        {
            var surface = Decorate(ground).FindInChildren<MeshRenderer>()!;
            m_PlainGround = (surface, surface.Mesh!);
            FitGroundToBoard();
            TintWalls(m_PlainWalls);
        }

        if (m_CurrentLevel.m_LargeLevel)
        {
            top.LocalScale *= LargeLevelDecorationScale;
            bottom.LocalScale *= LargeLevelDecorationScale;
        }
    }

    public void RemoveDecorations()
    {
        forcingDecoration = m_Decorations = false;
        DestroyDecorations();
        CameraController.ShowWater();
    }

    private static bool IsNamed(SceneObject ground, string kind) =>
        ground.Name.Contains(kind, StringComparison.Ordinal);

    private void DestroyDecorations()
    {
        m_PlainGround = null;
        var old = m_DecorationParent.OrNull()?.SceneObject;
        old?.SetActive(false);
        old?.Destroy();
    }

    private Transform Decorate(SceneObject blueprint, Vector3? position = null)
    {
        var piece = blueprint.Clone(m_DecorationParent).Transform;
        piece.Position = position ?? piece.Position;
        return piece;
    }

    // The ground lies flush with the walls and lends them its colours, so that the board looks cut into it.
    private void SurroundWithGround(SceneObject ground, Vector2 ringEdge)
    {
        var surface = ground.FindInChildren<MeshRenderer>()!;
        var material = surface.SharedMaterial;
        TintWalls(
            new()
            {
                Colour = material.Colour,
                Lit = material.GetColour(Material.LitTint),
                Shaded = material.GetColour(Material.ShadeTint),
            }
        );
        var (x, z) = (ringEdge.X + surface.Bounds.Extents.X, ringEdge.Y + surface.Bounds.Extents.Z);
        foreach (var position in (Vector3[])[new(0, 1, z), new(0, 1, -z), new(x, 1, 0), new(-x, 1, 0)])
            Decorate(ground, position);
    }

    /// <summary>
    /// Leaves out the triangles of the plain ground that lie within the board's floor: each pixel of them would cost a
    /// test of its depth in every frame, and the board is most of the picture. During a transition the next board waits
    /// elsewhere and comes to stand where the last one stands, so only what the floors of both hide is left out.
    /// </summary>
    private void FitGroundToBoard()
    {
        if (m_PlainGround is not var (surface, whole) || !surface.IsAlive())
            return;

        var slab = m_PreviousLevel.OrNull() is { } last
            ? Both(m_CurrentLevel.FloorSlab, last.FloorSlab)
            : m_CurrentLevel.FloorSlab;
        if (slab is { } hidden)
            m_GroundOutsideBoard.CopyOutside(whole, surface.Transform.LocalToWorld, hidden);
        surface.Mesh = slab is null ? whole : m_GroundOutsideBoard;

        static Bounds? Both(Bounds? a, Bounds? b) => a is { } one && b is { } other ? one.Intersect(other) : null;
    }

    private void TintWalls(WallTints tints)
    {
        m_WallMaterialLevelMap.Colour = tints.Colour;
        m_WallMaterialLevelMap.SetColour(Material.LitTint, tints.Lit);
        m_WallMaterialLevelMap.SetColour(Material.ShadeTint, tints.Shaded);
    }

    private void LightEnvironment()
    {
        for (var i = 0; i < allLights.Count; i++)
            allLights[i].Enabled = i == CurrentEnvironment;
    }
}
