/*
 * Starts open boards of several sizes in each of five worlds and checks the decoration meshes from
 * the camera's point of view: one enabled light, a triangle limit, nothing in front of the board
 * and ground in all four corners of the view. A case runs every board in turn, and each start must
 * give exactly three pieces in a fixed order. Corners turns a mesh into world-space points, which
 * Covers and Holds then compare with rays from the camera.
 */
using Authoring;

namespace Game.Tests;

public sealed class WorldTests : PlayTest
{
    private const int TriangleBudget = 8200;

    // The smallest, the widest, the tallest for its width, and the largest board, with and without large props.
    private static readonly (int Columns, int Rows, bool IsLarge)[] boards =
    [
        (4, 4, false),
        (14, 9, false),
        (8, 11, false),
        (10, 10, true),
        (14, 19, true),
    ];

    [Theory]
    [InlineData(0, "Candy")]
    [InlineData(10, "Desert")]
    [InlineData(20, "Football")]
    [InlineData(30, "Forest")]
    [InlineData(40, "Snowy")]
    public void World_is_lit_and_fills_the_view_without_covering_any_board(int level, string world)
    {
        Play.Session.Level = level;
        Play.With(controller => controller.m_Decorations = controller.m_LevelMap = true);
        foreach (var (columns, rows, isLarge) in boards)
        {
            var floor = new string('.', columns);
            // A board of 4 by 4 becomes "S..." followed by three rows of "....".
            var board = LevelBlueprints.From(
                new() { Name = "Open", Rows = ['S' + floor[1..], .. Enumerable.Repeat(floor, rows - 1)] }
            );
            board.m_LargeLevel = isLarge;
            Play.Start(board).TakeControl();
            StepSeconds(0.6);

            var camera = Camera.Main!;
            var pieces = Stage.FindNamed("Decorations")!.FindAllInChildren<MeshRenderer>();
            Assert.Equal([$"{world} Top", $"{world} Bottom", $"{world} Ground"], pieces.Select(piece => piece.Name));
            Assert.Equal($"{world} Sun", Assert.Single(Stage.FindAll<Light>(), light => light.Enabled).Name);
            Assert.InRange(pieces.Sum(piece => piece.Mesh!.Indices.Length / 3), 1, TriangleBudget);
            Assert.DoesNotContain(pieces.SelectMany(Corners), corner => Covers(corner, columns, rows));
            // The corners are fractions of the screen, scaled to pixels in Holds. The ground is
            // pieces[2] because the names were checked in that order above.
            foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
                Assert.Contains(Corners(pieces[2]).Chunk(3), triangle => Holds(triangle, corner));

            bool Holds(Vector3[] triangle, Vector2 viewCorner)
            {
                var ray = camera.RayThrough(viewCorner * Screen.Size);
                // Solves Origin.Y + t * Direction.Y = 0 for t, which gives the point where the ray
                // meets the plane Y = 0.
                var point = ray.PointAt(-ray.Origin.Y / ray.Direction.Y);
                // The point is inside when it lies on the same side of all three edges, or on an
                // edge. A triangle wound the other way round does not count.
                return Enumerable
                    .Range(0, 3)
                    .All(i => Vector3.Cross(triangle[(i + 1) % 3] - triangle[i], point - triangle[i]).Y >= 0);
            }
        }
    }

    /// <summary>
    /// Keeps the order of the indices, so that each run of three points is one triangle for
    /// Chunk(3).
    /// </summary>
    private static IEnumerable<Vector3> Corners(MeshRenderer piece) =>
        piece
            .Mesh!.Indices.ToArray()
            .Select(index => Vector3.Transform(piece.Mesh.Vertices[index].Position, piece.Transform.LocalToWorld));

    // Whether a point is in front of the board, rim included, at the height of its floor or of its walls' tops.
    private static bool Covers(Vector3 point, int columns, int rows)
    {
        var eye = Camera.Main!.Transform.Position;
        return HidesAt(0.5f) || HidesAt(1.5f);

        bool HidesAt(float height)
        {
            // Follows the line of sight past the point down to the given height. With the eye at
            // 10.5, the point at 5.5 and a height of 0.5 the factor is 10 / 5 = 2, so this relies
            // on Lerp going beyond 1.
            var behind = Vector3.Lerp(eye, point, (eye.Y - height) / (eye.Y - point.Y));
            return point.Y > height && MathF.Abs(behind.X) < columns / 2f + 1 && MathF.Abs(behind.Z) < rows / 2f + 1;
        }
    }
}
