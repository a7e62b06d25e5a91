namespace Game;

/// <summary>A level: as a blueprint its grid and tuning, and as a clone the board that is played on.</summary>
public sealed partial class Level : Component
{
    /// <summary>The value of <see cref="MinMoves"/> in a level that has none.</summary>
    public const int MovesNotSet = 9999;

    [Authored]
    public LevelData m_LevelData = new();

    [Authored]
    public bool m_PreserveMoves,
        m_LargeLevel,
        m_Breather,
        m_HasMovingBlocks;

    /// <summary>The level ends in a coin run.</summary>
    [Authored]
    public bool m_BonusLevel;

    [Authored]
    public bool m_HFlip = true,
        m_VFlip = true;

    [Authored]
    public int m_MinMoves = MovesNotSet,
        m_BonusMoves = 10,
        m_OverPaintAllowance = 10;

    // Layout positions count the outer ring, so they lie one step north-east of their cells.
    private static readonly Vector3 m_VectorConvOffset = new(1, 0, 1);

    private LevelController m_LevelController = null!;
    private Colour m_PaintColor,
        m_WaterColor;
    private bool cleaningBlocks,
        m_betterFlow,
        m_betterFlowFasterTiles,
        m_levelMapAndEnvironments;

    public int MinMoves
    {
        get => m_MinMoves;
        set => m_MinMoves = m_PreserveMoves ? m_MinMoves : value;
    }

    public int BonusMoves
    {
        get => m_BonusMoves;
        set => m_BonusMoves = value;
    }

    public bool Breather => m_Breather;
    public bool hFlip => m_HFlip;
    public bool vFlip => m_VFlip;
    public LevelData levelData => m_LevelData;
    public Int2 StartPos => m_LevelData.Start;
    public int Cols => m_LevelData.Cols;
    public int Rows => m_LevelData.Rows;
    public int OverPaintAllowance => m_OverPaintAllowance;
    public Colour PaintColor => m_PaintColor;
    public Colour WaterColor => m_WaterColor;

    /// <summary>Whether the last target search stopped in front of the chest.</summary>
    public bool targetIsChest { get; set; }

    /// <summary>Mirrors the grid as asked and builds the board.</summary>
    public void Init(
        LevelController levelController,
        Colour paintColor,
        Colour waterColor,
        bool hFlip,
        bool vFlip,
        bool whiteFill,
        bool cleanBlocks,
        bool betterflow,
        bool levelMapAndEnvironments,
        bool betterFlowFasterTiles
    )
    {
        RequireWholeGrid();
        if (hFlip)
            HFlip();
        if (vFlip)
            VFlip();

        (m_LevelController, m_PaintColor, m_WaterColor) = (levelController, paintColor, waterColor);
        (cleaningBlocks, m_levelMapAndEnvironments) = (cleanBlocks, levelMapAndEnvironments);
        (m_betterFlow, m_betterFlowFasterTiles) = (betterflow, betterFlowFasterTiles);
        BuildLevel();
        if (whiteFill)
            BuildWalls();
    }

    /// <exception cref="InvalidDataException">The walls do not fit the grid's size.</exception>
    public void RequireWholeGrid()
    {
        if ((m_LevelData.Tiles?.Length ?? 0) is var count && count != Cols * Rows)
            throw new InvalidDataException($"Level \"{Name}\" has {count} tiles for a grid of {Cols} x {Rows}.");
    }

    public void HFlip()
    {
        m_HFlip = true;
        m_LevelData.HFlip();
    }

    public void VFlip()
    {
        m_VFlip = true;
        m_LevelData.VFlip();
    }

    /// <summary>The centre of a cell, relative to the level's root, which stands at the origin during play.</summary>
    public Vector3 PositionOf(Int2 cell, float height) => cell.ToVector3(Cols, Rows, height, 0.5f) + m_VectorConvOffset;

    /// <summary>The cell on which a roll comes to rest. Blocks in its way are pushed by the asking.</summary>
    public Int2 GetTargetCoords(Int2 startCoords, Int2 direction)
    {
        targetIsChest = false;
        if (direction == Int2.Zero)
            return startCoords;

        for (var cell = startCoords + direction; ; cell += direction)
        {
            targetIsChest = LevelController.ChestSpawned && cell == LevelController.ChestPos;
            if (targetIsChest || !m_LevelData.Contains(cell) || m_LevelData.IsWall(cell) || IsBlocked(cell, direction))
                return cell - direction;
            if (m_LevelData.bonus && !m_HasMovingBlocks && m_LevelData.IsHole(cell))
                return cell;
        }
    }

    /// <summary>A random floor tile at least so far from a cell, or the farthest when none is.</summary>
    public Vector3 GetTileForChest(Int2 coords, float distance, out Int2 tileCoords)
    {
        var cells = m_FloorTiles.ConvertAll(CellOf);
        var farEnough = cells.FindAll(cell => Int2.Distance(cell, coords) >= distance);
        tileCoords = farEnough.Count > 0 ? farEnough.Random() : cells.MaxBy(cell => Int2.Distance(cell, coords));
        return floorByCell[tileCoords].Transform.Position;
    }

    /// <summary>A random floor cell, and one that is not excluded if the draws find any.</summary>
    public Int2 GetCoordsForCoin(List<Int2> exclude) =>
        Draws.Avoiding(exclude, () => CellOf(m_FloorTiles.Random(Rng.Source)));

    public void Complete(Int2 coords) => m_LevelController.CompleteLevel(coords);

    public void Fail() => m_LevelController.FailLevel();

    protected override void OnDestroy() => StopEffects();

    private Int2 CellOf(PaintableTile tile) => tile.Transform.LocalPosition.ToCoords(Cols, Rows);
}
