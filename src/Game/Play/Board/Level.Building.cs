using System.Globalization;
using static Game.LevelData;

namespace Game;

// The board is laid out over the grid and a ring around it: layout position (x, y) is cell (x - 1, y - 1).
public sealed partial class Level
{
    private const float WhiteFillSide = 30;

    private readonly List<PaintableTile> m_FloorTiles = [];
    private readonly List<SceneObject> m_IntWallTiles = [],
        m_ExtWallTiles = [];
    private readonly Dictionary<Int2, PaintableTile> floorByCell = [];
    private Transform? m_FloorTilesParent,
        m_IntWallTilesParent,
        m_ExtWallTilesParent,
        m_WallParent;

    public int FloorTileCount => m_FloorTiles.Count;
    public IReadOnlyList<SceneObject> IntWallTiles => m_IntWallTiles;
    public IReadOnlyList<SceneObject> ExtWallTiles => m_ExtWallTiles;

    /// <summary>
    /// The slab that the floor's cells fill, relative to the level's root, which stands at the origin in play. Floor
    /// tiles cover its top, walls stand on it and the outer ring surrounds it, so that nothing within it is ever seen.
    /// None for a bonus board, whose holes show what lies beneath, and for bevelled tiles, whose rounded edges leave a
    /// slit beside a wall through which what lies beneath the wall shows.
    /// </summary>
    public Bounds? FloorSlab =>
        m_LevelData.bonus || m_betterFlow
            ? null
            : new Bounds(new Vector3(0, LevelController.FloorHeight, 0), new Vector3(Cols, 1, Rows));

    /// <summary>The floor tile on a cell, if it has one.</summary>
    public PaintableTile? TileAt(Int2 coords) => floorByCell.GetValueOrDefault(coords).OrNull();

    /// <summary>Builds the board afresh, unless the level is inactive.</summary>
    public void BuildLevel()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        m_TilesPainted = m_OverPaint = 0;
        ClearLevel();
        CreateParents();
        for (var y = 0; y <= Rows + 1; y++)
        for (var x = 0; x <= Cols + 1; x++)
            if (TypeAt(new Int2(x - 1, y - 1)) is { } type)
                CreateTile(x, y, type);

        if (LevelController.UseStars)
            CreateStars();
        if (m_HasMovingBlocks)
            CreateMovingWallsElements();
    }

    public void ClearLevel()
    {
        Transform.DestroyChildren();
        m_FloorTilesParent = m_IntWallTilesParent = m_ExtWallTilesParent = null;
        m_FloorTiles.Clear();
        m_IntWallTiles.Clear();
        m_ExtWallTiles.Clear();
        floorByCell.Clear();
        paintableTiles.Clear();
        m_StarGOs = null;
    }

    public void CreateParents()
    {
        m_FloorTilesParent = CreateGroup("Floor Tiles");
        m_IntWallTilesParent = CreateGroup("Wall Tiles (Int)");
        m_ExtWallTilesParent = CreateGroup("Wall Tiles (Ext)");
    }

    public void CreateTile(int x, int y, TileType type)
    {
        var (tile, name) = type switch
        {
            TileType.Floor => (CreateFloor(x, y), "Floor Tile ({0}, {1})"),
            TileType.IntWall => (CreateInnerWall(), "Internal Wall Tile ({0}, {1})"),
            _ => (CreateOuterWall(x, y), "External Wall Tile ({0}, {1})"),
        };
        var height = type == TileType.Floor ? LevelController.FloorHeight : LevelController.WallHeight;
        tile.Name = string.Format(CultureInfo.InvariantCulture, name, x, y);
        tile.Transform.LocalPosition = new Int2(x, y).ToVector3(Cols, Rows, height, 0.5f);
        tile.GetComponent<BoxCollider>()?.Destroy();
    }

    /// <summary>The sides and corners of a floor tile that meet a wall, as <see cref="Compass"/> bits.</summary>
    public int GetWallCode(int x, int y)
    {
        var cell = new Int2(x - 1, y - 1);
        var code = 0;
        for (var side = 0; side < 4; side++)
        {
            var (ahead, beside) = (Compass.Steps[side], Compass.Steps[(side + 1) % 4]);
            if (IsWalled(ahead))
                code |= Compass.North << side;

            var isGridCorner = IsRing(ahead) && IsRing(beside);
            if (isGridCorner || ((IsWalled(ahead) || IsWalled(beside)) && m_LevelData.IsWall(cell + ahead + beside)))
                code |= Compass.NorthEast << side;
        }
        return code;

        bool IsRing(Int2 step) => !m_LevelData.bonus && !m_LevelData.Contains(cell + step);
        bool IsWalled(Int2 step) => IsRing(step) || m_LevelData.IsWall(cell + step);
    }

    /// <summary>Fills a large square around the outer ring with wall.</summary>
    public void BuildWalls()
    {
        m_WallParent.OrNull()?.SceneObject.Destroy();
        m_WallParent = CreateGroup("Wall Parent");
        var (depth, width) = ((WhiteFillSide - Rows) / 2 - 1, (WhiteFillSide - Cols) / 2 - 1);
        foreach (var side in (int[])[-1, 1])
            Fill(0, side * (WhiteFillSide - depth) / 2, new(WhiteFillSide, 1, depth));
        foreach (var side in (int[])[-1, 1])
            Fill(side * (WhiteFillSide - width) / 2, 0, new(width, 1, Rows + 2));

        void Fill(float x, float z, Vector3 size)
        {
            var block = CreateCube(LevelController.WallMaterial, m_WallParent).Transform;
            (block.LocalPosition, block.LocalScale) = (new(x, LevelController.WallHeight, z), size);
        }
    }

    /// <summary>A unit cube under a parent, which no ray can hit.</summary>
    internal static MeshRenderer CreateCube(Material material, Transform? parent)
    {
        var cube = new SceneObject("Cube");
        cube.Transform.SetParent(parent, keepWorldPlacement: false);
        return cube.AddComponent(new MeshRenderer { Mesh = Primitives.Cube, SharedMaterial = material });
    }

    private TileType? TypeAt(Int2 cell)
    {
        if (m_LevelData.bonus && (m_LevelData.IsHole(cell) || !m_LevelData.Contains(cell)))
            return null;
        return !m_LevelData.Contains(cell) ? TileType.ExtWall
            : m_LevelData.IsWall(cell) ? TileType.IntWall
            : TileType.Floor;
    }

    private Transform CreateGroup(string name)
    {
        var group = new SceneObject(name).Transform;
        group.SetParent(Transform, keepWorldPlacement: false);
        return group;
    }

    private SceneObject CreateFloor(int x, int y)
    {
        var blueprint = m_betterFlow
            ? LevelController.PaintableTileBlueprintWithBevel
            : LevelController.PaintableTileBlueprint;
        var tile = blueprint.Clone(m_FloorTilesParent).RequireComponent<PaintableTile>();
        tile.Init(GetWallCode(x, y), cleaningBlocks, m_betterFlow, m_betterFlowFasterTiles);
        m_FloorTiles.Add(tile);
        floorByCell[new(x - 1, y - 1)] = tile;
        return tile.SceneObject;
    }

    private SceneObject CreateInnerWall()
    {
        var material = m_levelMapAndEnvironments ? LevelController.WallMaterialLevelMap : LevelController.WallMaterial;
        var wall = CreateCube(material, m_IntWallTilesParent).SceneObject;
        m_IntWallTiles.Add(wall);
        return wall;
    }

    private SceneObject CreateOuterWall(int x, int y)
    {
        var blueprint = m_levelMapAndEnvironments
            ? LevelController.BreakableWallBlueprintLevelMap
            : LevelController.BreakableWallBlueprint;
        var wall = blueprint.Clone(m_ExtWallTilesParent);
        var yaw =
            x == Cols + 1 ? 90
            : x == 0 ? -90
            : y == 0 ? 180
            : 0;
        wall.Transform.RotateAbout(Vector3.Up, yaw);
        m_ExtWallTiles.Add(wall);
        return wall;
    }
}
