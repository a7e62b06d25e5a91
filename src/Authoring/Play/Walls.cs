/*
 * Builds the wall materials, the patterns for the tops of blocks and the blueprints of the outer
 * wall. Outer makes the whole piece and its three broken forms as children of one object, where
 * BreakableWall holds them all and RimCorner can swap the whole piece's mesh for the corner one.
 */
using Game;

namespace Authoring;

/// <summary>The materials of the walls, and the pieces of the rounded rim around the board.</summary>
internal static class Walls
{
    // From the foot of the inner face over the top, rounding off outwards, and down into the water.
    private static readonly Vector2[] rim =
    [
        new(0, -0.5f),
        new(0, 0.5f),
        new(0, 0.5f),
        new(0.55f, 0.5f),
        new(0.62f, 0.5f),
        new(0.81f, 0.45f),
        new(0.95f, 0.31f),
        new(1, 0.12f),
        new(1, -1.6f),
    ];

    public static void Supply(LevelController controller)
    {
        controller.m_WallMaterial = Stone();
        controller.m_WallMaterialLevelMap = Stone();
        controller.m_BreakableWallBlueprint = Outer(controller.m_WallMaterial);
        controller.m_BreakableWallBlueprintLevelMap = Outer(controller.m_WallMaterialLevelMap);
        // The order is disc, diagonal stripes, diamond, each inked where its function is negative.
        // The stripes repeat at every 0.5 of u + v, so they meet at the texture's borders.
        controller.m_BlockTopTextures =
        [
            Pattern(uv => Stencils.FromCentre(uv) - 0.22f),
            Pattern(uv => MathF.Abs((uv.X + uv.Y) * 2 % 1 - 0.5f) / 2 - 0.1f),
            Pattern(uv => MathF.Abs(uv.X - 0.5f) + MathF.Abs(uv.Y - 0.5f) - 0.36f),
        ];
    }

    private static Material Stone()
    {
        var stone = Materials.Matt(Colour.White);
        stone.SetColour(Material.LitTint, Colour.Hex("#FFFBF3"));
        stone.SetColour(Material.ShadeTint, Colour.Hex("#8F93C9"));
        return stone;
    }

    private static PixelTexture Pattern(Func<Vector2, float> distance)
    {
        var ink = Colour.Hex("#E3E4F7");
        // Makes the edge one pixel wide: with 64 pixels, a distance of -1/128 gives pure ink and
        // 1/128 pure white.
        return Stencils.Painted(64, uv => Colour.Lerp(ink, Colour.White, 0.5f + distance(uv) * 64));
    }

    // A piece's +z points away from the board.
    private static SceneObject Outer(Material material)
    {
        // The ends show only beside a piece that has sunk or broken.
        var end = Shapes.Panel(new(-0.44f, -0.5f, -0.5f), Vector3.Up * 0.94f, Vector3.Right * 0.8f);
        // Turns the profile's 0 to 1 into z = -0.5 to 0.5. The moves bring both ends to z = -0.5
        // to 0.3, with their top at 0.44, just under the rim, which is about 0.45 high there.
        var straight = new Mesh()
            .Plus(Shapes.Extrusion(rim, 1), at: Vector3.Back / 2, turned: new(0, -90, 0))
            .Plus(end, at: Vector3.Back * 0.06f, turned: new(0, -90, 0))
            .Plus(end, at: Vector3.Back * 0.14f, turned: new(0, 90, 0));
        var corner = new Mesh()
            .Plus(Shapes.Lathe(rim, segments: 8, degrees: 90), at: new(-0.5f, 0, -0.5f))
            .Plus(end)
            .Plus(end, at: Vector3.Back * 0.14f, turned: new(0, 90, 0));
        var intact = Make("Intact").AddComponent(Mesh(straight, material));
        SceneObject[] states = [intact.SceneObject, Cracked("Chipped", 0.9f), Cracked("Cracked", 0.7f)];
        var rubble = Cracked("Rubble", 0.45f);
        return Make("Outer Wall")
            .With(
                new BreakableWall { m_DamagedStates = states, m_FinalState = rubble },
                new RimCorner { piece = intact, cornerMesh = corner }
            )
            .Holding([.. states, rubble]);

        SceneObject Cracked(string name, float soundness)
        {
            var (lump, heap) = (
                Shapes.RoundedBox(new(0.5f * MathF.Sqrt(soundness), 2, 0.5f), 0.08f, steps: 1),
                new Mesh()
            );
            // Sets the lumps in a two by two grid. Their tops start at soundness - 0.45 and fall
            // by 0.05 each, so Chipped starts at 0.45 and Rubble at 0.
            for (var i = 0; i < 4; i++)
                heap.Plus(
                    lump,
                    at: new(i % 2 * 0.5f - 0.25f, soundness - 1.45f - 0.05f * i, i / 2 * 0.5f - 0.25f),
                    turned: new(0, (1 - soundness) * (30 * i - 40), 0)
                );
            return Make(name).Inactive().With(Mesh(heap, material));
        }
    }
}
