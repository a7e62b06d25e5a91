namespace Game;

/// <summary>The ball: it reads swipes, rolls until something stops it, and paints the floor that it covers.</summary>
public sealed partial class PlayerController : Component
{
    private const float RollDegreesPerFrame = 30;

    /// <summary>In cells a second.</summary>
    [Authored]
    public float m_MoveSpeed = 1,
        m_FastMoveSpeed = 30,
        m_MuchFasterMoveSpeed = 2;

    [Authored]
    public bool m_FasterBall,
        m_MuchFasterBall,
        m_betterFlow;

    private readonly List<Int2> m_TilesCovered = [];
    private Level m_CurrentLevel = null!;
    private Int2 m_Coords,
        m_PrevCoords,
        m_TargetCoords,
        m_Direction;
    private Vector3 m_StartPos,
        m_TargetPos,
        stoppedPosition;
    private float m_TargetDistance,
        m_MovedDistance,
        m_MoveTime;
    private bool m_BreakableWalls,
        isEndingMove;

    /// <summary>The cell where the ball rests, or where its roll began.</summary>
    public Int2 Coords => m_Coords;
    public bool IsMoving => m_Direction != Int2.Zero;
    public float MoveSpeed =>
        m_FasterBall ? m_FastMoveSpeed
        : m_MuchFasterBall ? m_MuchFasterMoveSpeed
        : m_MoveSpeed;

    public void Init(Level level, Colour color, SkinData? activeSkin, bool breakableWalls)
    {
        m_BreakableWalls = breakableWalls;
        AbandonMove();
        EndRoutines();
        m_CurrentLevel = level;
        ChangeColor(color);
        m_Cinematic = false;
        m_SplashPFX.SetActive(false);
        if (activeSkin is not null)
            ApplySkin(activeSkin);
    }

    /// <summary>Puts the ball on a cell of a level, which is its level from then on.</summary>
    /// <param name="level">The level; without one only the cell is remembered.</param>
    /// <param name="coords">The cell.</param>
    /// <param name="paint">Whether the cell gets the level's paint.</param>
    /// <param name="showPFX">False keeps the trail and the droplets from streaking across the jump.</param>
    public void SetPosition(Level? level, Int2 coords, bool paint, bool showPFX)
    {
        m_Coords = coords;
        if (!showPFX)
            SetPFXActive(false);
        if (!level.IsAlive())
            return;

        m_CurrentLevel = level;
        Transform.Position = PositionOf(coords);
        if (paint)
            level.PaintTile(coords, level.PaintColor, firstTile: true);
        LeaveTrail(coords);
        if (!showPFX)
            SetPFXActive(true);
    }

    /// <summary>Ends whatever animation is running and snaps the ball onto its cell.</summary>
    public void EndRoutines()
    {
        m_Animator.SetBool("hit", false);
        StopAllRoutines();
        SetPosition(m_CurrentLevel, m_Coords, paint: false, showPFX: true);
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Drops a running roll without any of the effects of its end.</summary>
    public void AbandonMove()
    {
        m_Direction = m_TargetCoords = Int2.Zero;
        m_CurrentLevel.OrNull()?.CheckMovingBlockPositions();
    }

    public void StartMoving(Int2 direction)
    {
        m_TargetCoords = m_CurrentLevel.GetTargetCoords(m_Coords, direction);
        if (m_TargetCoords == m_Coords && !m_CurrentLevel.targetIsChest)
            return;

        EndRoutines();
        (m_Direction, m_PrevCoords) = (direction, m_Coords);
        m_MoveTime = m_MovedDistance = 0;
        m_TargetDistance = Int2.Distance(m_PrevCoords, m_TargetCoords);
        m_TilesCovered.Clear();
        m_TilesCovered.Add(m_PrevCoords);
        (m_StartPos, m_TargetPos) = (PositionOf(m_PrevCoords), PositionOf(m_TargetCoords));
        LeaveTrail(m_Coords);
        LevelController.MoveCount++;
    }

    /// <summary>Brings the ball to rest on a cell, with all that follows from stopping there.</summary>
    /// <param name="coords">The cell.</param>
    /// <param name="complete">The level's end stops the ball, rather than a wall.</param>
    public void EndMoving(Int2 coords, bool complete)
    {
        // Painting the end cell may complete the level, which asks for the move to end once more.
        if (isEndingMove)
            return;

        isEndingMove = true;
        try
        {
            ComeToRest(coords, complete);
        }
        finally
        {
            isEndingMove = false;
        }
    }

    protected override void OnFrame()
    {
        UpdatePlayer();
        UpdateBlinking();
    }

    private void UpdatePlayer()
    {
        if (m_Cinematic)
            return;
        if (IsMoving)
            MovePlayer();
        else if (m_InputEnabled)
            GetInput();
    }

    private void MovePlayer()
    {
        if (Transform.Position.IsNear(m_TargetPos))
        {
            EndMoving(m_TargetCoords, complete: false);
            return;
        }

        m_MovedDistance += Time.Delta * MoveSpeed;
        m_MoveTime = m_MovedDistance / m_TargetDistance;
        Transform.Position = Vector3.LerpClamped(m_StartPos, m_TargetPos, m_MoveTime);
        Transform.Rotation = Quaternion.Look(m_TargetPos - m_StartPos);
        if (m_Rolling)
            m_MeshRenderer.Transform.Rotate(Vector3.Right * RollDegreesPerFrame);
        else
            ModelRoot.Rotation = Transform.Rotation;

        // A cell is covered once the ball is half a cell past it; painting the last bare one stops the roll there.
        var covered = MathF.Min(MathF.Round(m_MovedDistance), m_TargetDistance + 1);
        for (var i = 0; i < covered && IsMoving; i++)
            Cover(m_PrevCoords + m_Direction * i);
    }

    private void Cover(Int2 cell)
    {
        if (!PositionOf(cell).IsNear(stoppedPosition))
            LeaveTrail(cell);
        if (m_TilesCovered.Contains(cell))
            return;

        m_TilesCovered.Add(cell);
        m_CurrentLevel.PaintTile(cell, m_Color, noOverPaint: cell == m_TargetCoords);
        LevelController.CollectCoin(cell);
    }

    private void ComeToRest(Int2 coords, bool complete)
    {
        // The reactions play around the ball's position, so a roll that is cut short is put on its cell first.
        Transform.Position = stoppedPosition = PositionOf(coords);
        if (m_CurrentLevel.levelData.IsHole(coords))
            Sink(stoppedPosition);
        if (m_CurrentLevel.targetIsChest)
            LevelController.StartCoinRun();
        m_CurrentLevel.CheckMovingBlockPositions();
        HitWall(m_Direction, complete);

        var hasMoved = coords != m_Coords;
        (m_Coords, m_Direction, m_TargetCoords) = (coords, Int2.Zero, Int2.Zero);
        Transform.Position = stoppedPosition;
        if (hasMoved)
            m_CurrentLevel.PaintTile(coords, m_Color, noOverPaint: true, endTile: true);
        LeaveTrail(coords);
        m_SwipeStart = Touch.Position;
        LevelController.CollectCoin(coords);
        LevelController.MovesLeft--;
    }

    private void LeaveTrail(Int2 cell)
    {
        if (currentSkinData is { LeaveTrail: true } skin)
            m_CurrentLevel.LeaveTrail(cell, m_TargetPos - m_StartPos, skin, m_Color);
    }

    private Vector3 PositionOf(Int2 cell) => m_CurrentLevel.PositionOf(cell, LevelController.FloorHeight + 1);
}
