/*
 * Builds a passage from one level to the next and moves its parts as an animation runs. The
 * constructor takes the walls in the ball's and the start cell's columns and lays floor and side
 * cubes between the boards. Open lowers those walls and raises the sides; Close puts the entry
 * walls back and sinks the cubes, which Shift can move in between. The taken walls belong to their
 * levels, while the cubes go with root in Remove, the last call.
 */
namespace Game;

/// <summary>The way from the ball to the start cell of the level ahead: the walls in between and a bridge of cubes.</summary>
internal sealed class LevelBridge
{
    private const float SunkenHeight = -2;

    // The entry walls are back up long before the bridge has sunk.
    private const float WallClosingRate = 15;

    private readonly Transform root = new SceneObject("Bridge").Transform;
    private readonly List<Transform> walls = [];
    private readonly List<Renderer> exitWalls,
        entryWalls;
    private readonly Colour oldPaint;

    public LevelBridge(Level from, Vector3 ball, Level to)
    {
        oldPaint = from.PaintColor;
        root.Position = to.Transform.Position;
        Entry = to.Transform.Position + to.PositionOf(to.StartPos, 0);
        exitWalls = TakeWalls(from, ball, side: 1);
        entryWalls = TakeWalls(to, Entry, side: -1);

        // The old level stands at the origin, so root's Z is the distance between the boards. With
        // 10 and 12 rows and a Z of 20 this gives 20 - 11 - 2 = 7 steps, at Z 6.5 to 12.5. A count
        // of 0 or less builds no cubes.
        var count = (int)MathF.Ceiling(root.Position.Z - (from.Rows + to.Rows) / 2f - 2);
        for (var i = 0; i < count; i++)
        {
            var z = from.Rows / 2f + i + 1.5f;
            foreach (var side in (int[])[-1, 1])
                walls.Add(
                    AddCube(
                        LevelController.WallMaterial,
                        new(Entry.X + side, LevelController.WallHeight - 2, z)
                    ).Transform
                );
            var floor = AddCube(LevelController.FloorMaterial, new(Entry.X, LevelController.FloorHeight, z));
            floor.OwnMaterial.Colour = Colour.Lerp(oldPaint, to.PaintColor, (float)i / count);
        }
    }

    /// <summary>Where the new level's start cell lies before the level is moved to the origin.</summary>
    public Vector3 Entry { get; }

    public void Open(float t)
    {
        Lower(exitWalls, oldPaint, t);
        Lower(entryWalls, LevelController.FloorMaterial.Colour, t);
        foreach (var wall in walls)
            Approach(wall, LevelController.WallHeight, t);
    }

    public void Shift(Vector3 offset) => root.Position += offset;

    public void Close(float t)
    {
        // At a t of 0.04 the walls are 0.6 of the way up, and from 1/15 on they stand at full
        // height.
        Lower(entryWalls, LevelController.FloorMaterial.Colour, 1 - MathF.Min(1, WallClosingRate * t));
        foreach (var cube in root)
            Approach(cube, SunkenHeight, t);
    }

    public void Remove()
    {
        // This full step leaves the entry walls standing even if the closing was cut short, as
        // they outlive the bridge.
        Close(1);
        root.SceneObject.Destroy();
    }

    /// <summary>The walls north (1) or south (-1) of a point in its column, given the floor's material.</summary>
    private static List<Renderer> TakeWalls(Level level, Vector3 point, int side)
    {
        var found = level
            .IntWallTiles.Where(IsInTheWay)
            .Concat(level.ExtWallTiles.Where(IsInTheWay).Take(1))
            .Select(tile => tile.GetComponent<BreakableWall>()?.VisibleBlock() ?? tile.GetComponent<Renderer>())
            .OfType<Renderer>()
            .ToList();
        foreach (var wall in found)
        {
            wall.SharedMaterial = LevelController.FloorMaterial;
            // White is the colour from which Lower starts, so the first step of Open brings no
            // jump.
            wall.OwnMaterial.Colour = Colour.White;
        }
        return found;

        bool IsInTheWay(SceneObject tile) =>
            tile.Transform.Position - point is var offset && MathF.Abs(offset.X) < 0.5f && offset.Z * side > 0;
    }

    private static void Lower(List<Renderer> blocks, Colour floorColour, float amount)
    {
        var height = float.Lerp(LevelController.WallHeight, LevelController.FloorHeight, amount);
        foreach (var block in blocks)
        {
            block.Transform.Position = block.Transform.Position with { Y = height };
            block.OwnMaterial.Colour = Colour.Lerp(Colour.White, floorColour, amount);
        }
    }

    /// <summary>
    /// Covers a share of the height that is left, whereas Lower works from the amount alone. From 0
    /// towards 2, two calls with 0.5 give 1 and then 1.5, so repeated calls add up and a share of 1
    /// arrives at once.
    /// </summary>
    private static void Approach(Transform cube, float height, float share) =>
        cube.Position = cube.Position with { Y = float.Lerp(cube.Position.Y, height, share) };

    private MeshRenderer AddCube(Material material, Vector3 position)
    {
        var cube = Level.CreateCube(material, root);
        cube.Transform.Position = position;
        return cube;
    }
}
