/*
 * Builds the blueprints of the floor tiles and hands them to the level controller. Supply makes
 * one floor material and one WallPaint and passes both to Tile, so the plain and the bevelled tile
 * use the same paint meshes and materials. Tile puts together the floor, the trail, the tuft and
 * the paint for four sides, under an animator whose clips find the floor and the tuft by name.
 */
using Game;

namespace Authoring;

/// <summary>The floor tiles, and the paint that they throw onto the walls around them.</summary>
internal static class Tiles
{
    // A tile's origin is the centre of its cube. Whatever lies on a face is lifted off it by a hair.
    private const float Floor = 0.5f,
        WallTop = 1.5f,
        Hair = 0.004f;

    public static void Supply(LevelController controller)
    {
        // The controller and both tiles get this one material, for the trail as well as the floor.
        // floorColors has to hold at least one entry.
        var floor = controller.m_FloorMaterial = Materials.Matt(controller.floorColors[0].FloorColor);
        var walls = new WallPaint();
        controller.m_PaintableTileBlueprint = Tile(Slab(), floor, walls);
        controller.m_PaintableTileBlueprintLargeLevels = controller.m_PaintableTileBlueprint;
        controller.m_PaintableTileBlueprintWithBevel = Tile(BevelledSlab(), floor, walls);
    }

    private static SceneObject Tile(Mesh slab, Material floor, WallPaint paint)
    {
        // Side n is the north piece turned by 90 * n degrees, so the sides run north, east, south,
        // west, and the four wall fields below rely on that order.
        var sides = Enumerable.Range(0, 4).ToArray();
        var strips = Array.ConvertAll(sides, paint.Strip);
        var splashes = sides
            .SelectMany(side => (MeshRenderer[])[paint.Splash(side), paint.CornerSplash(side)])
            .ToArray();
        var tile = new PaintableTile
        {
            m_Floor = Make("Floor").AddComponent(Mesh(slab, floor)),
            m_NorthWall = strips[0],
            m_EastWall = strips[1],
            m_SouthWall = strips[2],
            m_WestWall = strips[3],
            m_TopQuads = [.. splashes],
            trailTile = Make("Trail")
                .At(0, Floor + 2 * Hair, 0)
                .Turned(pitch: 90)
                .Inactive()
                .AddComponent(Mesh(Primitives.Quad, floor, castsShadows: false)),
            m_CleanableObject = Tuft(),
            m_cleanableObjectAnimator = Animator(Motions()),
            levelCompleteColor = Materials.Gold,
            imperfectColor = Colour.Red,
        };
        // The clips in Motions address Floor and Tuft by name, so both have to stay direct
        // children here. The trail hangs from the tile, not from the floor, and so does not dip
        // with it.
        return Make("Floor Tile")
            .With(tile, tile.m_cleanableObjectAnimator)
            .Holding(tile.m_Floor.SceneObject, tile.trailTile.SceneObject, tile.m_CleanableObject)
            .Holding(strips.Concat(splashes).Select(piece => piece.SceneObject));
    }

    // The sides show on open platforms only, and the north one never.
    private static Mesh Slab()
    {
        var side = Shapes.Panel(new(-0.5f), Vector3.Up, Vector3.Right, near: Colour.Grey);
        return Shapes
            .Panel(new(-0.5f, Floor, -0.5f), Vector3.Forward, Vector3.Right)
            .Plus(side)
            .Plus(side, turned: new(0, 90, 0))
            .Plus(side, turned: new(0, -90, 0));
    }

    /// <summary>
    /// The slab is lowered by the bevel's radius, so its top is at 0.41, where the rounding begins,
    /// and closes the gaps that the rounded edges leave between tiles.
    /// </summary>
    private static Mesh BevelledSlab() =>
        Shapes.RoundedBox(Vector3.One, 0.09f, steps: 1).Plus(Slab(), at: Vector3.Down * 0.09f, tint: Colour.Grey);

    private static SceneObject Tuft() =>
        Make("Tuft")
            .At(0, Floor, 0)
            .Inactive()
            .With(
                Mesh(Shapes.RoundedBox(new(0.7f, 0.6f, 0.7f), 0.18f, steps: 2), Materials.Matt(Colour.Hex("#7ED957")))
            );

    /// <summary>
    /// Two layers let the floor dip while the tuft is being cut. Dip has no way back to Rest, but
    /// it ends where it began, after 0.38 seconds, and so leaves the floor level.
    /// </summary>
    private static AnimatorController Motions() =>
        States(
                Clip("Rest"),
                Clip(
                    "Dip",
                    Animated
                        .Position.From(Vector3.Zero)
                        .To(Vector3.Down * 0.18f, 0.08f)
                        .To(Vector3.Zero, 0.3f, Ease.OutBack)
                        .Of("Floor")
                )
            )
            .GoFromAny("Dip", When.Triggered("Paint"))
            .Layer(Clip("Growing"), Clip("Cut", Scaling(1).To(Vector3.Zero, 0.2f, Ease.InBack).Of("Tuft")))
            .Go("Growing", "Cut", When.Triggered("Collect"));

    /// <summary>The pieces that lie on a tile's walls, made for its north side and turned to the others.</summary>
    private sealed class WallPaint
    {
        // The splash sheet has four by four pictures, and a splash reaches this far across the top of its wall.
        private const float Cells = 4,
            Reach = 0.5f;

        private const int WaveSteps = 8;

        private readonly Mesh strip = Wave();
        private readonly Mesh edge = Shapes.Panel(
            new(-0.5f, WallTop + Hair, 0.5f),
            Vector3.Forward * Reach,
            Vector3.Right
        );
        private readonly Mesh corner = Shapes.Panel(
            new(0.5f, WallTop + Hair, 0.5f),
            Vector3.Forward * Reach,
            Vector3.Right * Reach
        );
        private readonly Material coat = Materials.Matt(Colour.White);
        private readonly Material drops = Materials.Film(Colour.White, DropSheet());

        public WallPaint()
        {
            coat.SetColour(Material.ShadeTint, Colour.Hex("#EEE8F4"));
            drops.TextureScale = Vector2.One / Cells;
        }

        public MeshRenderer Strip(int side) => Piece("Strip", side, strip, coat);

        public MeshRenderer Splash(int side) => Piece("Splash", side, edge, drops);

        public MeshRenderer CornerSplash(int side) => Piece("Corner Splash", side, corner, drops);

        // A piece is not drawn until paint reaches it.
        private static MeshRenderer Piece(string name, int side, Mesh mesh, Material material) =>
            Make(name)
                .Turned(yaw: 90 * side)
                .AddComponent(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        SharedMaterial = material,
                        CastsShadows = false,
                        Enabled = false,
                    }
                );

        // Both ends have the same height, so that the strips of neighbouring tiles join.
        private static Mesh Wave() =>
            Shapes.Sheet(
                WaveSteps + 1,
                2,
                (step, top) =>
                {
                    var along = (float)step / WaveSteps;
                    // The height runs from 0.51 at both ends (steps 0 and 8) to 0.81 in the middle
                    // (step 4), so the strip's top reaches 1.31 and stays below WallTop.
                    var height = 0.66f - 0.15f * float.CosPi(2 * along);
                    return new Vertex(
                        new Vector3(along - 0.5f, Floor + top * height, 0.5f - Hair),
                        Vector3.Back,
                        default,
                        top == 1 ? Colour.White : new Colour(0.66f, 0.64f, 0.72f)
                    );
                }
            );

        private static PixelTexture DropSheet()
        {
            // The fixed seed repeats the same drops on each run. The pictures share this one
            // sequence, so another call to it in Drops changes those that follow.
            var random = new Random(7);
            // The first four pictures, which fill row 0 of the sheet, are for corners.
            var pictures = Enumerable.Range(0, 16).Select(index => Drops(random, isCorner: index < Cells)).ToArray();
            var sheet = Stencils.Cut(
                256,
                uv =>
                {
                    var cell = Vector2.Truncate(uv * Cells);
                    // Turns the place in the picture into tile lengths, so that drops stay round
                    // on panels of either shape. For example, uv (0.625, 0.125) falls in cell (2,
                    // 0), at (0.25, 0.25) of a corner panel.
                    var point = (uv * Cells - cell) * new Vector2(cell.Y == 0 ? Reach : 1, Reach);
                    var nearest = 1f;
                    foreach (var (centre, radius) in pictures[(int)(cell.X + cell.Y * Cells)])
                        nearest = MathF.Min(nearest, Vector2.Distance(point, centre) - radius);
                    return nearest / Cells;
                }
            );
            // A mirrored picture in the first column is read from beyond the sheet's edge.
            sheet.Repeats = true;
            return sheet;
        }

        /// <summary>
        /// A corner gets 0 or 1 drops and an edge 0 to 3, as Next leaves out its upper bound.
        /// </summary>
        private static (Vector2 Centre, float Radius)[] Drops(Random random, bool isCorner) =>
            [
                .. Enumerable
                    .Range(0, random.Next(isCorner ? 2 : 4))
                    .Select(order =>
                    {
                        var radius = float.Lerp(0.04f, 0.085f, random.NextSingle()) / (1 + order * 0.45f);
                        var across = float.Lerp(0.14f, isCorner ? 0.25f : 0.86f, random.NextSingle());
                        // The drop's far side is at most 2 * 0.085 + 0.04 + 0.16 = 0.37 from the
                        // edge, within the panel's 0.5, so the picture's border does not cut it
                        // off.
                        return (new Vector2(across, radius + 0.04f + 0.16f * random.NextSingle()), radius);
                    }),
            ];
    }
}
