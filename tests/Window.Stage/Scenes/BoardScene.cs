/*
 * Lays out a board of 14 by 20 tiles and has a ball repaint one row of it while frame times are
 * measured. Board builds the objects once; Roll then runs in every frame through the EveryFrame on
 * the ball. The tiles, the times and the watch are locals that Roll captures, so they last from
 * frame to frame.
 */
using System.Diagnostics;
using static WindowStage.Props;

namespace WindowStage;

/// <summary>A load like the largest level's, for judging the look and the speed of the renderer.</summary>
internal static class BoardScene
{
    private const int Columns = 14;
    private const int Rows = 20;
    private const int FramesPerReport = 200;

    private static readonly Colour paint = Colour.Hex("#FF3D7F");

    /// <summary>A ball runs to and fro and repaints its row. Frames are not paced, and their times are printed.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Board()
    {
        App.TargetFrameRate = 0;
        var glossy = new Material { Colour = paint };
        glossy.SetFloat(Material.Gloss, 1);
        var ball = Make("Ball").With(Mesh(Primitives.Sphere, glossy)).Scaled(0.9f);
        // Tiles are listed row by row, so the tile at (x, z) has index z * Columns + x, which Roll
        // relies on.
        var tiles = Enumerable.Range(0, Columns * Rows).Select(i => Tile(i % Columns, i / Columns, glossy)).ToList();
        var times = new List<double>();
        var watch = Stopwatch.StartNew();

        return
        [
            Make("Camera")
                .At(0, 33, -9)
                .Turned(pitch: 75)
                .With(new Camera { FieldOfView = 50, Background = Colour.White }),
            Sun(55, 40),
            Make("Ground")
                .Turned(pitch: 90)
                .Scaled(100)
                .With(Mesh(Primitives.Quad, new Material { Colour = Colour.Hex("#8FE0C0") }, false)),
            Make("Board")
                .At(-Columns / 2f + 0.5f, 0, -Rows / 2f + 0.5f)
                .Holding([.. tiles, ball.With(new EveryFrame(Roll))]),
        ];

        void Roll()
        {
            // Swings between 12 and 1 by half a unit a frame: frame 0 gives 12, frame 22 gives 1
            // and frame 44 gives 12 again. This keeps the ball off the walls in columns 0 and 13.
            var x = Math.Abs(Time.FrameCount * 0.5f % 22 - 11) + 1;
            ball.At(x, 1, 10);
            // Row 10 has no inner walls, as 10 % 3 is 1, so the ball meets only floor. The blend
            // runs from 0 to 6/9 of the way to yellow.
            tiles[10 * Columns + (int)x].GetComponent<MeshRenderer>()!.OwnMaterial.Colour = Colour.Lerp(
                paint,
                Colour.Yellow,
                Time.FrameCount % 7 / 9f
            );

            times.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
            if (times.Count < FramesPerReport)
                return;

            // Once sorted, the first time is the best, the last is the worst, and index 100 of 200
            // serves as the median.
            times.Sort();
            Console.WriteLine(
                $"frame: best {times[0]:F1} ms, median {times[FramesPerReport / 2]:F1} ms, worst {times[^1]:F1} ms"
            );
            times.Clear();
        }
    }

    private static SceneObject Tile(int x, int z, Material painted)
    {
        // The edge is wall, and rows where z % 3 is 1 are open lanes. Other rows have a gap at
        // every fourth column, shifted from band to band: x 4, 8 and 12 for z = 2, but 3, 7 and 11
        // for z = 5.
        var isWall = x is 0 or Columns - 1 || z is 0 or Rows - 1 || (z % 3 != 1 && (x + z / 3) % 4 != 0);
        if (isWall)
            return Cube("Wall", Colour.Hex("#F4F1FA")).At(x, 1, z);

        var floor = Make("Floor")
            .At(x, 0, z)
            .With(
                Mesh(
                    Primitives.Cube,
                    z <= 10 ? painted.Clone() : new Material { Colour = Colour.Hex("#46506B") },
                    false
                )
            );
        // The cube's top is at 0.5, so the eleven splashes lie from 0.501 to 0.511, each at its
        // own height to avoid flicker. Each also has its own copy of the material.
        return floor.Holding(
            Enumerable
                .Range(0, 11)
                .Select(i =>
                    Make("Splash")
                        .At(0, 0.501f + i * 0.001f, 0)
                        .Turned(90, i * 30)
                        .Scaled(0.2f)
                        .With(Mesh(Primitives.Quad, floor.GetComponent<MeshRenderer>()!.SharedMaterial.Clone(), false))
                )
        );
    }
}
